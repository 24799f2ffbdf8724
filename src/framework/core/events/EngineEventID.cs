namespace Ostrel;

/// <summary>
/// The framework's events. All families share one key space: the game's begin at 0, the rewards service's at 60000,
/// the platform services' at 2000000 and push at 888888888.
/// </summary>
public enum EngineEventID
{
    EngineEventIDMin = 1000000,

    /// <summary>The open panels were sorted again.</summary>
    OnPanelUpdate,

    /// <summary>Carries the guide's id.</summary>
    OnGuideFinish,

    /// <summary>Carries the new state, as do the next three.</summary>
    OnApplicationFocusChange,
    OnApplicationPauseChange,
    OnAfterApplicationPauseChange,
    OnAfterApplicationFocusChange,
    OnApplicationQuit,

    /// <summary>Carries a KeyCodeEventInfo, which a listener marks when it takes the press.</summary>
    BackKeyDown,
    OnShare2Social,
    OnAchievementComplate,
    OnAchievementFinish,

    /// <summary>The calendar day changed within the last minute.</summary>
    OnDateUpdate,
    OnSignStateChange,
    OnShareCaptureBegin,
    OnShareCaptureEnd,
    OnLanguageChange,
    OnLanguageTableSwitchFinish,
    OnNeedShowBanner,
    OnNeedHideBanner,
    OnRealNameInit,

    /// <summary>Carries the age class.</summary>
    OnRealNameValid,
    OnRealNameCancle,
    OnRealNameRemoteConfFetched,
}
