namespace Ostrel;

/// <summary>Joins the ad mediation SDK to <see cref="AdsMgr"/>, and tells the game of ads that were shown or paid out.</summary>
public sealed class MediationAdsAdapter : AbstractAdsAdapter
{
    /// <summary>The ad's kind, and the network, unit and eCPM of its secondary line item.</summary>
    public delegate void OnAdsShowInfo(string type, string network, string unitId, float ecpm);

    /// <inheritdoc cref="OnAdsShowInfo"/>
    public delegate void OnAdsRewardInfo(string type, string network, string unitId, float ecpm);

    /// <summary>On the main thread, for every ad but a banner.</summary>
    public static event OnAdsShowInfo? OnShowInfoCallBack;

    /// <summary>On the main thread.</summary>
    public static event OnAdsRewardInfo? OnRewardInfoCallBack;

    /// <summary>The tag of the ad that is being shown.</summary>
    public static string AdTag { get; set; } = "";

    /// <summary>The mixed-only view is the game's own variant, so the game supplies its handler.</summary>
    public static Func<AdHandler>? MixOnlyViewHandlerFactory { get; set; }

    public override string adPlatform => "zunik";

    public override AdHandler CreateBannerHandler() => new MediationAdBannerHandler();

    public override AdHandler CreateInterstitialHandler() => new MediationAdInterstitialHandler();

    public override AdHandler CreateRewardVideoHandler() => new MediationAdRewardedVideoHandler();

    public override AdHandler CreateMixViewHandler() => new MediationAdMixViewHandler();

    public override AdHandler? CreateMixOnlyViewHandler() => MixOnlyViewHandlerFactory?.Invoke();

    public override AdHandler CreateMixViewLazyHandler() => new MediationAdMixViewLazyHandler();

    public override AdHandler CreateMixFullScreenHandler() => new MediationAdMixFullScreenHandler();

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        Log.i("Starting the ad mediation.");
        var sdk = MediationAdsUtils.Sdk;
        RegisterTracker();
        sdk.SetConsent(true);
        Log.i("Ad mediation application id: {0}", sdk.AppId);
        sdk.Init(sdk.AppId);
        return true;
    }

    private static void RegisterTracker()
    {
        MediationAdsUtils.Track(AdTrackerEvent.Shown, OnAdShown);
        MediationAdsUtils.Track(AdTrackerEvent.Rewarded, OnAdRewarded);
    }

    private static void OnAdShown(LineItem ad)
    {
        if (ad.Kind == MediationAdKind.Banner)
            return;
        DataAnalysisMgr.S.CustomEvent("ev_watch_ad");
        if (ad.Secondary is { } source)
            OnShowInfoCallBack?.Invoke(ad.Kind.ToString(), source.Network.Name, source.AdUnitId, source.Ecpm);
    }

    private static void OnAdRewarded(LineItem ad)
    {
        if (ad.Secondary is { } source)
            OnRewardInfoCallBack?.Invoke(ad.Kind.ToString(), source.Network.Name, source.AdUnitId, source.Ecpm);
    }
}
