namespace Ostrel;

// The play time, by which the prompt to rate the game is timed.
public sealed partial class SocialMgr
{
    private const string RATE_RECORD_KEY = "record_rate_1202";
    private const string APP_RUNTIME_RECORD_KEY = "record_runtime_12143";
    private const float SecondsBetweenPrompts = 1200;
    private const float NeverPromptAgain = -1;

    private long m_StartRunningSecond;

    /// <summary>The seconds for which the application has had the focus, over all its runs.</summary>
    public float GetGameTotalPlayingTime() =>
        Prefs.GetFloat(APP_RUNTIME_RECORD_KEY) + (Helper.GetCurrentTimeSecond() - m_StartRunningSecond);

    public bool NeedShowRatePanel() =>
        Prefs.GetFloat(RATE_RECORD_KEY, 1f) is >= 0 and var mark && GetGameTotalPlayingTime() - mark > SecondsBetweenPrompts;

    /// <summary>The prompt was shown: puts the next one off.</summary>
    public void RecordOpenRatePanel()
    {
        if (Prefs.GetFloat(RATE_RECORD_KEY) < 0)
            return;
        Prefs.SetFloat(RATE_RECORD_KEY, GetGameTotalPlayingTime());
        Prefs.Save();
    }

    /// <summary>The store's page was opened: ends the prompts for good.</summary>
    public void RecordShowRatePanel()
    {
        Prefs.SetFloat(RATE_RECORD_KEY, NeverPromptAgain);
        Prefs.Save();
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.OPEN_MARKET);
    }

    private void OnApplicationFocusChange(int key, object[] args)
    {
        if (args is [false])
        {
            Prefs.SetFloat(APP_RUNTIME_RECORD_KEY, GetGameTotalPlayingTime());
            Prefs.Save();
        }

        m_StartRunningSecond = Helper.GetCurrentTimeSecond();
    }
}
