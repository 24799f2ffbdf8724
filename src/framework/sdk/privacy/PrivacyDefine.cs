/*
 * Gathers the strings by which PrivacyMgr and its listener reach the Java helper, along with a
 * preference key and two analytics events. The Java names are looked up at run time, so a misspelt
 * one still compiles.
 */
namespace Ostrel;

/// <summary>The names of the Java-side privacy helper.</summary>
public static class PrivacyDefine
{
    public const string METHOD_GET_PRIVACY_HELPER = "getPrivacyHelper";
    public const string METHOD_SHOW_PRIVACY = "showDialog";
    public const string METHOD_SET_LISTENER = "setListener";
    public const string METHOD_JUMP_2_USER_AGREEMENT = "jumpToUserAgreement";
    public const string METHOD_JUMP_2_PRIVACY_POLICY = "jumpToPrivacyPolicy";
    public const string METHOD_JUMP_2_TOP_UP_AGREEMENT = "jumpToTopUpAgreement";
    public const string METHOD_JUMP_2_SERVICE_AGREEMENT = "jumpToServiceAgreement";
    /// <summary>
    /// Starts with a dot because a package name goes before it: "a.b" gives
    /// "a.b.ExActivityListener".
    /// </summary>
    public const string CLASS_LISTENER = ".ExActivityListener";

    /// <summary>The preference that holds 1 once the player has agreed.</summary>
    public const string SAVE_KEY = "IAgreeWithPrivacyPolicy";
    public const string EVENT_PRIVCY_AGREE = "privacy_agree";
    public const string EVENT_PRIVCY_DISAGREE = "privacy_disagree";
}
