/*
 * Does the social work on Android in two ways. Store pages open as market: addresses through
 * Application.OpenUrl, while sharing and recommending go through Java, either the share and market
 * classes or a chooser intent built here. The Java calls that need an activity get the one that
 * was current when the adapter was made.
 */
namespace Ostrel;

public sealed class AndroidSocialAdapter : AbstractSocialAdapter
{
    public const string IntentClass = "android.content.Intent";
    public const string ShareClass = "com.tazmer.share.AndroidShare";
    public const string MarketClass = "com.tazmer.share.MarketHelper";

    /// <summary>
    /// Read once, at construction, so the adapter must be made when the activity already exists.
    /// </summary>
    private readonly JavaObject m_ActivityObject = JavaBridge.CurrentActivity;
    private JavaClass? m_ShareClass;
    private JavaClass? m_recommendClass;

    private JavaClass Share => m_ShareClass ??= new JavaClass(ShareClass);

    public override string GetMarketDetailPageURL() => MarketPageOf(Application.Identifier);

    public override void OpenMarketRatePage() => Application.OpenUrl(GetMarketDetailPageURL());

    public override void OpenMarketDownloadPage(string identifyer) => Application.OpenUrl(MarketPageOf(identifyer));

    public override void RecommandApp(string AppId) =>
        (m_recommendClass ??= new JavaClass(MarketClass)).Call("openMarket", m_ActivityObject, AppId);

    /// <summary>Lets the player choose among the applications that take text.</summary>
    public override void ShareTextWithURL(string title, string msg, string url)
    {
        // Two objects are needed: the class for its static constants and createChooser, and an
        // instance that carries this share's data.
        var intents = new JavaClass(IntentClass);
        var intent = new JavaObject(IntentClass);
        intent.Call("setAction", intents.Get<string>("ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", intents.Get<string>("EXTRA_SUBJECT"), title);
        // The body has the message and the address on separate lines: "Hi" and "u" become "Hi", a
        // line break and "u".
        intent.Call("putExtra", intents.Get<string>("EXTRA_TEXT"), $"{msg}\n{url}");
        // The title serves twice, as the subject above and as the heading of the chooser.
        m_ActivityObject.Call("startActivity", intents.Call<JavaObject>("createChooser", intent, title));
    }

    /// <summary>
    /// Shows no chooser from here: the package name goes to the Java share class along with the
    /// text, which is joined as in ShareTextWithURL.
    /// </summary>
    public override void ShareTextWithURLByPackage(string title, string msg, string url, string package) =>
        Share.Call("shareText", m_ActivityObject, title, $"{msg}\n{url}", package);

    public override void ShareImage(string title, string path) => Share.Call("sharePicture", m_ActivityObject, title, path);

    // The id can come from a downloaded table.
    private static string MarketPageOf(string id) => $"market://details?id={Uri.EscapeDataString(id)}";
}
