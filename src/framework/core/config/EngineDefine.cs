namespace Ostrel;

/// <summary>The framework's own preferences keys.</summary>
public static class EngineDefine
{
    /// <summary>The preferences key of the vibration switch: 1, or absent, is on.</summary>
    public const string BUZZ_STATE = "BuzzState";
}

/// <summary>The render layers.</summary>
public static class LayerDefine
{
    public const int LAYER_UI = 5;
    public const int LAYER_FLOOR = 8;
    public const int LAYER_AVATAR_SHOW = 9;
    public const int LAYER_HIDE_UI = 10;
    public const int LAYER_NPC = 11;
    public const int LAYER_PLAYER = 12;
    public const int LAYER_AR = 20;
}
