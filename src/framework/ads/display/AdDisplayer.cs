namespace Ostrel;

/// <summary>
/// Shows a placement's full-screen ad, perhaps followed by one of its second interface, and reports the result on closing.
/// It is seen only while it waits for an ad to load, and the player may give that wait up.
/// </summary>
public sealed partial class AdDisplayer : AbstractPanel, IAdInterfaceEventListener
{
    private const string ReportedIdsKey = "mediationTid";

    // Game time stands still under an ad, so this much of it passes only if the SDK has lost the ad without a word.
    private const float LostAdSeconds = 8;

    [Authored] private SceneObject m_LoadingRoot = null!;
    [Authored] private Transform m_Spinner = null!;
    [Authored] private Button m_BtnCancel = null!;
    [Authored] private Image m_MaskImg = null!;

    private AdDisplayerBuilder? m_Builder;
    private AdPlacement? m_Placement;
    private AdInterface? m_AdInterface;
    private AdEventArgs? m_AdArgs;
    private int m_WaitTimer = TimerId.None;
    private int m_LostAdTimer = TimerId.None;
    private int m_AdIndex = -1;
    private bool m_IsShowSuccess;
    private bool m_IsRewardSuccess;
    private bool m_IsClickAd;
    private bool m_IsFinish;
    private bool m_IsAdOnScreen;
    private bool m_IsRewardCounted;

    public string adPlacementID => m_Placement?.data.id ?? "";

    public string? currentAdName => m_Builder?.GetAdInterfaceName(m_AdIndex);

    private bool IsWaiting => m_WaitTimer != TimerId.None;

    public void OnAdLoadEvent() => ShowAD();

    public void OnAdLoadFailedEvent() => ShowAD();

    public void OnAdClickEvent() => m_IsClickAd = true;

    public void OnAdRewardEvent()
    {
        m_IsRewardSuccess = true;

        // A video reports its reward twice: on completing, and on paying out.
        if (!m_IsRewardCounted)
            AdsAnalysisMgr.S.AddRewardShowCount();
        m_IsRewardCounted = true;
    }

    public void OnAdCloseEvent()
    {
        // The result is about the first ad, which is the one that the caller asked for.
        if (m_AdIndex == 0 && m_IsAdOnScreen
            && m_AdInterface is AdFullScreenInterface { ShownHandler: AdFullScreenHandler shown })
            m_AdArgs = shown.adEventArgs;

        m_IsAdOnScreen = false;
        m_MaskImg.Enabled = true;
        m_AdIndex++;
        if (CheckSecInterShow())
            ShowAD();
        else
            TryCloseSelfPanel();
    }

    public void OnAdShowFailed() => TryCloseSelfPanel();

    /// <summary>Ends the display with what it has come to. The panel closes in its next frame.</summary>
    public void TryCloseSelfPanel()
    {
        m_IsFinish = true;
        CancelWaitAdLoading();
        BindAdInterface(null);
    }

