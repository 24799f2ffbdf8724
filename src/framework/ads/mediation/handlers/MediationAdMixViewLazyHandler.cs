using static Ostrel.MediationAdsUtils;

namespace Ostrel;

/// <summary>A unit of mixed views that load when they are wanted. It counts as showing only once the SDK has said so.</summary>
public sealed class MediationAdMixViewLazyHandler : AdBannerHandler
{
    private IMixViewAd? m_MixViewAd;

    // From the show to the hide, which may come before the SDK's report.
    private bool m_IsShowAsked;

    public override bool isAdReady => adState != AdState.Failed;

    public override void SyncAdPosition() => PlaceMixView(m_MixViewAd, adInterface);

    public override void HideAd()
    {
        if (!m_IsShowAsked)
            return;
        m_IsShowAsked = m_IsShowing = false;
        DoHideAd();
    }

    protected override bool DoPreLoadAd()
    {
        if (adConfig.unitIDAndroid.Length == 0)
            return false;
        if (m_MixViewAd is not null && adState == AdState.Loaded)
            return true;

        // The interface keeps checking only on a unit that says it is loading.
        adState = AdState.Loading;
        (m_MixViewAd ??= RequestMixViewAd(this)).Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        m_IsShowAsked = m_MixViewAd is not null;
        SyncAdPosition();
        m_MixViewAd?.Show();
        return m_IsShowing;
    }

    protected override void DoHideAd()
    {
        m_MixViewAd?.Hide();
        adState = AdState.NONE;
    }

    protected override bool DoRefreshAd()
    {
        adState = AdState.Loading;
        m_MixViewAd?.Load();
        return true;
    }

    protected override void DoCleanAd()
    {
        m_MixViewAd?.Destroy();
        (m_MixViewAd, m_IsShowAsked, m_IsShowing) = (null, false, false);
    }

    protected override void ProcessAdOpenedAction()
    {
        m_IsShowing = m_IsShowAsked;
        base.ProcessAdOpenedAction();
        EventSystem.S.Send(SDKEventID.OnMixViewLazyViewShowed);
    }
}
