namespace Ostrel;

/// <summary>
/// A named group of ad units that the game asks for as one thing. Its handlers are in eCPM order, highest first.
/// </summary>
public class AdInterface
{
    private readonly List<AdHandler> m_AdHandler = [];
    private bool m_PreAdState;

    protected bool m_IsShowing;

    /// <summary>Raised with the new readiness when <see cref="CheckAdState"/> finds it changed.</summary>
    public event Action<bool>? On_AdStateUpdateEvent;

    public static int MAX_LOADING_AD_COUNT { get; set; } = 2;

    /// <summary>An interface that holds this many loaded units loads no more.</summary>
    public static int MAX_LOADED_AD_COUNT { get; set; } = 12;

    /// <summary>Seconds between the ticks of a waterfall.</summary>
    public static float FULLSCREEN_AD_LOAD_OFFSET { get; set; } = 3f;

    /// <summary>Seconds that a failed unit rests.</summary>
    public static int AD_FAILED_WAIT_DURATION { get; set; } = 50;

    public static int AD_FAILED_ADD_OFFSET { get; set; } = 5;

    public string adInterfaceName { get; private set; } = "";

    /// <summary>One of <see cref="AdType"/>.</summary>
    public int adType { get; private set; }

    /// <summary>The reward id of the current show.</summary>
    public string? rewardID { get; protected set; }

    /// <summary>Handed to the SDK with a show. A text that the ad scene table knows is replaced by its scene id.</summary>
    public string adSceneId { get; set => field = TDAdSceneConfigTable.GetData(value)?.sceneId ?? value; } = "";

    public AdSize adSize { get; set; }

    public AdPosition adPosition { get; set; }

    /// <summary>In dp from the top left of the screen, or from a mixed view's anchor.</summary>
    public Vector2Int adCustomGrid { get; set; }

    public IAdInterfaceEventListener? adEventListener { get; set; }

    public virtual bool isLogEnable => true;

    /// <summary>Interstitials also wait for their pacing.</summary>
    public bool isAdReady => (adType != AdType.Interstitial || AdsAnalysisMgr.S.IsInterAvailable()) && ReadyHandler is not null;

    /// <summary>The most valuable unit that holds an ad.</summary>
    internal AdHandler? ReadyHandler => m_AdHandler.Find(static handler => handler.isAdReady);

    public IReadOnlyList<AdHandler> GetHandlerList() => m_AdHandler;

    public void InitAdInterface(string name, int type)
    {
        (adInterfaceName, adType) = (name, type);
        InitInterfaceView();
        InitAdHandlerList();
    }

    /// <summary>Makes handlers for the rows that have none yet. Those in the list stay.</summary>
    public void InitAdHandlerList()
    {
        BeforeAdHandlerInit();
        var rows = TDAdConfigTable.GetAdDataByInterface(adInterfaceName);
        if (rows.Count == 0)
        {
            Log.w("Not Find AdConfig For Interface:{0}", adInterfaceName);
            return;
        }

        foreach (var handler in rows.Select(AdsMgr.S.CreateAdHandler).OfType<AdHandler>())
        {
            m_AdHandler.Add(handler);
            handler.SetAdInterface(this);
            ProcessNewAdHandler(handler);
        }

        AfterAdHandlerInit();
        m_AdHandler.Sort(AdHandler.ByEcpm);
    }

    public void RebuildAdHandlerList() => InitAdHandlerList();

    public void CheckAdState()
    {
        if (isAdReady == m_PreAdState)
            return;
        m_PreAdState = !m_PreAdState;
        On_AdStateUpdateEvent?.Invoke(m_PreAdState);
    }

    public bool CheckIsAdReady(string platform) => m_AdHandler.Exists(handler =>
        handler.isAdReady && handler.adConfig.adPlatform.Equals(platform, StringComparison.OrdinalIgnoreCase));

    /// <summary>The least valuable unit of that network.</summary>
    public AdHandler? GetAdHandlerByPlatform(string platform) =>
        m_AdHandler.FindLast(handler => handler.adAdapter?.adPlatform == platform);

    public virtual bool ShowAd(string? rewardID) => false;

    public virtual void PreLoadAd()
    {
    }

    public virtual void SyncAdPosition()
    {
    }

    public virtual void HideAd()
    {
    }

    /// <summary>Shows every unit that is ready, not just the first.</summary>
    public virtual void ShowSplashAD()
    {
        var sdk = MediationAdsUtils.Sdk;
        sdk.Init(sdk.AppId);
        foreach (var handler in m_AdHandler.Where(static handler => handler.isAdReady))
            m_IsShowing |= handler.ShowAd();
    }

    public void ForceEndShowing() => m_IsShowing = false;

    public void OnAdRequest(TDAdConfig row)
    {
    }

    public virtual void OnAdLoad(TDAdConfig row) => adEventListener?.OnAdLoadEvent();

    public virtual void OnAdLoadFailed()
    {
        adEventListener?.OnAdLoadFailedEvent();
        PreLoadAd();
    }

    public virtual void OnAdOpen()
    {
    }

    public void OnAdClick() => adEventListener?.OnAdClickEvent();

    public void OnAdReward() => adEventListener?.OnAdRewardEvent();

    public void OnAdClose(TDAdConfig row)
    {
        m_IsShowing = false;
        adEventListener?.OnAdCloseEvent();
        PreLoadAd();
    }

    protected virtual void InitInterfaceView()
    {
    }

    protected virtual void BeforeAdHandlerInit()
    {
    }

    protected virtual void ProcessNewAdHandler(AdHandler handler)
    {
    }

    protected virtual void AfterAdHandlerInit()
    {
    }
}
