/*
 * Keeps one banner object from the first successful preload until DestryAD drops it. DoPreLoadAd
 * creates the object, wires its notifications, loads it and hides it, so that DoShowAd only has to
 * place and uncover it. Hiding keeps the object, and a refresh loads into the same one.
 */
using static Ostrel.MediationAdsUtils;

namespace Ostrel;

/// <summary>A unit of banners. Its ad object loads hidden and is used again for every show.</summary>
public sealed class MediationAdBannerHandler : AdBannerHandler
{
    private IAdView? m_BannerView;

    /// <summary>
    /// Pixels per dp: a screen with twice the default DPI gives 2.
    /// </summary>
    public static float screenDensity => Screen.Dpi / DisplayMetricsUtil.DEFAULT_DPI;

    /// <summary>
    /// True once the object exists, which may be before its first ad has loaded.
    /// </summary>
    public override bool isAdReady => m_BannerView is not null;

    /// <summary>The SDK numbers its anchors as we do.</summary>
    public static AdPosition ConvertAdPosition(AdPosition position) => position;

    public Vector2Int GetBannerSizeInPixel() => throw new NotSupportedException("not implemented");

    public override string ToString() => "#TarnwickBanner:" + adConfig.id;

    public override void SyncAdPosition()
    {
        if (adInterface is { adPosition: AdPosition.CustomDefine, adCustomGrid: var (x, y) })
            m_BannerView?.SetPosition(x, y);
        else if (adInterface is not null)
            m_BannerView?.SetPosition(adInterface.adPosition);
    }

    public void DestryAD()
    {
        m_IsShowing = false;
        m_BannerView?.Destroy();
        m_BannerView = null;
    }

    protected override bool DoPreLoadAd()
    {
        if (adConfig.unitIDAndroid.Length == 0)
            return false;
        if (m_BannerView is not null)
            return true;

        var ad = m_BannerView = Sdk.CreateBanner(UnitIdOf(this));
        ForwardLoadingAndShowing(ad, this);
        ad.Closed += _ => HandleOnAdClosed();
        ad.Load();
        // The SDK shows a banner as soon as it has loaded unless it was hidden, so without this it
        // would appear before DoShowAd.
        ad.Hide();
        return true;
    }

    protected override bool DoShowAd()
    {
        SyncAdPosition();
        m_BannerView?.Show();
        return m_BannerView is not null;
    }

    protected override void DoHideAd() => m_BannerView?.Hide();

    protected override bool DoRefreshAd()
    {
        adState = AdState.Loading;
        m_BannerView?.Load();
        return true;
    }
}
