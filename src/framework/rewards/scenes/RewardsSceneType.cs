namespace Ostrel;

/// <summary>The kinds of activity scene of the rewards service. The scene tables give them by name.</summary>
public enum RewardsSceneType
{
    FloatScene,
    DialogScene,
    NativeScene,
}
