using static Ostrel.MediationAdsUtils;

namespace Ostrel;

/// <summary>A unit of rewarded videos. Its ad object is asked to load once, and from then on reloads by itself.</summary>
public sealed class MediationAdRewardedVideoHandler : AdFullScreenHandler
{
    private IMediationAd? m_RewardVideoAd;

    public override bool isAdReady => m_RewardVideoAd is { IsReady: true };

    public override string ToString() => "#TarnwickRewardVideo:" + adConfig.id;

    public override string GetReadyADNetWorkName() => NetworkNameOf(m_RewardVideoAd);

    public void HandleOnAdStarted() { }

    protected override bool DoPreLoadAd()
    {
        if (m_RewardVideoAd is not null)
            return !m_RewardVideoAd.IsReady;

        var ad = m_RewardVideoAd = Sdk.CreateRewardedVideo(UnitIdOf(this));
        ad.Loaded += HandleOnAdLoaded;
        ad.Shown += HandleOnAdOpened;
        ad.Clicked += HandleOnAdClick;
        ad.Closed += HandleOnAdClosed;
        ad.LoadFailed += error => HandleOnAdFailedToLoad(error.ToString());

        // Either earns the reward, so a video that plays to its end reports it twice.
        ad.VideoCompleted += HandleOnAdComplate;
        ad.Rewarded += HandleOnAdRewarded;
        ad.Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        m_RewardVideoAd?.Show(adInterface?.adSceneId ?? "");
        return true;
    }

    private void HandleOnAdComplate() => HandleOnAdRewarded();

    private void HandleOnAdClosed(AdEventArgs? args)
    {
        adEventArgs = args;
        if (args is not null)
            Post(() => DataAnalysisMgr.S.DravikEvt_W_Ad_Imp("reward", args));
        HandleOnAdClosed();
    }
}
