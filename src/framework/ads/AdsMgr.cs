namespace Ostrel;

/// <summary>The one entry to advertising. It holds the adapters, interfaces and placements for the whole run.</summary>
public sealed partial class AdsMgr : TSingleton<AdsMgr>
{
    public const string KEY_NO_ADS = "key_noads";

    /// <summary>0 until the first launch has asked for a splash.</summary>
    public const string SplashKey = "game_show_splash";

    private readonly Dictionary<string, IAdAdapter> m_AdAdapterMap = [];
    private readonly Dictionary<string, AdInterface> m_AdInterfaceMap = [];
    private readonly Dictionary<string, AdPlacement> m_AdPlacementMap = [];
    private readonly Dictionary<string, string> m_AttributionPlatformName = [];
    private bool m_IsNoAds;

    public int platformCount => m_AdAdapterMap.Count;

    /// <summary>The eCPM of the last rewarded video that was shown.</summary>
    public float GetRewardEcpm { get; private set; }

    /// <summary>While it is on, only forced ads are shown.</summary>
    public bool isNoAdsMode
    {
        get => m_IsNoAds;
        set
        {
            if (m_IsNoAds == value)
                return;
            m_IsNoAds = value;
            Prefs.SetInt(KEY_NO_ADS, value ? 1 : 0);
            if (value)
                HideAllAd();
            EventSystem.S.Send(SDKEventID.OnNoAdModeChange);
        }
    }

    public static string SwitchSdkName(string name) => name.ToLowerInvariant() switch
    {
        "facebook" => "fb",
        "tarnwick" => "trovel",
        var other => other,
    };

    /// <summary>What attribution reports call a registered platform; empty for any other.</summary>
    public string GetAttributionPlatformName(string platformName) =>
        m_AttributionPlatformName.GetValueOrDefault(platformName, "");

    public IAdAdapter? GetAdAdapter(string platformName) => m_AdAdapterMap.GetValueOrDefault(platformName);

    public AdInterface? GetAdInterface(string interfaceName) => m_AdInterfaceMap.GetValueOrDefault(interfaceName);

    public AdInterface? GetInterfaceByName(string interfacename) => GetAdInterface(interfacename);

    public AdPlacement? GetAdPlacement(string adName) => m_AdPlacementMap.GetValueOrDefault(adName);

    /// <summary>No adapter serves native ads, so there is none.</summary>
    public INativeAdHandler? GetNativeAdHandler(string id) => null;

    /// <summary>The placement's first interface for index 0, its second for any other.</summary>
    public AdInterface? GetAdInterfaceByPlacementID(string placementID, int index = 0)
    {
        if (GetAdPlacement(placementID) is not { data: var row })
        {
            Log.e("Not Find Placement:{0}", placementID);
            return null;
        }

        if (row.adInterface0.Length == 0)
        {
            Log.e("Invalid AdInterface For Ad:{0}", placementID);
            return null;
        }

        var found = GetAdInterface(index == 0 ? row.adInterface0 : row.adInterface1);
        if (found is null)
            Log.w("Not Find AdInterface For Ad:{0}", placementID);
        return found;
    }

    public string GetReadyADNetWorkByPlacement(string placementID) =>
        GetAdInterfaceByPlacementID(placementID)?.ReadyHandler?.GetReadyADNetWorkName() ?? "";

    /// <summary>Starts loading every kind that is held in stock.</summary>
    public void PreloadAllAd() => Preload(static type => type is AdType.Banner or AdType.Interstitial or AdType.RewardedVideo
        or AdType.MixView or AdType.MixFullScreen or AdType.MixOnlyView);

    public void PreloadAdByType(int adType) => Preload(type => type == adType);

    public void ShowBannerAd(string placementID, AdSize size, AdPosition position, int x = 0, int y = 0, bool force = false)
    {
        if ((m_IsNoAds && !force) || GetAdInterfaceByPlacementID(placementID) is not { } banner)
            return;
        (banner.adSize, banner.adPosition, banner.adCustomGrid) = (size, position, new Vector2Int(x, y));
        banner.ShowAd("");
    }

    public void SetBannerPosition(string placementID, AdPosition position, int x, int y)
    {
        if (GetAdInterfaceByPlacementID(placementID) is not { } banner)
            return;
        (banner.adPosition, banner.adCustomGrid) = (position, new Vector2Int(x, y));
        banner.SyncAdPosition();
    }

    /// <summary>The attempt restarts the placement's interval, whether or not there is an ad.</summary>
    public void ShowMixFullscreenAd(string placementID, bool force = false)
    {
        var placement = GetAdPlacement(placementID);
        if ((m_IsNoAds && !force) || placement?.IsTimeShowAble() == false)
            return;
        placement?.RecordShowTime();
        (GetAdInterfaceByPlacementID(placementID) as AdMixAdInterface)?.ShowAd("");
    }

    public void HideAdById(string placementID) => GetAdInterfaceByPlacementID(placementID)?.HideAd();

    public void HideAllAd()
    {
        foreach (var adInterface in m_AdInterfaceMap.Values)
            adInterface.HideAd();
    }

    /// <summary>Shows the mediation's splash ad, except on the first launch. No interface or handler takes part.</summary>
    public void RequestSplashAD()
    {
        if (Prefs.GetInt(SplashKey, 0) == 0)
        {
            Prefs.SetInt(SplashKey, 1);
            return;
        }

        var sdk = MediationAdsUtils.Sdk;
        sdk.Init(sdk.AppId);
        if (sdk.GetAdUnitId("splash") is not { Length: > 0 } unitId)
            return;
        sdk.CreateSplash(unitId).Show(MediationAdsUtils.Orientation);
        DataAnalysisMgr.S.CustomEvent("ShowSplashAD");
    }

    public void ShowTestView() => UIMgr.S.OpenPanel(SDKUI.AdTestPanel);

    private void Preload(Func<int, bool> isWanted)
    {
        foreach (var adInterface in m_AdInterfaceMap.Values.Where(adInterface => isWanted(adInterface.adType)))
            adInterface.PreLoadAd();
    }
}
