/*
 * Sets up its ad object at the first preload and reuses it afterwards, though each preload asks it
 * to load again. Closes and rewards come back from the object through the two private handlers to
 * the base class.
 */
using static Ostrel.MediationAdsUtils;

namespace Ostrel;

/// <summary>A unit of full-screen ads that the SDK fills with a video or a native layout.</summary>
public sealed class MediationAdMixFullScreenHandler : AdFullScreenHandler
{
    private IMixAd? m_MixFullscreenAd;

    public override bool isAdReady => m_MixFullscreenAd is { IsReady: true };

    public override string GetReadyADNetWorkName() => NetworkNameOf(m_MixFullscreenAd);

    protected override bool DoPreLoadAd()
    {
        (m_MixFullscreenAd ??= RequestMixFullScreenAd()).Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        m_MixFullscreenAd?.Show();
        return m_MixFullscreenAd is not null;
    }

    private IMixAd RequestMixFullScreenAd()
    {
        var ad = Sdk.CreateMixFullScreen(UnitIdOf(this));
        ForwardLoadingAndShowing(ad, this);
        ForwardMixClicks(ad, this);
        ad.Closed += HandleOnAdClosed;
        ad.Rewarded += HandleOnAdReward;
        RequestNativeLayout(ad, this);
        // Screen measures in pixels and the SDK in dp, so both sides are converted.
        ad.SetExpressSize(DisplayMetricsUtil.PixelToDp(Screen.Width), DisplayMetricsUtil.PixelToDp(Screen.Height));
        return ad;
    }

    private void HandleOnAdReward() => HandleOnAdRewarded();

    private void HandleOnAdClosed(AdEventArgs? args)
    {
        // Stored before the base class handles the close, so that it runs with this ad's
        // arguments; null replaces the earlier ones.
        adEventArgs = args;
        HandleOnAdClosed();
    }
}
