using static Ostrel.MediationAdsUtils;

namespace Ostrel;

/// <summary>A unit of splash ads, which report nothing back. The game's own splash goes through <see cref="AdsMgr"/>.</summary>
public sealed class MediationAdSplashAdHandler : AdFullScreenHandler
{
    private ISplashAd? m_SplashAd;

    public override bool isAdReady => true;

    protected override bool DoPreLoadAd()
    {
        m_SplashAd ??= Sdk.CreateSplash(UnitIdOf(this));
        return true;
    }

    protected override bool DoShowAd()
    {
        m_SplashAd?.Show(Orientation);
        return m_SplashAd is not null;
    }
}
