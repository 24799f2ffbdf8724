namespace Ostrel;

public static partial class CustomExtensions
{
    private const string RewardPlacement = "MainReward";

    private static Action? s_AdShowCommonCallback;

    public static bool IsAdReady(string adInterface) => AdsMgr.S.GetAdInterface(adInterface) is { isAdReady: true };

    public static bool IsMixViewAdReady(string adPlacement) =>
        AdsMgr.S.GetAdPlacement(adPlacement)?.IsTimeShowAble() != false
        && AdsMgr.S.GetAdInterfaceByPlacementID(adPlacement) is { isAdReady: true };

    /// <summary>Runs after every ad of <c>PlayAd</c> that was rewarded.</summary>
    public static void SetAdCommonCallback(Action? callback) => s_AdShowCommonCallback = callback;

    /// <summary>
    /// Shows the placement <paramref name="pId"/> if the interface <paramref name="inter"/> is ready, even in no-ads mode.
    /// The callback is told whether the ad was clicked. Only the reward placement tells the player of a refusal.
    /// </summary>
    public static void PlayAd(string tag, Action<bool> callBack, Action? failCallback, string inter, string pId) =>
        RequestAd(tag, (isClick, _, _) => callBack(isClick), failCallback, inter, pId, isForReward: pId == RewardPlacement);

    /// <summary>The same for any rewarded placement. The callback is also told the ad's line-item id and eCPM.</summary>
    public static void PlayAd(string tag, Action<bool, string, float> callBack, Action? failCallback, string inter, string pId) =>
        RequestAd(tag, callBack, failCallback, inter, pId, isForReward: true);

    private static void RequestAd(
        string tag, Action<bool, string, float> callBack, Action? failCallback, string inter, string pId, bool isForReward)
    {
        if (IsAdReady(inter))
        {
            AdDisplayer.Builder().SetOnAdShowResultCallback(OnResult).SetForceShow(true).SetPlacementID(pId).Show(tag);
            return;
        }

        if (isForReward)
            FloatMessage.S.ShowMsg("正在加载视频，请稍后再试");
        failCallback?.Invoke();

        void OnResult(bool isShown, bool isRewarded, bool isClick, string? rewardID, string tid, float ecpm)
        {
            if (!isShown || !isRewarded)
            {
                failCallback?.Invoke();
                return;
            }

            callBack(isClick, tid, ecpm);
            s_AdShowCommonCallback?.Invoke();
            if (isForReward)
                DataAnalysisMgr.S.DravikEvt_ADReward(tag);
        }
    }
}
