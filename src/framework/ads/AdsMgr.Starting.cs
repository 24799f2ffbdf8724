/*
 * Brings advertising up in two steps, each guarded by a flag so that a second call does nothing.
 * Init restores the no-ads flag and registers the network's adapter; InitAllAdData then applies
 * remote limits, prepares the adapters and builds interfaces and placements from the tables. Init
 * has to come first, because an adapter registered after InitAllAdData misses InitWithData.
 * CreateAdHandler turns a unit row into a handler through the adapter of the row's platform.
 */
namespace Ostrel;

public sealed partial class AdsMgr
{
    // A row with less is switched off.
    private const int LowestEcpm = -99999;

    /// <summary>
    /// A null value marks a unit whose adapter made no handler for its type. The key is taken all
    /// the same, so a later row for that unit is not tried again.
    /// </summary>
    private readonly Dictionary<string, AdHandler?> m_AdHandlerMap = [];
    private bool m_IsInit;
    private bool m_IsDataInit;

    /// <summary>Starts the ad SDK. Not before the player has accepted the privacy terms.</summary>
    public void Init()
    {
        if (m_IsInit)
            return;
        m_IsInit = true;

        // Written to the field, not through isNoAdsMode, whose setter would save the value again,
        // hide ads and send the change event.
        m_IsNoAds = Prefs.GetInt(KEY_NO_ADS, 0) > 0;
        InitSupportedAdapter(SDKConfig.S);
        MediationAdsUtils.Track(AdTrackerEvent.Shown, OnAdShown);
        Log.i("Init[AdsMgr]");
    }

    /// <summary>Builds the interfaces and placements from the tables.</summary>
    public void InitAllAdData()
    {
        if (m_IsDataInit)
            return;
        m_IsDataInit = true;

        InitRemoteConfig();
        InitAdapterData();
        InitAdInterfaceMap();
        InitAdPlacementMap();
    }

    /// <summary>After the tables were read again: new units join their interfaces. Nothing else is added or removed.</summary>
    public void ReInitAllAdData()
    {
        InitRemoteConfig();
        foreach (var adInterface in m_AdInterfaceMap.Values)
            adInterface.InitAdHandlerList();
    }

    /// <summary>False when there is no such adapter; true even if it then fails to start.</summary>
    public bool RegisterAdapter(SDKConfig sdkConfig, SDKAdapterConfig adapterConfig)
    {
        if (!adapterConfig.isEnable)
            return false;

        var className = adapterConfig.adapterClassName;
        // The name is looked up in the assembly that holds the config class, so the adapter has to
        // live there too.
        if (adapterConfig.GetType().Assembly.GetType(className) is not { } type)
        {
            Log.w("Not Support Ads:{0}", className);
            return false;
        }

        // A type with a public static GetInstance() hands out its shared object; any other needs a
        // public parameterless constructor, or CreateInstance throws.
        var made = type.GetMethod("GetInstance", []) is { IsStatic: true } shared
            ? shared.Invoke(null, [])
            : Activator.CreateInstance(type);
        if (made is not IAdAdapter adapter)
        {
            Log.e("AdAdapter Create Failed:{0}", className);
            return false;
        }

        // The order matters: an adapter that fails to start never enters the map. Of two adapters
        // for one platform, the first stays.
        if (adapter.InitWithConfig(sdkConfig, adapterConfig) && adapter.adPlatform is { } platform
            && m_AdAdapterMap.TryAdd(platform, adapter))
        {
            // The count already includes this adapter, so the first gets 0 and the second 1.
            adapter.platformIndex = platformCount - 1;
            Log.i("Success Register AdAdapter:{0}", platform);
        }
        else
        {
            Log.w("Failed Register AdAdapter:{0}", adapter.adPlatform);
        }

        return true;
    }

    /// <summary>None for a row that cannot be used, or whose unit an earlier row has named.</summary>
    public AdHandler? CreateAdHandler(TDAdConfig data)
    {
        var key = $"{data.adPlatform}_{data.adType}_{data.unitIDAndroid}";
        // Platform "p", type 2 and unit "u1" give the key "p_2_u1", so one unit id may serve again
        // under another type. An eCPM of -99999 still passes; -100000 does not.
        if (data.unitIDAndroid.Length == 0 || data.ecpm < LowestEcpm || m_AdHandlerMap.ContainsKey(key))
            return null;
        if (GetAdAdapter(data.adPlatform) is not { } adapter)
        {
            Log.e("Not Find AdAdapter For Ad:{0}", data.id);
            return null;
        }

        var handler = NewHandler(adapter, data.adType);
        handler?.SetAdConfig(data);
        handler?.BindAdapter(adapter);
        m_AdHandlerMap.Add(key, handler);
        Log.i("AD-Init Handle:{0}", data.id);
        return handler;
    }

