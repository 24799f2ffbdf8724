namespace Ostrel;

/// <summary>The mediation SDK's object for one ad unit. Its notifications come on any thread, but in order.</summary>
public interface IMediationAd
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Shown;

    event Action? Clicked;

    event Action? VideoCompleted;

    event Action? Rewarded;

    event Action<AdEventArgs?>? Closed;

    /// <summary>The ad that a show would bring; none when it is not ready.</summary>
    LineItem? ReadyLineItem { get; }

    bool IsReady => ReadyLineItem is not null;

    void Load();

    /// <param name="sceneId">Empty for no scene.</param>
    void Show(string sceneId = "");
}

/// <summary>An ad that the SDK may fill with a native layout. Lengths are dp.</summary>
public interface IMixAd : IMediationAd
{
    void SetNativeLayout(NativeLayout layout);

    void SetExpressSize(int width, int height);
}

/// <summary>An ad that lies over part of the game. Lengths are dp.</summary>
public interface IAdView : IMediationAd
{
    /// <summary>Puts its top left corner that far from the screen's.</summary>
    void SetPosition(int x, int y);

    /// <summary>Puts it at an anchor, and from there to the right and down.</summary>
    void SetPosition(AdPosition anchor, int x = 0, int y = 0);

    void Hide();

    /// <summary>Takes it off the screen for good. It notifies no more.</summary>
    void Destroy();
}

public interface IMixViewAd : IAdView, IMixAd
{
    void SetAndroidWidth(int width);

    void SetAndroidHeight(int height);
}

public enum SplashOrientation
{
    Portrait,
    Landscape,
}

/// <summary>Loads, shows and ends by itself, and reports only to the tracker.</summary>
public interface ISplashAd
{
    void Show(SplashOrientation orientation);
}

public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
