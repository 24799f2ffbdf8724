/*
 * Preloading requests one mixed-view ad and keeps it; showing and hiding reuse that object until
 * DoCleanAd destroys it. Readiness is latched in m_IsReady by the isAdReady getter, and hiding
 * relies on that latch to choose the next state.
 */
namespace Mistova.Game;

/// <summary>The game's own mixed view: it loads one ad and shows that one every time.</summary>
public sealed class MediationAdMixOnlyViewHandler : AdMixHandler
{
    private IMixViewAd? m_MixViewAd;
    private bool m_IsReady;

    /// <summary>
    /// Once true, this stays true until DoCleanAd, even if the ad itself later stops reporting
    /// ready.
    /// </summary>
    public override bool isAdReady => m_IsReady = m_IsReady || m_MixViewAd is { IsReady: true };

    public override bool ShowAd()
    {
        Log.i("tuia_show");
        DataAnalysisMgr.S.CustomEvent("w_read");
        return base.ShowAd();
    }

    public override string GetReadyADNetWorkName() => MediationAdsUtils.NetworkNameOf(m_MixViewAd);

    public override void SyncAdPosition() => MediationAdsUtils.PlaceMixView(m_MixViewAd, adInterface);

    protected override bool DoPreLoadAd()
    {
        // With an ad already requested, no second one is made; the answer is true only while it is
        // still not ready.
        if (m_MixViewAd is not null)
            return !m_MixViewAd.IsReady;
        m_MixViewAd = MediationAdsUtils.RequestMixViewAd(this);
        m_MixViewAd.Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        SyncAdPosition();
        m_MixViewAd?.Show();
        DataAnalysisMgr.S.CustomEvent("w_view_pic");
        return m_IsShowing = true;
    }

    protected override void DoHideAd()
    {
        if (m_MixViewAd is null)
            return;
        m_IsShowing = false;
        m_MixViewAd.Hide();
        // Reads the latch, not the ad: if isAdReady has not yet seen it ready, the state returns
        // to Loading and the same ad is loaded again.
        adState = m_IsReady ? AdState.Loaded : AdState.Loading;
        if (!m_IsReady)
            m_MixViewAd.Load();
    }

    protected override void DoCleanAd()
    {
        m_MixViewAd?.Destroy();
        (m_MixViewAd, m_IsReady, m_IsShowing) = (null, false, false);
    }
}