    private static AdHandler? NewHandler(IAdAdapter adapter, int adType) => adType switch
    {
        AdType.Banner => adapter.CreateBannerHandler(),
        AdType.Interstitial => adapter.CreateInterstitialHandler(),
        AdType.RewardedVideo => adapter.CreateRewardVideoHandler(),
        AdType.NativeAD => adapter.CreateNativeAdHandler(),
        AdType.SplashAD => adapter.CreateSplashAdHandler(),
        AdType.MixView => adapter.CreateMixViewHandler(),
        AdType.MixFullScreen => adapter.CreateMixFullScreenHandler(),
        AdType.MixViewLazy => adapter.CreateMixViewLazyHandler(),
        AdType.MixOnlyView => adapter.CreateMixOnlyViewHandler(),
        _ => null,
    };

    private static AdInterface? NewInterface(int adType) => adType switch
    {
        AdType.Banner => new AdBannerInterface(),
        AdType.Interstitial or AdType.RewardedVideo => new AdFullScreenInterface(),
        AdType.SplashAD => new AdInterface(),
        AdType.MixView or AdType.MixFullScreen or AdType.MixOnlyView => new AdMixAdInterface(),
        AdType.MixViewLazy => new AdLazyMixAdInterface(),
        _ => null,
    };

    /// <summary>
    /// The limits are statics, shared by all interfaces. A value out of range leaves the present
    /// one in place: a loading count of 0 is ignored and 1 is taken, while the load offset must
    /// exceed 1.
    /// </summary>
    private static void InitRemoteConfig()
    {
        if (TDRemoteConfigTable.QueryInt("ad_max_loading_count") is >= 1 and var loading)
            AdInterface.MAX_LOADING_AD_COUNT = loading;
        if (TDRemoteConfigTable.QueryInt("ad_max_loaded_count") is >= 1 and var loaded)
            AdInterface.MAX_LOADED_AD_COUNT = loaded;
        if (TDRemoteConfigTable.QueryFloat("ad_fullscreen_load_offset") is > 1f and var period)
            AdInterface.FULLSCREEN_AD_LOAD_OFFSET = period;
        if (TDRemoteConfigTable.QueryInt("ad_failed_wait_duration") is >= 2 and var wait)
            AdInterface.AD_FAILED_WAIT_DURATION = wait;
        if (TDRemoteConfigTable.QueryInt("ad_failed_wait_add_offset") is >= 2 and var offset)
            AdInterface.AD_FAILED_ADD_OFFSET = offset;
    }

    private void InitSupportedAdapter(SDKConfig config)
    {
        if (!config.adsConfig.isEnable)
        {
            Log.w("Ads System Is Not Enable.");
            return;
        }

        RegisterAdapter(config, config.adsConfig.mediationAdsConfig);
        InitAttributionPlatformName();
    }

    private void InitAttributionPlatformName()
    {
        foreach (var platform in m_AdAdapterMap.Keys)
            m_AttributionPlatformName[platform] = SwitchSdkName(platform);
    }

    private void InitAdapterData()
    {
        foreach (var adapter in m_AdAdapterMap.Values)
            adapter.InitWithData();
    }

    /// <summary>The first usable row of a name decides the interface's class.</summary>
    private void InitAdInterfaceMap()
    {
        // The filter runs row by row, so it sees names added by this loop. Filtering the whole
        // list beforehand would let a repeated name through, and Add would throw.
        foreach (var row in TDAdConfigTable.dataList.Where(row => !m_AdInterfaceMap.ContainsKey(row.adInterface)))
        {
            // A type without a class, such as NativeAD, leaves the name free for a later row.
            if (NewInterface(row.adType) is not { } adInterface)
            {
                DataAnalysisMgr.S.CustomEvent("InterfaceInitFailed", row.adType.ToString());
                continue;
            }

            adInterface.InitAdInterface(row.adInterface, row.adType);
            m_AdInterfaceMap.Add(row.adInterface, adInterface);
        }
    }

    private void InitAdPlacementMap()
    {
        foreach (var row in TDAdPlacementTable.dataList)
        {
            // A later row with the same id replaces the earlier placement, where Add would throw.
            var placement = m_AdPlacementMap[row.id] = new AdPlacement(row);
            placement.CheckAdInterfaceValid();
        }
    }

    private void OnAdShown(LineItem ad)
    {
        // Other kinds leave the value alone, so it survives an interstitial shown in between.
        if (ad.Kind == MediationAdKind.RewardedVideo)
            GetRewardEcpm = ad.EarnedEcpm;
    }
}
