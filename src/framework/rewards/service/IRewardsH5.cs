namespace Ostrel;

/// <summary>The activity pages that the service hosts and draws over the game.</summary>
public interface IRewardsH5
{
    event Action? OnBindWeChat;

    event Action? OnUpdateItemInfo;

    void Init();

    void RegisterShareCallback(IRewardsH5ShareCallback callback);

    /// <summary>Hands a page the share link that it asked for; status 0 is success.</summary>
    void OnResultForGen(string url, int status, string message);

    IRewardsFloatScene CreateFloatScene(string sceneId);

    IRewardsDialogScene CreateDialogScene(string sceneId);

    IRewardsNativeScene CreateNativeScene(string sceneId);
}

/// <summary>How an activity page asks the game to share.</summary>
public interface IRewardsH5ShareCallback
{
    void GenShareUrl(string host, Dictionary<string, object> paramsMap);

    void ShareContent(string title, string content, byte[] bitmap);
}

/// <summary>One way into an activity page. Its events may be raised on any thread.</summary>
public interface IRewardsScene
{
    event EventHandler? Loaded;

    event EventHandler? Shown;

    event EventHandler? Clicked;

    event EventHandler? Closed;

    event EventHandler<RewardsSceneError>? FailedToLoad;

    bool IsReady { get; }

    void Load();
}

/// <summary>An icon that floats over the game. Lengths are density-independent points.</summary>
public interface IRewardsFloatScene : IRewardsScene
{
    void SetSize(int width, int height);

    void SetPositionRelative(RewardsScenePosition rel, int x, int y);

    void Show();

    void Hide();
}

public interface IRewardsDialogScene : IRewardsScene
{
    void Show();
}

/// <summary>A card that the game draws itself, from <see cref="NativeInfo"/>.</summary>
public interface IRewardsNativeScene : IRewardsScene
{
    event EventHandler? RenderSuccess;

    event EventHandler<RewardsSceneError>? FailedToRender;

    event EventHandler? Updated;

    string NativeInfo { get; }

    void ReportShown();

    void Click();
}

public sealed record RewardsSceneError(int Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>What a floating icon's offsets are measured from.</summary>
public enum RewardsScenePosition
{
    Custom = -1,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
