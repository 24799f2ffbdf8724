/*
 * Fixes the texts under which analytics data is stored and sent, and translates one numbering of
 * ad networks into another. DataAnalysisMgr reads its retention keys here and passes the event
 * names on to its adapters. GetPlatformIndexByZunikIndex joins the two network lists by name, so
 * the position of an entry is data: inserting or moving one changes the numbers that come out. The
 * readonly tables protect only their references, so callers must leave the contents alone.
 */
namespace Ostrel;

/// <summary>The names of the analytics events, and the tables that go with them.</summary>
public static class DataAnalysisDefine
{
    // Preference keys
    public const string FIRST_INSTALL_TIMESTAMP = "game_first_install_timestamp_2019";
    public const string FIRST_INSTALL_TIME = "game_first_install_time_9999";
    public const string REMAIN_EVENT_DAY = "remain_event_day_record_2020";
    /// <summary>
    /// CheckRetention sets this to 1 after sending its events and returns at once when it is not 0.
    /// A changed key would make existing installs look unreported.
    /// </summary>
    public const string HAS_RETENTION = "retention_flag_day1";

    // Events of the platform services
    public const string DAY1_RETENTION = "day1_retention";
    public const string SHARE_POSTCARD = "Share2Social";
    public const string PURCHASE_PRODUCT_FAILED = "ProductRequestFailed";
    public const string CROSS_EXT = "CrossExt";
    /// <summary>
    /// Takes its text from the attribution SDK's interface, so a change of RevenueKey changes this
    /// name too.
    /// </summary>
    public const string ATTRIBUTION_SDK_VALUE = IAttributionSdk.RevenueKey;
    public const string ATTRIBUTION_WATCH_AD = "ev_watch_ad";
    public const string PANEL_EVENT = "PanelEvent";
    public const string SINGLE_PANEL_EVENT = "SinglePanelEvent";
    public const string OPEN_MARKET = "OpenMarketRatePage";

    // The Dravik scheme
    public const string W_AD_IMP = "w_ad_imp";
    public const string W_RATE_STAR = "w_rate_star";
    public const string W_OPEN_MARKET = "w_open_market_rate_page";
    public const string W_GUIDE = "w_guide";
    public const string W_CHECK_IN = "w_check_in";
    public const string W_SIGNUP = "w_sign_up";
    public const string W_COIN_ACQUIRED = "w_coin_acquired";
    public const string W_COIN_USED = "w_coin_used";
    public const string W_LEVEL_UP = "w_level_up";
    public const string W_TOOL_ACQUIRED = "w_tool_acquired";
    public const string W_TOOL_UPDATE = "w_tool_update";
    public const string W_TOOL_USED = "w_tool_used";
    public const string W_TOOL_SOLD = "w_tool_sold";
    public const string W_GAME_MATCH = "w_game_match";
    public const string W_START_PLAY = "w_start_play";
    public const string W_END_PLAY = "w_end_play";
    public const string W_TASK = "w_task";
    public const string W_ADSCENE_SHOW = "w_adscene_show";
    public const string w_ADREWARD_CLICK = "w_adreward_click";
    public const string w_AD_REWARD = "w_ad_reward";
    public const string W_PAGE_VIEW = "w_page_view";
    /// <summary>
    /// The text is "w_click", without the "page" that the constant's name suggests.
    /// </summary>
    public const string W_PAGE_CLICK = "w_click";
    public const string W_SHARE_START = "w_start_share";
    public const string W_SHARE_OPEN = "w_open_share";
    public const string W_WITHDRAW = "w_withdraw";
    public const string W_WITHDRAW_FAIL = "w_withdraw_fail";
    public const string W_PURCHASE_REQUEST = "w_purchase_request";
    public const string W_PURCHASE_FAILED = "w_purchase_failed";
    public const string W_PURCHASE_SUCCESS = "w_purchase_success";
    public const string W_PURCHASE_CANCEL = "w_purchase_cancel";
    public const string W_LOG_IN = "w_log_in";
    public const string W_LOGOUT = "w_log_out";
    /// <summary>
    /// Unlike its neighbours, this event has no "w_" prefix in its text, so code that selects
    /// events by that prefix would miss it.
    /// </summary>
    public const string W_FIRST_GET_COINS = "first_get_coin";
    /// <summary>
    /// CheckRetention sends this through CustomEventSingleton, so it goes out at most once in a run
    /// for the same label, besides the stored flag under HAS_RETENTION.
    /// </summary>
    public const string W_RETENTION = "w_retention";
    /// <summary>
    /// CustomEvent_KeyBehavior does not read these constants. It joins "w_key_behavior" and the
    /// number itself, so a changed text here must be changed there as well.
    /// </summary>
    public const string W_KEY_BEHAVIOR_1 = "w_key_behavior1";
    public const string W_KEY_BEHAVIOR_2 = "w_key_behavior2";
    /// <summary>
    /// CustomEvent_KeyBehavior refuses number 3 and logs an error, because the back end has taken
    /// that event for itself.
    /// </summary>
    public const string W_KEY_BEHAVIOR_3 = "w_key_behavior3";
    public const string W_KEY_BEHAVIOR_4 = "w_key_behavior4";
    public const string W_KEY_BEHAVIOR_5 = "w_key_behavior5";
    public const string W_KEY_BEHAVIOR_6 = "w_key_behavior6";
    public const string W_KEY_BEHAVIOR_7 = "w_key_behavior7";
    public const string W_KEY_BEHAVIOR_8 = "w_key_behavior8";
    public const string W_KEY_BEHAVIOR_9 = "w_key_behavior9";
    public const string W_KEY_BEHAVIOR_10 = "w_key_behavior10";
    /// <summary>
    /// The highest number that CustomEvent_KeyBehavior accepts; a twelfth event needs its range
    /// check widened too.
    /// </summary>
    public const string W_KEY_BEHAVIOR_11 = "w_key_behavior11";

