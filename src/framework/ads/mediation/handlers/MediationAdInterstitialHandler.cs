/*
 * Creates its ad object at the first preload and keeps it for later shows, because the SDK loads
 * the next ad by itself after each close or failure. Readiness is read from that object each time.
 */
using static Ostrel.MediationAdsUtils;

namespace Ostrel;

/// <summary>A unit of interstitials. Its ad object reloads by itself; its clicks and line items do not reach the game.</summary>
public sealed class MediationAdInterstitialHandler : AdFullScreenHandler
{
    private IMediationAd? m_InterstitialAd;

    public override bool isAdReady => m_InterstitialAd is { IsReady: true };

    public override string ToString() => "#TarnwickInterstitial:" + adConfig.id;

    protected override bool DoPreLoadAd()
    {
        // Loading was already asked for, so a repeated preload only answers true.
        if (m_InterstitialAd is not null)
            return true;

        var ad = m_InterstitialAd = Sdk.CreateInterstitial(UnitIdOf(this));
        ForwardLoadingAndShowing(ad, this);
        ad.Closed += HandleOnAdClosed;
        ad.Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        m_InterstitialAd?.Show(adInterface?.adSceneId ?? "");
        return true;
    }

    private void HandleOnAdClosed(AdEventArgs? args)
    {
        HandleOnAdClosed();
        // A close without arguments still reaches the base class above; just the report is left
        // out.
        if (args is not null)
            Post(() => DataAnalysisMgr.S.DravikEvt_W_Ad_Imp("inter", args));
    }
}
