using System.Globalization;

namespace Ostrel;

/// <summary>Local moments, which are often stored as the decimal text of their tick count.</summary>
public static class TimeHelper
{
    /// <summary>An empty text is the earliest moment there is.</summary>
    public static DateTime TicksToDateTime(string? target) =>
        string.IsNullOrEmpty(target) ? DateTime.MinValue : new DateTime(long.Parse(target, CultureInfo.InvariantCulture));

    /// <summary>
    /// Whole seconds since the moment; for an empty text, longer than any interval. Counted wide, so that a damaged time
    /// far in the past is long ago and does not wrap round into the future.
    /// </summary>
    public static long PassSecond(string? target) => string.IsNullOrEmpty(target)
        ? int.MaxValue
        : (long)(((Int128)Clock.Now.Ticks - long.Parse(target, CultureInfo.InvariantCulture)) / TimeSpan.TicksPerSecond);

    public static TimeSpan GetSurplusTime(DateTime targetTime) => targetTime - Clock.Now;

    public static TimeSpan GetPastTime(DateTime targetTime) => Clock.Now - targetTime;

    public static bool IsToday(DateTime targetTime) => targetTime.Date == Clock.Today;

    public static bool IsYesterday(DateTime targetTime) => targetTime.Date == Clock.Today.AddDays(-1);
}

/// <summary>A day in the preferences, as a short date that does not depend on the device's locale.</summary>
internal static class StoredDay
{
    public static void SetToday(string key) => Prefs.SetString(key, Clock.Today.ToString("d", CultureInfo.InvariantCulture));

    /// <summary>Whole days from the stored day to today; null when there is none, or it is no date.</summary>
    public static int? DaysSince(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var day) ? (Clock.Today - day).Days : null;
}
