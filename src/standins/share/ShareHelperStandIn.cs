/*
 * Plays the sharing and login helper that the game reaches through JavaBridge. The share methods
 * differ in what they count as content and what they journal, then meet in Share; Login and Share
 * both leave the decision to Ask. Ask looks up the configured fault, may question the player, and
 * hands an Outcome to a lambda on BackgroundWork. That lambda journals a success and then invokes
 * the callback registered earlier, choosing the Java method by the outcome's name.
 */
namespace Calvorn.StandIns;

/// <summary>
/// The Java helper for sharing and logging in. It asks the player, notes in the journal what would have gone out, and
/// answers off the main thread. The last picture shared as bytes is kept in the stand-ins' folder.
/// </summary>
internal sealed class ShareHelperStandIn(StandInContext context)
{
    private const string Service = "shareHelper";
    private const string PictureFile = "shared.png";

    /// <summary>
    /// Null until registered. An outcome that arrives before then reaches nobody, though a success
    /// is still journaled.
    /// </summary>
    private JavaProxy? m_ShareCallback;
    private JavaProxy? m_LoginCallback;

    public static void Install(StandInContext context)
    {
        JavaBridge.Register(SocialShareDefine.BriselHelperClaseeName, new ShareHelperStandIn(context));

        // Any value of an enumeration has all its members as static fields, which is what a Java enum class offers.
        JavaBridge.Register(SocialShareDefine.BriselShareTypeEnum, default(ShareType));
        JavaBridge.Register(SocialShareDefine.BriselLoginTypeEnum, default(LoginType));
    }

    public void Init(JavaObject activity) => context.Send(Service, "init");

    public void SetLoginCallback(JavaProxy callback) => m_LoginCallback = callback;

    public void RegisterShareCallback(JavaProxy callback) => m_ShareCallback = callback;

    /// <summary>As on Android, 0 stands for no such resource.</summary>
    public static int GetDefaultIconRes(string name) => name.Length == 0 ? 0 : StableHash.Of(name) & 0xFFFF | 0x7F0F0000;

    /// <summary>
    /// A missing file counts as no content, so the share fails without a question to the player.
    /// </summary>
    public void ShareImageByPath(ShareType? type, int place, string path) =>
        Share(type, place, "image", File.Exists(path), ("path", path));

    public void ShareImageBytes(ShareType? type, int place, byte[] bytes)
    {
        var path = Path.Combine(context.Folder, PictureFile);
        // The file must be written before ShareImageByPath checks that it exists. Each call
        // replaces the previous picture, even if the player then declines.
        AtomicFile.Replace(path, bytes);
        ShareImageByPath(type, place, path);
    }

    /// <summary>
    /// An icon of 0, which GetDefaultIconRes gives for an empty name, fails as missing content.
    /// </summary>
    public void ShareImageResId(ShareType? type, int place, int icon) => Share(type, place, "icon", icon != 0, ("icon", icon));

    public void ShareWebpage(ShareType? type, int place, string url, string title, string description, int icon) =>
        ShareLink(type, place, "webpage", url, title, description, icon);

    public void ShareMusic(ShareType? type, int place, string url, string title, string description, string icon) =>
        ShareLink(type, place, "music", url, title, description, icon);

    public void ShareVideo(ShareType? type, int place, string url, string title, string description, string icon) =>
        ShareLink(type, place, "video", url, title, description, icon);

    public void ShareText(ShareType? type, int place, string text) => Share(type, place, "text", text.Length > 0, ("text", text));

    public void Login(LoginType? type) => Ask("HelperSignInPage", "login", type is not null, outcome =>
    {
        if (outcome == Outcome.Success)
            context.Journal.Write(Service, "login", ("type", $"{type}"));
        // The method is loginSuccess, loginCancel or loginFailed. Its argument is an id made from
        // the login type on success, and otherwise the outcome's name.
        m_LoginCallback?.Invoke($"login{outcome}", outcome == Outcome.Success ? StandInIds.For($"login {type}") : $"{outcome}");
    });

    /// <summary>
    /// Only an empty url makes a link invalid; title and description may be empty. The icon is an
    /// object because web pages pass a number, while music and video pass a string.
    /// </summary>
    private void ShareLink(ShareType? type, int place, string kind, string url, string title, string description, object icon) =>
        Share(type, place, kind, url.Length > 0, ("url", url), ("title", title), ("description", description), ("icon", icon));

    private void Share(ShareType? type, int place, string kind, bool hasContent, params (string, object?)[] content) =>
        Ask("SharePage", "share", type is not null && hasContent, outcome =>
        {
            // The cast makes the journal show the place by name; a number that SharePlace does not
            // define appears as digits.
            if (outcome == Outcome.Success)
                context.Journal.Write(Service, kind, [("to", $"{type}"), ("place", $"{(SharePlace)place}"), .. content]);
            m_ShareCallback?.Invoke($"share{outcome}");
        });

    /// <summary>
    /// Only a valid request without a fault reaches the player, whose answer gives Success or
    /// Cancel. An invalid request, or any fault but Stall, gives Failed with no page. Stall gives
    /// no answer at all, even to an invalid request, so the caller keeps waiting.
    /// </summary>
    private void Ask(string page, string operation, bool isValid, Action<Outcome> answer)
    {
        var fault = context.Faults.For(Service, operation).Kind;
        if (isValid && fault == FaultKind.Work)
            QuestionPage.Ask(page, agrees => BackgroundWork.Run(() => answer(agrees ? Outcome.Success : Outcome.Cancel)));
        else if (fault != FaultKind.Stall)
            BackgroundWork.Run(() => answer(Outcome.Failed));
    }

    /// <summary>Named as the callbacks' methods end.</summary>
    private enum Outcome
    {
        Success,
        Cancel,
        Failed,
    }
}
