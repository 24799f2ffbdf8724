namespace Calvorn.StandIns;

/// <summary>
/// The application's share and market classes. There is no other application to share with, so a share is only noted.
/// </summary>
internal sealed class Sharing(StandInContext context)
{
    public const string Service = "share";

    public void ShareText(JavaObject activity, string title, string text, string package) =>
        context.Send(Service, "text", ("title", title), ("text", text), ("package", package));

    public void SharePicture(JavaObject activity, string title, string path) =>
        context.Send(Service, "picture", ("title", title), ("path", path));

    public void OpenMarket(JavaObject activity, string appId) =>
        Application.OpenUrl($"market://details?id={Uri.EscapeDataString(appId)}");
}

/// <summary>Both the class and its instances.</summary>
internal sealed class Intent
{
    public const string ActionSend = "android.intent.action.SEND";
    public const string ExtraSubject = "android.intent.extra.SUBJECT";
    public const string ExtraText = "android.intent.extra.TEXT";

    public string? Action { get; private set; }

    public string? Type { get; private set; }

    public List<(string Key, object? Value)> Extras { get; } = [];

    public static Intent New() => new();

    public static Intent CreateChooser(Intent target, string title) => target;

    public void SetAction(string action) => Action = action;

    public void SetType(string type) => Type = type;

    public void PutExtra(string name, string value) => Extras.Add((name, value));
}
