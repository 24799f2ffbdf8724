namespace Ostrel;

public enum AdState
{
    NONE,
    Loading,
    Loaded,
    Showing,
    Failed,
}

/// <summary>One ad unit of one network. It keeps the unit's load state and reports to the interface that lists it.</summary>
public partial class AdHandler
{
    private int m_ResetTimer = TimerId.None;
    private int m_FailedWaitDuration = 10;
    private PlatformAdHandlerState? m_PlatformAdHandlerState;

    public AdState adState { get; protected set; }

    public IAdAdapter? adAdapter { get; private set; }

    public TDAdConfig adConfig { get; set; } = new();

    public AdInterface? adInterface { get; private set; }

    /// <summary>What every list of handlers is sorted by, highest first.</summary>
    public int ecpm => adConfig.ecpm + (adAdapter?.adPlatformScore ?? 0);

    /// <summary>False for a while after a serious failure of any unit of this network and type.</summary>
    public bool isAdPlatformEnable => m_PlatformAdHandlerState?.isEnable ?? true;

    /// <summary>The waterfall skips a handler that answers false.</summary>
    public virtual bool isAdHandleEnable => true;

    public virtual bool isAdReady => false;

    public virtual bool isInstanceAd => false;

    /// <summary>Seconds that a failed unit rests, once it has loaded before.</summary>
    public virtual int failedWaitDuration => 10;

    public virtual int failedWaitAddOffset => 3;

    /// <summary>Whether the unit rests after a closed ad as it does after a failure.</summary>
    public virtual bool isFrquencyControl => false;

    public virtual void SetAdConfig(TDAdConfig config)
    {
        adConfig = config;
        m_PlatformAdHandlerState = PlatformAdHandlerState.GetAdHandlerState(config);
        m_FailedWaitDuration = AdInterface.AD_FAILED_WAIT_DURATION;
    }

    public void BindAdapter(IAdAdapter adapter) => adAdapter = adapter;

    public void SetAdInterface(AdInterface owner) => adInterface = owner;

    public virtual bool ShowAd() => false;

    public virtual string GetReadyADNetWorkName() => "";

    public virtual bool PreLoadAd() => false;

    public virtual void RefreshAd()
    {
    }

    public virtual void HideAd()
    {
    }

    public virtual void SyncAdPosition()
    {
    }

    /// <summary>Rests the unit, without cleaning it or telling the interface.</summary>
    public void SetAdStateFailed()
    {
        TimerId.Cancel(ref m_ResetTimer);
        m_ResetTimer = Timer.S.Post2Really(ResetAdState, m_FailedWaitDuration);
        adState = AdState.Failed;
    }

    internal static int ByEcpm(AdHandler first, AdHandler second) => second.ecpm.CompareTo(first.ecpm);

    /// <summary>Runs after a failed load and after a close.</summary>
    protected virtual void DoCleanAd()
    {
    }

    private protected bool LoadIfIdle(Func<bool> load)
    {
        if (adState != AdState.NONE || adConfig.unitIDAndroid.Length == 0)
            return false;
        if (load())
            adState = AdState.Loading;
        else
            Log.i("AD-PreLoadAd:{0} - Failed", adConfig.id);
        return adState == AdState.Loading;
    }

    private protected bool ShowIfReady(Func<bool> show)
    {
        if (!isAdReady)
            return false;
        if (show())
            adState = AdState.Showing;
        return adState == AdState.Showing;
    }

    private void ResetAdState(int count)
    {
        m_ResetTimer = TimerId.None;
        if (adState == AdState.Failed)
            adState = AdState.NONE;
        adInterface?.PreLoadAd();
    }
}
