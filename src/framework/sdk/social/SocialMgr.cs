/*
 * Forwards social calls to one platform adapter and does the bookkeeping around them. Init must
 * come first: it creates the adapter, starts the play-time clock and listens for focus changes,
 * and until then the forwarding calls throw. Text shares are counted in Prefs and announced by an
 * event, picture shares are announced by a timer, and opening the rate page ends the rating
 * prompts. In each case the adapter is called first, so if it throws, nothing is recorded.
 */
namespace Ostrel;

/// <summary>
/// The one way to share, to open store pages and to reach leaderboards. It counts and reports what its adapter does.
/// </summary>
public sealed partial class SocialMgr : TSingleton<SocialMgr>, ISocialAdapter
{
    public const string ANDROID_FACEBOOK_PACKAGE = "com.facebook.katana";
    public const string ANDROID_INSTAGRAM_PACKAGE = "com.instagram.android";
    public const string ANDROID_TWITTER_PACKAGE = "com.twitter.android";

    private const string SHARE_TIME_RECORD_KEY = "share_key100";

    // The platform never says when a picture has been shared.
    private const float ImageShareSeconds = 5;

    private ISocialAdapter? m_Adapter;

    public bool supportShare2Social => Adapter.supportShare2Social;

    /// <summary>
    /// Turns a call before Init into a clear exception in place of a null reference.
    /// </summary>
    private ISocialAdapter Adapter => m_Adapter ?? throw new InvalidOperationException("SocialMgr has not been started.");

    public void Init()
    {
        m_Adapter = new AndroidSocialAdapter();
        m_Adapter.InitWithConfig(SDKConfig.S, null);
        // The mark from which GetGameTotalPlayingTime counts this run. It is set before the focus
        // handler is registered, because that handler stores the seconds since the mark; from a
        // mark of 0 it would store the whole clock value.
        m_StartRunningSecond = Helper.GetCurrentTimeSecond();
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnApplicationFocusChange);
        Log.i("Init[SocialMgr]");
    }

    /// <summary>How many texts have been shared on this device.</summary>
    public int GetShareTime() => Prefs.GetInt(SHARE_TIME_RECORD_KEY);

    public void ShareTextWithURL(string title, string msg, string url)
    {
        Adapter.ShareTextWithURL(title, msg, url);
        // Counts the request, not its outcome: a player who backs out of the chooser has still
        // added one.
        RecordTextShare();
    }

    public void ShareTextWithURLByPackage(string title, string msg, string url, string package)
    {
        Adapter.ShareTextWithURLByPackage(title, msg, url, package);
        RecordTextShare();
    }

    public void ShareImage(string title, string path)
    {
        Adapter.ShareImage(title, path);
        // OnShareImageFinish is therefore sent about 5 seconds after the request, whether or not
        // the player finished sharing.
        Timer.S.Post2Really(OnShareImageFinishTick, ImageShareSeconds);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.SHARE_POSTCARD);
    }

    public void OpenMarketRatePage()
    {
        Adapter.OpenMarketRatePage();
        // Stores the mark that stops NeedShowRatePanel from ever being true again, and reports the
        // opened store.
        RecordShowRatePanel();
    }

    public void OpenMarketDownloadPage(string identifyer)
    {
        Adapter.OpenMarketDownloadPage(identifyer);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.CROSS_EXT, identifyer);
    }

    /// <summary>One of the social table's numbered texts under a prefix, in the current language if it has any.</summary>
    public string? GetRandomLanguageConfig(string prefix)
    {
        // The current language is tried first and the bare prefix second. With prefix "Tip" and a
        // language prefix of "en", the stems are "Tipen" and "Tip".
        foreach (var stem in new[] { prefix + I18Mgr.S.langugePrefix, prefix })
        {
            // The "_Count" row decides whether a stem exists. For "Tip" it is "Tip_Count", and
            // without it the next stem is tried.
            if (TDSocialAdapterTable.GetData(stem + "_Count") is not { } count)
                continue;

            // Max keeps a negative count from reaching Range as an upper bound below 0.
            var index = RandomHelper.Range(0, Math.Max(0, Helper.String2Int(count.param1)));
            // Index 1 under the stem "Tip" reads the row "Tip_1".
            var row = TDSocialAdapterTable.GetData($"{stem}_{index}");
            if (row is null)
                Log.e("Invalid Count Config For RandomLanguageConfig:" + prefix);
            // A stem with a count row is final: if the numbered row is missing, the result is null
            // after the log, and the bare prefix is not tried.
            return row?.param1;
        }

        Log.e("Not Find RandomLanguageConfig:" + prefix);
        return null;
    }

    public void ShowLeaderboardUI() => Adapter.ShowLeaderboardUI();
    public void ReportScore(string leaderboard, long score) => Adapter.ReportScore(leaderboard, score);
    public void ShowAchievmentsUI() => Adapter.ShowAchievmentsUI();
    public void ReportAchievementsUI(string achievementID, double progress) =>
        Adapter.ReportAchievementsUI(achievementID, progress);
    public void RecommandApp(string AppId) => Adapter.RecommandApp(AppId);
    public string GetMarketDetailPageURL() => Adapter.GetMarketDetailPageURL();
    public void NotificationMessage(string title, string message, DateTime newDate) =>
        Adapter.NotificationMessage(title, message, newDate);
    public void CleanNotification() => Adapter.CleanNotification();

    int ISDKAdapter.GetPriorityScore() => throw new NotImplementedException();

    bool ISDKAdapter.InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) => throw new NotImplementedException();

    private static void OnShareImageFinishTick(int count) => EventSystem.S.Send(SDKEventID.OnShareImageFinish);

    private void RecordTextShare()
    {
        // Stored before the event is sent, so that a listener which calls GetShareTime sees the
        // new count.
        Prefs.SetInt(SHARE_TIME_RECORD_KEY, GetShareTime() + 1);
        EventSystem.S.Send(EngineEventID.OnShare2Social);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.SHARE_POSTCARD);
    }
}
