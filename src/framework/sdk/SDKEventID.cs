namespace Ostrel;

/// <summary>The platform services' events.</summary>
public enum SDKEventID
{
    SDKEventIDMin = 2000000,
    OnNoAdModeChange,
    OnShareImageFinish,
    OnPurchaseInitSuccess,
    OnPurchaseSuccess,
    OnRemoteABAllFetch,
    OnMixViewViewShowed,
    OnMixViewLazyViewShowed,
    OnMixViewViewClicked,

    /// <summary>The publisher's SDK has started. Sent once more if the player then agrees in the privacy dialog.</summary>
    OnPrivacyAccept,
    OnDataAnalysisRemoteConfFetched,

    /// <summary>Every SDK has been started, and the game may go on.</summary>
    OnPemissionCallBack,
    OnShopCheckFetched,
    OnDeepLinkRestore,
    OnDeviceIdFetched,
    OnAdTrackerInfo,

    /// <summary>The list of A/B variants has arrived.</summary>
    OnEmbedAbPullEnd,
}
