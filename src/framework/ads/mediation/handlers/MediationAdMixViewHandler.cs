/*
 * Uses one mixed view for its shows, created and sized by the first preload. Until then DoShowAd
 * answers false and DoHideAd does nothing. Each hide also starts the load for the next show.
 */
using static Ostrel.MediationAdsUtils;

namespace Ostrel;

/// <summary>A unit of mixed views. Its ad object loads a new ad after every hide.</summary>
public sealed class MediationAdMixViewHandler : AdMixHandler
{
    private IMixViewAd? m_MixViewAd;

    public override bool isAdReady => m_MixViewAd is { IsReady: true };

    public override string GetReadyADNetWorkName() => NetworkNameOf(m_MixViewAd);

    public override void SyncAdPosition() => PlaceMixView(m_MixViewAd, adInterface);

    protected override bool DoPreLoadAd()
    {
        // An ad is already waiting, so no load starts and the answer is false.
        if (isAdReady)
            return false;
        if (m_MixViewAd is null)
        {
            m_MixViewAd = RequestMixViewAd(this);
            if (adInterface is IMixViewInterface { View: var view })
                m_MixViewAd.SetExpressSize(DisplayMetricsUtil.PixelToDp(view.width), DisplayMetricsUtil.PixelToDp(view.height));
        }

        m_MixViewAd.Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixViewAd is null)
            return false;
        m_IsShowing = true;
        SyncAdPosition();
        m_MixViewAd.Show(adInterface?.adSceneId ?? "");
        return true;
    }

    protected override void DoHideAd()
    {
        if (m_MixViewAd is null)
            return;
        m_IsShowing = false;
        m_MixViewAd.Hide();
        // Set before the load starts, so that it cannot overwrite a state brought by a quick
        // notification from another thread.
        adState = AdState.Loading;
        m_MixViewAd.Load();
    }
}
