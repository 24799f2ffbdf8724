namespace Ostrel;

/// <summary>Mixed views that load only once they are asked for, and appear when a check finds them loaded.</summary>
public sealed class AdLazyMixAdInterface : AdInterface, IMixViewInterface
{
    private const int MaxRechecks = 7;

    private readonly int m_CheckDuration = 1;
    private AdHandler? m_CurrentHandler;
    private int m_WaitLoadCount;
    private int m_CheckTickTimer = TimerId.None;

    public MixViewLayout View { get; } = new();

    /// <summary>An ad has been asked for and is still loading: it will appear when a check finds it loaded.</summary>
    public bool isWaitingForAd => m_CheckTickTimer != TimerId.None;

    /// <summary>True means that an ad has been asked for, not that there is one.</summary>
    public override bool ShowAd(string? rewardID)
    {
        if (m_IsShowing)
            return false;
        SelectAd2Show();
        m_IsShowing = true;
        return true;
    }

    public override void SyncAdPosition()
    {
        if (m_IsShowing)
            m_CurrentHandler?.SyncAdPosition();
    }

    public override void HideAd()
    {
        if (!m_IsShowing)
            return;
        m_IsShowing = false;
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = null;
        CleanChecker();
    }

    public override void OnAdLoad(TDAdConfig row)
    {
        base.OnAdLoad(row);
        CheckAdState();
    }

    public override void OnAdOpen()
    {
        CheckAdState();
        m_WaitLoadCount = 0;
    }

    protected override void InitInterfaceView() => View.Read(adInterfaceName);

    private void SelectAd2Show()
    {
        var candidate = GetHandlerList().FirstOrDefault(static handler => handler.adState != AdState.Failed);
        if (candidate == m_CurrentHandler)
        {
            candidate?.ShowAd();
            return;
        }

        m_CurrentHandler?.HideAd();
        m_CurrentHandler = candidate;
        if (candidate is null)
            return;
        candidate.PreLoadAd();
        StartCheckTimeTick();
    }

    private void StartCheckTimeTick()
    {
        CleanChecker();
        m_WaitLoadCount = 0;
        m_CheckTickTimer = Timer.S.Post2Really(OnCheckCurrentAdStateTick, m_CheckDuration);
    }

    private void OnCheckCurrentAdStateTick(int count)
    {
        CheckAdState();
        m_CheckTickTimer = TimerId.None;
        if (m_CurrentHandler is { adState: AdState.Loaded })
            m_CurrentHandler.ShowAd();
        else if (m_CurrentHandler is { adState: AdState.Loading } && m_WaitLoadCount++ < MaxRechecks)
            m_CheckTickTimer = Timer.S.Post2Really(OnCheckCurrentAdStateTick, m_CheckDuration);
    }

    private void CleanChecker() => TimerId.Cancel(ref m_CheckTickTimer);
}
