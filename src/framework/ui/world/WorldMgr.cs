namespace Ostrel;

/// <summary>Marks the root of a scene's world, as opposed to its UI.</summary>
public sealed class WorldRoot : Component
{
    [Authored] private Camera m_WorldCamera = null!;
    [Authored] private Transform? m_EnvironmentRoot;

    public Camera worldCamera => m_WorldCamera;

    public Transform? environmentRoot => m_EnvironmentRoot;
}

/// <summary>Finds the scene's <see cref="WorldRoot"/> on first use.</summary>
[TMonoSingleton("[Singleton]/Mgr")]
public sealed class WorldMgr : TMonoSingleton<WorldMgr>
{
    [Authored] private WorldRoot? m_WorldRoot;

    public WorldRoot? worldRoot => m_WorldRoot;

    public override void OnSingletonInit()
    {
        m_WorldRoot ??= Scenes.Find<WorldRoot>();
        if (m_WorldRoot is null)
            Log.e("Failed to Find WorldRoot!");
    }
}
