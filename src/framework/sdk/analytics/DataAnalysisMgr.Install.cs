using static Ostrel.DataAnalysisDefine;

namespace Ostrel;

// The age of the install, and the report that its player came back.
public sealed partial class DataAnalysisMgr
{
    public const string KEY_APP_INSTALL_TIME = "key_install1027";

    private const int MaxReportedDays = 30;
    private const string RetentionLabel = "7";

    private static readonly long s_RetentionMilliseconds = (long)TimeSpan.FromHours(6).TotalMilliseconds;

    /// <summary>Whole days since the first start, as of this start: it does not move at midnight.</summary>
    public int installDays { get; private set; }

    /// <summary>Sends the day-1 retention events, once for an install, when it is old enough.</summary>
    public void CheckRetention(bool isPauseCheck)
    {
        if (Prefs.GetInt(HAS_RETENTION) != 0)
            return;

        var now = CustomExtensions.GetTimeStampUni();
        if (!long.TryParse(Prefs.GetString(FIRST_INSTALL_TIMESTAMP), out var installedAt))
        {
            Prefs.SetString(FIRST_INSTALL_TIMESTAMP, now);
            return;
        }

        if (!IsRetained(installedAt, long.Parse(now)))
            return;
        CustomEventSingleton(W_RETENTION, RetentionLabel);
        CustomEventSingleton("Day1 Retention", RetentionLabel);
        CustomEvent(DAY1_RETENTION, RetentionLabel);
        Prefs.SetInt(HAS_RETENTION, 1);
    }

    /// <summary>Two channels count only a visit on the next calendar day in China; the others, any after six hours.</summary>
    private static bool IsRetained(long installedAt, long now)
    {
        return CustomExtensions.GetSDKChannel() is "kuaishou" or "chubao"
            ? DayInChina(now) - DayInChina(installedAt) == 1
            : now - installedAt >= s_RetentionMilliseconds;

        static long DayInChina(long stamp) => (stamp + 8 * TimeSpan.MillisecondsPerHour) / TimeSpan.MillisecondsPerDay;
    }

    private static int GetPassDay(DateTime date) => (Clock.Today - date).Days;

    private void InitDataAnalysisEnv()
    {
        var stored = Prefs.GetString(KEY_APP_INSTALL_TIME);
        if (!DateTime.TryParse(stored, out var installDate))
        {
            // A date that no longer reads counts from today again, but the install is not new.
            installDate = Clock.Today;
            Prefs.SetString(KEY_APP_INSTALL_TIME, installDate.ToLongDateString());
            if (stored is "")
                Prefs.SetString(FIRST_INSTALL_TIMESTAMP, CustomExtensions.GetTimeStampUni());
            Prefs.Save();
        }

        installDays = GetPassDay(installDate);
    }

    private string InstallDaysText(bool max) => $"{(max ? Math.Min(installDays, MaxReportedDays) : installDays)}";
}