    // Ad events and their keys
    public const string TT_AD_SHOW = "ad_show";
    public const string TT_AD_POSITION = "ad_position";
    public const string TT_IS_AD_SUCCESS = "is_success";
    public const string TT_AD_CLICK = "ad_button_click";
    public const string TT_AD_VIEW = "ad_view";
    public const string TT_AD_COMPLETE = "is_completed";

    // The ad platform's conversion actions
    public const string START_APP = nameof(START_APP);
    /// <summary>
    /// In this group nameof makes the text equal to the identifier, so renaming a constant also
    /// changes what is sent under it.
    /// </summary>
    public const string PAGE_VIEW = nameof(PAGE_VIEW);
    public const string REGISTER = nameof(REGISTER);
    public const string VIEW_CONTENT = nameof(VIEW_CONTENT);
    public const string CONSULT = nameof(CONSULT);
    public const string ADD_TO_CART = nameof(ADD_TO_CART);
    public const string PURCHASE = nameof(PURCHASE);
    public const string SEARCH = nameof(SEARCH);
    public const string ADD_TO_WISHLIST = nameof(ADD_TO_WISHLIST);
    public const string INITIATE_CHECKOUT = nameof(INITIATE_CHECKOUT);
    public const string COMPLETE_ORDER = nameof(COMPLETE_ORDER);
    public const string DOWNLOAD_APP = nameof(DOWNLOAD_APP);
    public const string RATE = nameof(RATE);
    public const string RESERVATION = nameof(RESERVATION);
    public const string SHARE = nameof(SHARE);
    public const string APPLY = nameof(APPLY);
    public const string CLAIM_OFFER = nameof(CLAIM_OFFER);
    public const string NAVIGATE = nameof(NAVIGATE);
    public const string PRODUCT_RECOMMEND = nameof(PRODUCT_RECOMMEND);

    /// <summary>
    /// This text must stay in PLATFORMLIST, since the fallback in GetPlatformIndexByZunikIndex
    /// looks it up there and would otherwise return -1.
    /// </summary>
    private const string UnknownPlatform = "unknown";

    /// <summary>The ad networks as the analytics back end numbers them.</summary>
    public static readonly string[] PLATFORMLIST =
    [
        "mopub", "dfp", "admob", "facebook", "applovin", "max", "engineads", "fyber", "ironsource", "adcolony", "chartboost",
        "vungle", "displayio", "alt", "senjoy", "appnext", "bat", "inmobi", "inneractive", "kesp", "conversionads", "spread",
        "marketplace", "trovel", "360", "4399", "baidu", "mobvista", "oppo", "vivo", "xiaomi", "creative", "duadplatform",
        "amazon", "flurry", "tapjoy", "nend", "unknown", "adgeneration", "maio", "aligames",
    ];

    /// <summary>The ad networks as the mediation SDK numbers them.</summary>
    public static readonly string[] ZunikPlatformList =
    [
        "unknown", "adcolony", "admob", "applovin", "chartboost", "facebook", "ironsource", "mopub", "engineads",
        "marketplace", "fyber", "inmobi", "vungle", "dfp", "creative", "duadplatform", "baidu", "displayio", "kesp",
        "conversionads", "amazon", "flurry", "tapjoy", "360", "xiaomi", "4399", "oppo", "vivo", "mobvista", "nend",
        "adgeneration", "maio", "aligames", "criteo", "zhonghuiads", "tms", "five", "kuaishou", "imobile", "ruskel",
    ];

    /// <summary>The weight of a market, by system language. For a language in several rows the first one counts.</summary>
    public static readonly OrderedDictionary<float, List<string>> countryRatioDic = new()
    {
        [1f] = ["Dutch", "English", "German", "Swedish", "German", "Dutch", "Japanese", "Norwegian", "Danish"],
        [0.6f] = ["ChineseTraditional", "Icelandic", "English", "French", "Finnish", "Spanish"],
        [0.36f] = ["Korean", "Spanish", "Portuguese", "Estonian", "Slovenian", "Latvian", "Italian", "Greek", "Bulgarian"],
        [0.1f] =
        [
            "Romanian", "Belarusian", "Polish", "Slovak", "Czech", "SerboCroatian", "Indonesian", "Hungarian", "Russian",
            "Ukrainian",
        ],
    };

    /// <summary>A network that either list lacks gets the number of "unknown".</summary>
    public static int GetPlatformIndexByZunikIndex(int index)
    {
        // The index picks a name from the mediation list, and the name is then sought in the back
        // end's list. Index 1 gives "adcolony", which is number 9 there. ElementAtOrDefault turns
        // a negative or too large index into null instead of throwing, and null is not found, so
        // IndexOf returns -1.
        var found = Array.IndexOf(PLATFORMLIST, ZunikPlatformList.ElementAtOrDefault(index));
        // Index 33 gives "criteo", which PLATFORMLIST lacks, so the result is 37, the position of
        // "unknown". Index 0 is "unknown" itself and reaches 37 without the fallback.
        return found >= 0 ? found : Array.IndexOf(PLATFORMLIST, UnknownPlatform);
    }
}
