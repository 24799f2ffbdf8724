/*
 * Checks identity-card numbers, sorts their holders into age bands and tells holidays from other
 * days, all without state of its own. RealNameCommitPanel passes a number through ValidIDCard and,
 * if it holds, stores the band from ValidAge18 under REALNAME_STATE_KEY, where RealNameMgr reads
 * it. Both steps take the birth date from BirthDate. IsHoliday decides whether RealNameMgr doubles
 * a minor's daily limit.
 */
using System.Globalization;

namespace Ostrel;

/// <summary>The rules of the real-name flow: identity-card numbers, age bands and holidays, with its keys and texts.</summary>
public static class RealNameHelper
{
    // Preferences that mark a report as sent
    public const string RealName_PanelShow_BonusPanel = nameof(RealName_PanelShow_BonusPanel);
    public const string RealName_PanelShow_Confirm2ndPanel = nameof(RealName_PanelShow_Confirm2ndPanel);
    public const string RealName_PanelShow_BindWechat = nameof(RealName_PanelShow_BindWechat);
    public const string RealName_PanelShow_RulesPanel = nameof(RealName_PanelShow_RulesPanel);
    public const string RealName_From_BonusPanel = nameof(RealName_From_BonusPanel);
    public const string RealName_From_ForcePanel_Guest = nameof(RealName_From_ForcePanel_Guest);
    public const string RealName_ForceOffline = nameof(RealName_ForceOffline);

    /// <summary>
    /// Holds the number of a RealNameAgeType; RealNameMgr reads a missing entry as None.
    /// </summary>
    public const string REALNAME_STATE_KEY = "real_name_sys_record";
    public const string REALNAME_DAILY_KEY = "real_name_sys_new_day_key";
    /// <summary>
    /// Counts ticks of thirty seconds, as does the guest's key below.
    /// </summary>
    public const string REALNAME_LIMIT_PLAY_TIME = "real_name_sys_limit_play_time";
    public const string REALNAME_GUEST_PLAY_TIME = "real_name_sys_guest_play_time";
    public const string REALNAME_REWARD_GET = "real_name_reward_get";
    public const string REALNAME_REWARD_MISSION_ID = "real_name_mission";

    public const string REALNAME_NEEDS = "请填写身份信息";
    public const string REALNAME_ID_ERROR = "身份信息格式不正确,请检查重试";
    public const string REALNAME_AGE_LIMIT_WORDS = "根据国家相关法律规定，未满8周岁的用户限制进入游戏";
    public const string REALNAME_TIME_LIMIT_OVER_WORDS = "您的账号已到达每日游戏时间上限,即将强制离线,请注意休息";
    public const string REALNAME_TIME_LIMIT_RESTART_WORDS = "您的账号已用完每日游戏时间上限，请明日8点以后再次登陆";
    public const string REALNAME_TIME_LIMIT_AFTER22_WORDS = "您的账号已被纳入防沉迷系统,每日22点00分至次日8点00分不能登录游戏";
    public const string REALNAME_TIME_LIMIT_NEAR_WORDS = "您的账号还有5分钟即将被强制下线";
    /// <summary>
    /// The hours repeat constants of RealNameMgr and must change with them: 180 ticks of 30 seconds
    /// are 1.5 hours, doubled on holidays.
    /// </summary>
    public const string REALNAME_TIME_LIMIT_START_WORDS =
        "您的账号已被纳入防沉迷系统,每日游戏时间为1.5小时（节假日3小时）,每日22点00分至次日8点00分不能登录游戏,请合理安排游戏时间";

    /// <summary>
    /// The x keeps neighbouring codes apart in the substring search: were 45 and 54 joined as 4554,
    /// the unlisted 55 would pass.
    /// </summary>
    private const string Provinces =
        "11x22x35x44x53x12x23x36x45x54x13x31x37x46x61x14x32x41x50x62x15x33x42x51x63x21x34x43x52x64x65x71x81x82x91";

    // ISO 7064 MOD 11-2
    private const string CheckCharacters = "10x98765432";
    /// <summary>
    /// One weight for each of the first seventeen digits, in their order.
    /// </summary>
    private static readonly int[] s_Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    private static readonly string[] HOLIDAY_DATE_2020 =
    [
        "01-01", .. Days(1, 24, 31), .. Days(2, 1, 2), "04-04", "04-05", "04-07", .. Days(5, 1, 5), .. Days(6, 25, 27),
        .. Days(10, 1, 8),
    ];

