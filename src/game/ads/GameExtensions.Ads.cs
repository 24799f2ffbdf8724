namespace Mistova.Game;

/// <summary>The game's way to its ads.</summary>
public static partial class GameExtensions
{
    // No real video is over sooner.
    private const long ShortestVideoSeconds = 4;
    private const string InterGroupKey = "ADSdk_Inter_group";

    /// <summary>Whether the video was clicked, its line-item id and its eCPM.</summary>
    public delegate void OnRewardAdsCallBack(bool isClick, string tid, float ecpm);

    /// <summary>Raised for every video that earned its reward, before the one who asked for it is told.</summary>
    public static event OnRewardAdsCallBack? rewardAdsCallBack;

    /// <summary>
    /// Shows a rewarded video. <paramref name="callBack"/> runs if it earned its reward, <paramref name="failCallback"/>
    /// if there was none or it was left early, and neither if the reward came too soon to be true.
    /// </summary>
    public static void PlayAd(
        string tag, Action<bool, string, float> callBack, Action? failCallback = null,
        string inter = "Reward0", string pId = Define.AD_PLACEMENT_REWARD)
    {
        DataAnalysisMgr.S.DravikEvt_ADRewardRequest(tag);
        var requestedAt = UnixSeconds();
        CustomExtensions.PlayAd(tag, OnRewarded, failCallback, inter, pId);

        void OnRewarded(bool isClick, string tid, float ecpm)
        {
            if (UnixSeconds() - requestedAt < ShortestVideoSeconds)
                return;
            rewardAdsCallBack?.Invoke(isClick, tid, ecpm);
            callBack(isClick, tid, ecpm);
        }
    }

    /// <summary>Shows an interstitial if one is allowed and ready now.</summary>
    public static void PlayInter(string tag, string Inter = "Inter0", string pid = Define.AD_PLACEMENT_INTER)
    {
        if (CommonParamsRemoteMgr.S.CanShowInter())
            CustomExtensions.PlayAd(tag, static _ => { }, null, Inter, pid);
    }

    /// <summary>False only for the test group that is to get its interstitials elsewhere.</summary>
    public static bool UseMediationInter()
    {
        if (!EmbedABMgr.S.IsPullEnd)
            return true;

        var variant = EmbedABMgr.S.GetVariantByDesc(InterGroupKey);
        if (!Prefs.HasKey(InterGroupKey))
        {
            DataAnalysisMgr.S.EmbedAbTestLog(InterGroupKey, variant);
            Prefs.SetInt(InterGroupKey, 1);
            Log.e("ADSdk_Inter_group____{0}", variant);
        }

        return variant != "group_b";
    }

    internal static long UnixSeconds() => long.Parse(CustomExtensions.GetTimeStampUniSec());
}