    public override BackKeyCodeResult OnBackKeyDown()
    {
        if (!IsWaiting)
            return base.OnBackKeyDown();
        TryCloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit() => m_BtnCancel.Clicked += TryCloseSelfPanel;

    protected override void OnOpen()
    {
        m_LoadingRoot.SetActive(false);
        m_MaskImg.Enabled = false;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        m_Builder = args.FirstOrDefault() as AdDisplayerBuilder;
        m_Placement = m_Builder is null ? null : AdsMgr.S.GetAdPlacement(m_Builder.PlacementID);
        (m_AdIndex, m_AdArgs) = (0, null);
        m_IsShowSuccess = m_IsRewardSuccess = m_IsClickAd = m_IsFinish = m_IsAdOnScreen = false;

        if (m_Builder is { forceShow: false } && AdsMgr.S.isNoAdsMode)
            FinishWithoutAd(isRewarded: true);
        else if (m_Placement is { data.isEnable: false })
            FinishWithoutAd(m_Placement.data.rewardWhenDisable);
        else if (m_Placement?.IsTimeShowAble() == true)
            ShowAD();
        else
            FinishWithoutAd(isRewarded: false);
    }

    protected override void OnUpdate()
    {
        if (!m_IsFinish)
            return;
        m_IsFinish = false;
        CloseSelfPanel();
    }

    protected override void OnClose()
    {
        CancelWaitAdLoading();
        BindAdInterface(null);

        // Dropped first: the callback may start another display, on this very panel.
        var builder = m_Builder;
        m_Builder = null;
        if (builder?.onAdShowResultCallback is not { } report)
            return;

        Log.i("AD: onAdShowResultCallback {0} + {1} +{2}", m_IsShowSuccess, m_IsRewardSuccess, m_IsClickAd);
        var ad = m_AdArgs?.LineItem is { } item && IsFirstReport(item.Id) ? item : null;
        report(m_IsShowSuccess, m_IsRewardSuccess, m_IsClickAd, builder.rewardID, ad?.Id ?? "", ad?.Secondary?.Ecpm ?? 0);
    }

    private void FinishWithoutAd(bool isRewarded)
    {
        m_IsShowSuccess = m_IsRewardSuccess = isRewarded;
        TryCloseSelfPanel();
    }

    /// <summary>One try at the current interface: it shows, starts a wait, or ends the display.</summary>
    private void ShowAD()
    {
        CancelWaitAdLoading();

        // The interface's other units go on loading, and say so, while an ad plays.
        if (m_IsFinish || m_IsAdOnScreen)
            return;

        BindAdInterface(null);
        if (currentAdName is not { Length: > 0 } name || !ShowFullAd(name))
            TryCloseSelfPanel();
    }

    private bool ShowFullAd(string name)
    {
        if (AdsMgr.S.GetAdInterface(name) is not { } adInterface)
        {
            Log.e("Not Find ADInterface:{0}", name);
            return false;
        }

        return adInterface.isAdReady ? ShowReadyAd(adInterface) : StartWaitAdLoading(adInterface);
    }

    private bool ShowReadyAd(AdInterface adInterface)
    {
        if (adInterface.adType == AdType.Interstitial)
        {
            m_IsRewardSuccess |= m_AdIndex == 0;
            AdsAnalysisMgr.S.AddInterShowCount();
        }

        if (!adInterface.ShowAd(m_Builder?.rewardID))
            return false;

        (m_IsShowSuccess, m_IsAdOnScreen, m_IsRewardCounted) = (true, true, false);
        BindAdInterface(adInterface);
        m_Placement?.RecordShowTime();
        if (adInterface is AdFullScreenInterface { ShownHandler: { } handler })
            m_LostAdTimer = Timer.S.Post2Scale(_ => handler.HandleOnAdClosed(), LostAdSeconds);
        return true;
    }

    private bool StartWaitAdLoading(AdInterface adInterface)
    {
        // An interface has one listener. Taking it from another display would cost that one its reward and its close.
        if (m_Placement is not { data.maxWaitTime: >= 1 and var seconds } || adInterface.adEventListener is not null)
            return false;

        m_WaitTimer = Timer.S.Post2Really(OnWaitTimeTick, seconds);
        m_LoadingRoot.SetActive(true);
        m_Spinner.SpinWhileLoading();
        BindAdInterface(adInterface);
        adInterface.PreLoadAd();
        return true;
    }

    private void OnWaitTimeTick(int count) => ShowAD();

    private void CancelWaitAdLoading()
    {
        TimerId.Cancel(ref m_WaitTimer);
        m_Spinner.StopTweens();
        m_LoadingRoot.SetActive(false);
    }

    /// <summary>Leaves the interface that it listens to, and listens to that one instead.</summary>
    private void BindAdInterface(AdInterface? adInterface)
    {
        TimerId.Cancel(ref m_LostAdTimer);
        if (m_AdInterface is not null && m_AdInterface.adEventListener == this)
            m_AdInterface.adEventListener = null;
        m_AdInterface = adInterface;
        adInterface?.adEventListener = this;
        adInterface?.adSceneId = m_Builder?.adTag ?? "";
    }

    private bool CheckSecInterShow() =>
        currentAdName is { Length: > 0 } name
        && AdsMgr.S.GetAdInterface(name) is not null
        && CustomExtensions.IsAttributionNonOrganic()
        && AdsAnalysisMgr.S.IsSecInterAvaliable();

    /// <summary>Remembers the id, so that one ad is paid for only once on an install.</summary>
    private bool IsFirstReport(string tid)
    {
        if (tid.Length == 0)
            return true;

        var reported = Prefs.GetString(ReportedIdsKey);
        if (!reported.Split(';').Contains(tid))
        {
            Prefs.SetString(ReportedIdsKey, $"{reported}{tid};");
            return true;
        }

        if (m_IsRewardSuccess)
            DataAnalysisMgr.S.CustomEventLifeCircleSingle("RepeatTid", tid);
        return false;
    }
}
