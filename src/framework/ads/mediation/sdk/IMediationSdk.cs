namespace Ostrel;

/// <summary>What the tracker reports of every ad.</summary>
public enum AdTrackerEvent
{
    Requested,
    Loaded,
    Shown,
    ShowCalled,
    UnitShowCalled,
    Clicked,
    Closed,
    FailedToLoad,
    VideoStarted,
    VideoCompleted,
    Rewarded,
    RewardFailed,
}

/// <summary>The ad mediation SDK. It is called on the main thread and notifies on any.</summary>
public interface IMediationSdk
{
    /// <summary>The global tracker. An ad that never loaded has no arguments.</summary>
    event Action<AdTrackerEvent, AdEventArgs?>? Tracked;

    /// <summary>The application id in the SDK's own configuration.</summary>
    string AppId { get; }

    /// <summary>The id that the SDK's configuration gives a unit's name; empty when it has none.</summary>
    string GetAdUnitId(string name);

    void SetConsent(bool isGranted);

    /// <summary>May be called more than once.</summary>
    void Init(string appId);

    /// <summary>Once asked to load, it loads again by itself after each close or failure.</summary>
    IMediationAd CreateRewardedVideo(string unitId);

    /// <inheritdoc cref="CreateRewardedVideo"/>
    IMediationAd CreateInterstitial(string unitId);

    IMixAd CreateMixFullScreen(string unitId);

    ISplashAd CreateSplash(string unitId);

    /// <summary>It appears as soon as it has loaded, unless it was hidden, and loads again by itself after a failure.</summary>
    IAdView CreateBanner(string unitId);

    IMixViewAd CreateMixView(string unitId);
}

/// <summary>How many ads the SDK is to keep loaded for a unit.</summary>
public sealed record CacheLoadConfig(int CacheCount);
