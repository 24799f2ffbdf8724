using System.Globalization;

namespace Ostrel;

// A time stamp is the decimal text of milliseconds since 1970. Unless its name says "Uni", it counts on the local wall clock.
public static partial class CustomExtensions
{
    /// <summary>What <see cref="CheckIsNewDay"/> answers the first time.</summary>
    public const int NeverChecked = 999999;

    /// <summary>In UTC.</summary>
    public static long CurrentTimeMillis() => CurrentTimeMillis(Clock.UtcNow.Ticks);

    public static long CurrentTimeMillis(long ticks) => (ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public static string GetTimeStamp() => Clock.Now.GetTimeStamp();

    public static string GetTimeStamp(this DateTime moment) => RoundedText((moment - DateTime.UnixEpoch).TotalMilliseconds);

    public static string GetTimeStampUni() => Clock.UtcNow.GetTimeStamp();

    public static string GetTimeStampUniSec() => RoundedText((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>A text that is no number throws, here and in everything built on this.</summary>
    public static DateTime GetTimeFromTimestamp(this string timestamp) =>
        new DateTime(DateTime.UnixEpoch.Ticks).AddMilliseconds(long.Parse(timestamp, CultureInfo.InvariantCulture));

    /// <summary>Whole seconds since that moment.</summary>
    public static long GetSecFromTimestamps(this string timestamp) => -timestamp.GetSecToTimestamps();

    /// <summary>Whole seconds until that moment.</summary>
    public static long GetSecToTimestamps(this string timestamp) => (long)TimeUntil(timestamp).TotalSeconds;

    /// <summary>Minutes and seconds until that moment, as "5:7"; hours are dropped.</summary>
    public static string GetTimeStrToTimestamps(this string timestamp)
    {
        var left = TimeUntil(timestamp);
        return $"{left.Minutes}:{left.Seconds}";
    }

    /// <summary>The time until midnight, as "3:5:7". The argument plays no part.</summary>
    public static string GetTimeStrToDayEnd(this string? timestamp)
    {
        var left = Clock.Today.AddDays(1) - Clock.Now;
        return $"{left.Hours}:{left.Minutes}:{left.Seconds}";
    }

    public static string GetTimeStampAfterSec(this string timestamp, double seconds) =>
        timestamp.GetTimeFromTimestamp().AddSeconds(seconds).GetTimeStamp();

    /// <summary>The stamp is of another day than today; false for an empty one.</summary>
    public static bool CheckIsNewDayByTimeStamp(this string? timestamp) =>
        !string.IsNullOrEmpty(timestamp) && timestamp.GetPassDayByTimeStamp() != 0;

    /// <summary>Calendar days since the stamp; -1 for an empty one.</summary>
    public static int GetPassDayByTimeStamp(this string? timestamp) =>
        string.IsNullOrEmpty(timestamp) ? -1 : (Clock.Today - timestamp.GetTimeFromTimestamp().Date).Days;

    /// <summary>
    /// Days since the day stored under a preferences key, which moves on to today if it is earlier.
    /// <see cref="NeverChecked"/> the first time, and -1 when what was stored is no date.
    /// </summary>
    public static int CheckIsNewDay(string key = "lastsignstr--12354371")
    {
        var days = Prefs.GetString(key).Length == 0 ? NeverChecked : StoredDay.DaysSince(key);
        if (days is null or >= 1)
            StoredDay.SetToday(key);
        return days ?? -1;
    }

    private static TimeSpan TimeUntil(string timestamp) => timestamp.GetTimeFromTimestamp() - Clock.Now;

    private static string RoundedText(double value) => Convert.ToInt64(value).ToString(CultureInfo.InvariantCulture);
}
