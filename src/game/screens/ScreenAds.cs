namespace Mistova.Game;

/// <summary>The two kinds of ad that the screens around a level ask for, each on its usual placement.</summary>
internal static class ScreenAds
{
    /// <summary>The ad layer may decline.</summary>
    public static void PlayInter(string tag)
    {
        // PENDING(GameExtensions): GameExtensions.PlayInter(tag, "Inter0", Define.AD_PLACEMENT_INTER);
    }

    /// <summary>Calls back, with the ad's line-item id, only if the video was watched to its reward.</summary>
    public static void PlayRewarded(string tag, Action<string> rewarded)
    {
        // PENDING(GameExtensions): in place of this grant without an ad,
        // GameExtensions.PlayAd(tag, (_, tid, _) => rewarded(tid), null, "Reward0", Define.AD_PLACEMENT_REWARD);
        rewarded("");
    }
}
