namespace Mistova.Game;

/// <summary>The game's constants.</summary>
public static class Define
{
    public const string PRODUCT_NAME = "Calvorn";
    public const string SOUND_DEFAULT_SOUND = "Click";
    public const int LONG_SCREEN_OFFSET_TOP = 60;
    public const int PASSLEVEL_OPEN_REWARD = 8;

    /// <summary>The last level with a layout of its own; later levels replay earlier ones.</summary>
    public const int MAX_LEVEL = 50;

    public const int CLEAR_REWARD_DAILY_TIMES = 20;
    public const int CLEAR_PROGRESS_DAILY_SUM = 5;
    public const int DRAW_COUNT = 8;
    public const string START_GAME = "StartGaming";
    public const string EVT_SHARE = "ShareGameLink";
    public const string GUIDE_FIGHER = "figher";

    // Ad placements.
    public const string AD_PLACEMENT_REWARD = "MainReward";
    public const string AD_PLACEMENT_INTER = "MainInter";
    public const string AD_PLACEMENT_LEVEL_MIXVIEW = "LevelMixView";
    public const string AD_PLACEMENT_INFO_MIXVIEW = "InfoMixView";
    public const string AD_PLACEMENT_FAIL_MIXVIEW = "FailMixView";
    public const string AD_PLACEMENT_RED_MIXVIEW = "RedMixView";
    public const string AD_PLACEMENT_FAKE_RED_MIXVIEW = "FakeRedMixView";
    public const string AD_PLACEMENT_FAKE_LEVEL_MIXVIEW = "FakeLevelMixView";
    public const string AD_PLACEMENT_ACT_MIXVIEW = "ActMixView";

    // Preference keys.
    public const string CAN_PUSH_SET = "can_push_set";
    public const string BUZZ_STATE = "Buzz_State";
    public const string SHAKE_STATE = "Shake_State";
    public const string PIGCOIN_GUIDE_FIGTH_FIRST_WITHDRAW = "pigcoin_guide_figher_first_withdraw";
    public const string ISOPEN_1000_WITHDRAW_PANEL = "isopen_1000_withdraw_panel";
    public const string USER_IS_BIND_SUCCESS = "user_is_bind_success";
    public const string SIGN_DAY_KEY = "Gameplay_StartDate";

    // App events kept by the rewards service.
    public const string RECORD_USER_LEVEL = "record_user_level";
    public const string RECORD_USER_CLOCK = "record_user_clock";
    public const string RECORD_USER_CLOCKB = "record_user_clockB";

    /// <summary>The four props. The names are part of the preference keys and the values are keys of the prop table.</summary>
    public enum PropType
    {
        Revive = 1,
        Remove,
        Retreat,
        Refresh,
    }

    /// <summary>The preference key under which a prop's stock is kept.</summary>
    public static string StockKey(this PropType prop) => $"{prop}_Count";
}
