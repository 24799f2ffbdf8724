namespace Ostrel;

/// <summary>The game's handle on an activity scene. Events come on the service's thread, with its sender and data.</summary>
public interface IRewardsSceneHandler
{
    event EventHandler? OnLoaded;

    event EventHandler? OnShown;

    event EventHandler? OnClicked;

    event EventHandler? OnClosed;

    event EventHandler<RewardsSceneError>? OnFailedToLoad;

    /// <summary>Only a native scene raises it.</summary>
    event EventHandler? OnRenderSuccess;

    /// <inheritdoc cref="OnRenderSuccess"/>
    event EventHandler<RewardsSceneError>? OnFailedToRender;

    void Load();

    /// <summary>Dropped, not queued, while the scene has not loaded.</summary>
    void Show();

    void Hide();

    bool isReady();
}