    private static readonly string[] HOLIDAY_DATE_2021 =
    [
        "01-01", .. Days(2, 11, 17), .. Days(4, 3, 5), .. Days(5, 1, 3), .. Days(6, 12, 14), .. Days(9, 19, 21),
        .. Days(10, 1, 7),
    ];

    /// <summary>
    /// Serves the years without a list of their own, so it holds only dates that stay the same from
    /// year to year.
    /// </summary>
    private static readonly string[] s_FixedHolidays = ["01-01", "04-05", "05-01", .. Days(10, 1, 7)];

    /// <summary>The numbers are stored in the preferences.</summary>
    public enum RealNameAgeType { None = -1, Over18, Age8to16, Age0to8, Age16to18 }

    public enum RealNamePopType { Success, Invalid, Warning }

    /// <summary>Checks the form of a number, not that anyone holds it.</summary>
    public static bool ValidIDCard(string idNumber) => ValidIDCard15(idNumber) || ValidIDCard18(idNumber);

    /// <summary>
    /// The short form has no check character, so only its digits, province and birth date are
    /// tested.
    /// </summary>
    public static bool ValidIDCard15(string idNumber) => idNumber.Length == 15 && HasValidParts(idNumber, digits: 15);

    /// <summary>
    /// The digits must be checked before the sum, which subtracts '0' from each. The sum's
    /// remainder by 11 is the index of the expected last character: 0 asks for 1, 2 for x and 10
    /// for 2. An upper-case X passes too.
    /// </summary>
    public static bool ValidIDCard18(string idNumber) =>
        idNumber.Length == 18
        && HasValidParts(idNumber, digits: 17)
        && char.ToLowerInvariant(idNumber[17]) == CheckCharacters[s_Weights.Select((w, i) => w * (idNumber[i] - '0')).Sum() % 11];

    /// <summary>Answers and reports the holder's band, for a number of either length. Days do not count.</summary>
    public static RealNameAgeType ValidAge18(string idNumber)
    {
        var now = Clock.Now;
        // Someone born on 31 March 2008 reaches 216 months, and so Over18, on 1 March 2026.
        var months = BirthDate(idNumber) is { } birth ? (now.Year - birth.Year) * 12 + now.Month - birth.Month : (int?)null;
        // Without a readable birth date each comparison with null fails, which leaves the youngest
        // band.
        var (band, label) = months switch
        {
            >= 18 * 12 => (RealNameAgeType.Over18, "18plus"),
            >= 16 * 12 => (RealNameAgeType.Age16to18, "16_18"),

            // Eight is reached with the year, whatever the month.
            _ when now.Year - BirthDate(idNumber)?.Year >= 8 => (RealNameAgeType.Age8to16, "8_16"),
            _ => (RealNameAgeType.Age0to8, "0_8"),
        };
        // Sent on each call, unlike the events that go through ReportOnce.
        DataAnalysisMgr.S.CustomEvent("RealName_SuccessAges", label);
        return band;
    }

    /// <summary>
    /// Compares month and day as text, so the lists must keep the padded MM-dd form.
    /// </summary>
    public static bool IsHoliday(DateTime date) =>
        (date.Year switch { 2020 => HOLIDAY_DATE_2020, 2021 => HOLIDAY_DATE_2021, _ => s_FixedHolidays })
            .Contains($"{date:MM-dd}");

    /// <summary>Sends the event unless the preference <paramref name="flag"/> says that this install has sent it.</summary>
    public static void ReportOnce(string flag, string eventID, string? label = null)
    {
        if (Prefs.GetInt(flag) >= 1)
            return;
        // Sent before the flag is set, so an exception here leaves the event to be tried again.
        DataAnalysisMgr.S.CustomEvent(eventID, label);
        Prefs.SetInt(flag, 1);
    }

    /// <summary>
    /// Callers check the length first, since slicing a shorter string would throw.
    /// </summary>
    private static bool HasValidParts(string idNumber, int digits) =>
        idNumber[..digits].All(char.IsAsciiDigit) && Provinces.Contains(idNumber[..2]) && BirthDate(idNumber) is not null;

    private static DateTime? BirthDate(string idNumber)
    {
        // The short numbers were only issued in the last century.
        var text = idNumber.Length switch { 15 => "19" + idNumber[6..12], 18 => idNumber[6..14], _ => "" };
        // Exact parsing also rejects days that do not exist: 800229 in a short number gives 29
        // February 1980, but 810229 gives null.
        return DateTime.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
    }

    /// <summary>
    /// Both ends count: Days(6, 25, 27) gives 06-25, 06-26 and 06-27.
    /// </summary>
    private static IEnumerable<string> Days(int month, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(day => $"{month:00}-{day:00}");
}
