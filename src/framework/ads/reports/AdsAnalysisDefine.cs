/*
 * String keys shared by the code that paces interstitials; changing a preferences key would orphan
 * the value that installs have already stored under it.
 */
namespace Ostrel;

/// <summary>The keys of <see cref="AdsAnalysisMgr"/>.</summary>
public static class AdsAnalysisDefine
{
    // In the preferences.
    public const string PLAY_MINTIME = "Play_MinTime";
    public const string REWARD_SHOW_COUNT = "Reward_Show_Count";
    public const string INTER_SHOW_COUNT = "Inter_Show_Count";
    public const string GAME_PROCESS = "Game_Process";
    public const string INTER_INTERVAL = "Inter_Interval";
    /// <summary>
    /// Also the name of the event sent when the grade changes.
    /// </summary>
    public const string USER_GRADE = "User_Grade";
    public const string LAST_VIDEO_SHOW_TIME = "video_showtime";

    // In the remote configuration table.
    public const string TIME_WEIGHT = "playtime_weight";
    public const string REWARD_WEIGHT = "reward_weight";
    public const string INTER_WEIGHT = "inter_weight";
    public const string PROCESS_WEIGHT = "gameprocess_weight";
    /// <summary>
    /// A list of base interval and step: with 60 and 5, three whole points give 45.
    /// </summary>
    public const string SHOW_INTER_TIME = "show_inter_time";
    public const string SEC_INTER_TIME = "secinter_time";
}
