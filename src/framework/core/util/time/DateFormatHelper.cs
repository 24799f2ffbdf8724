namespace Ostrel;

/// <summary>Durations in seconds as display texts. Unit words come from the language table.</summary>
public static class DateFormatHelper
{
    private const long Minute = 60;
    private const long Hour = 3600;
    private const long Day = 86400;

    private static readonly string[] s_NumberKeys =
        ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    /// <summary>The two largest places: days and hours, hours and minutes, or minutes and seconds.</summary>
    public static string FormatMaxUnitTimeOutTwo(long timestamp)
    {
        var (d, h, m, s) = Split(timestamp);
        return d > 0 ? $"{d}:{h:D2}" : h > 0 ? $"{h:D2}:{m:D2}" : $"{m:D2}:{s:D2}";
    }

    /// <summary>"01:05", with the hours in front when there are any or when asked for.</summary>
    public static string FormatTime(long seconds, bool showHour = false)
    {
        var (_, _, m, s) = Split(seconds);
        return showHour || seconds / Hour != 0 ? $"{seconds / Hour:D2}:{m:D2}:{s:D2}" : $"{m:D2}:{s:D2}";
    }

    /// <summary>Three places, with Chinese or Latin unit letters.</summary>
    public static string FormatDateTime(long seconds, bool cn)
    {
        var (d, h, m, s) = Split(seconds);
        if (cn)
            return d > 0 ? $"{d:D2}天{h:D2}时{m:D2}分" : $"{h:D2}时{m:D2}分{s:D2}秒";
        return d > 0 ? $"{d:D2}d{h:D2}h{m:D2}m" : $"{h:D2}h{m:D2}m{s:D2}s";
    }

    public static string FormatMaxUnitDayOutOne(long timestamp) => Units(timestamp, "Hours", atLeast: 1)[0].ToString();

    public static string FormatMaxUnitDayOutTwo(long timestamp) => string.Concat(Units(timestamp, "Hours", atLeast: 2).Take(2));

    public static string FormatColorMaxUnitDayOutTwo(long timestamp) =>
        string.Concat(Units(timestamp, "Hours", atLeast: 2).Take(2).Select(unit => $"[a1ee3e]{unit.Count}[-]{unit.Word}"));

    public static string FormatColorMaxUnitDayOutTwoEx(long timestamp) =>
        $"[a1ee3e]{string.Concat(Units(timestamp, "HoursEx", atLeast: 2).Take(2))}[-]";

    /// <summary>Every unit, from the largest that is not zero.</summary>
    public static string FormatRemainTime(long timestamp) =>
        string.Concat(Units(timestamp, "HoursEx", atLeast: 1).AsEnumerable());

    /// <summary>"01:01:01"; whole days are dropped.</summary>
    public static string FormatRemainTimeOnlySymbol(long timestamp) => FormatTime(timestamp % Day, showHour: true);

    /// <summary>The word for a number from 1 to 10, and otherwise nothing.</summary>
    public static string FormatCaseOneToTen(int dayNum) => dayNum is >= 1 and <= 10 ? Word(s_NumberKeys[dayNum - 1]) : "";

    /// <summary>A number below 100 in words.</summary>
    public static string FormatCaseDayNum(int dayNum) => dayNum switch
    {
        < 11 => FormatCaseOneToTen(dayNum),
        < 20 => FormatCaseOneToTen(10) + FormatCaseOneToTen(dayNum % 10),
        _ => FormatCaseOneToTen(dayNum / 10) + FormatCaseOneToTen(dayNum % 10 == 0 ? 10 : dayNum % 10),
    };

    /// <summary>Day 1 is today, day 2 tomorrow, and later ones are so many days away.</summary>
    public static string FormatDateDayNum(int dayNum) => dayNum switch
    {
        1 => Word("UI_Summon_Today"),
        2 => Word("UI_Summon_Tomorrow"),
        _ => TDLanguageTable.GetFormat("UI_Summon_Days", FormatCaseDayNum(dayNum - 1)),
    };

    private static string Word(string key) => TDLanguageTable.Get(key);

    private static (long Days, long Hours, long Minutes, long Seconds) Split(long seconds) =>
        (seconds / Day, seconds % Day / Hour, seconds % Hour / Minute, seconds % Minute);

    /// <summary>From the largest unit that is not zero down to the seconds.</summary>
    private static Unit[] Units(long seconds, string hoursKey, int atLeast)
    {
        var (d, h, m, s) = Split(seconds);
        Unit[] units = [new(d, "Day"), new(h, hoursKey), new(m, "Minute"), new(s, "Second")];
        return units[units.SkipLast(atLeast).TakeWhile(unit => unit.Count <= 0).Count()..];
    }

    private readonly record struct Unit(long Count, string Key)
    {
        public string Word => DateFormatHelper.Word(Key);

        public override string ToString() => $"{Count}{Word}";
    }
}
