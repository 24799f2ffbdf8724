/*
 * Holds what C# and the Java helper must agree on: enum members that SocialShareMgr looks up by
 * name or sends as numbers, and the class names it loads.
 */
namespace Ostrel;

/// <summary>
/// SocialShareMgr finds the Java constant by the member's name, so renaming a member here breaks
/// the lookup.
/// </summary>
public enum ShareType
{
    WeChat,
    QQ,
    Weibo,
}

/// <summary>
/// Sent to Java as a number, from Session = 0 to Favorite = 2, so the order of the members matters.
/// </summary>
public enum SharePlace
{
    /// <summary>A chat.</summary>
    Session,

    /// <summary>The moments feed.</summary>
    Timeline,
    Favorite,
}

/// <summary>
/// Matched to the Java constants by name, like ShareType, so the spelling must stay as it is.
/// </summary>
public enum LoginType
{
    Wechat,
    QQ,
    Mobile,
    Vistor,
}

/// <summary>The Java names of the share and login helper.</summary>
public static class SocialShareDefine
{
    public const string BriselHelperClaseeName = "com.vantel.brisel.BriselHelper";
    public const string BriselLoginCallbackInteface = "com.vantel.brisel.callback.LoginCallback";
    public const string BriselShareCallbackInteface = "com.vantel.brisel.callback.ShareCallback";
    public const string BriselShareTypeEnum = "com.vantel.brisel.core.ShareType";
    public const string BriselLoginTypeEnum = "com.vantel.brisel.core.LoginType";
}
