namespace Mistova.Game;

public sealed class GameLevel
{
    [Authored]
    public string levelName { get; set; } = "";
}

/// <summary>An authored list of levels. The board does not use it: it goes by the level table.</summary>
public sealed class GameConfig : DataAsset
{
    private static GameConfig? s_Instance;

    /// <summary>A private copy, loaded on first use. Null, after an error is logged, if there is no such record.</summary>
    public static GameConfig? S => s_Instance ?? LoadInstance();

    [Authored]
    public GameLevel[] gameLevels { get; set; } = [];

    public static GameConfig? LoadInstance()
    {
        var loader = ResLoader.Allocate("AppConfig");
        s_Instance = (loader.LoadSync("Resources/Config/GameConfig") as GameConfig)?.Copy();
        if (s_Instance is null)
            Log.e("Not Find Game Config.");
        loader.Recycle2Cache();
        return s_Instance;
    }

    public void InitGameConfig() => Log.i("Init[GameConfig]");
}
