namespace Ostrel.Engine;

/// <summary>The running application: what it is called, what it asks of its host, and the way out to the browser.</summary>
public static class Application
{
    /// <summary>Raised with a checked http or https address, for the host to open in the browser.</summary>
    public static event Action<Uri>? UrlOpened;

    public static string ProductName { get; set; } = "Calvorn";

    /// <summary>The package name by which stores and services know it.</summary>
    public static string Identifier { get; set; } = "com.mistova.calvorn";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The most pictures a second that the game wants. Its logic keeps the fixed step whatever this says.</summary>
    public static int TargetFrameRate { get; set; } = Clock.StepsPerSecond;

    /// <summary>Asks the host to keep the screen from going to sleep.</summary>
    public static bool KeepsScreenOn { get; set; }

    /// <summary>Sees every address before the browser does, and answers true for one that it has dealt with.</summary>
    public static Func<Uri, bool>? UrlCatcher { get; set; }

    /// <summary>Opens an address. One that is not caught and is not http or https is refused with a warning.</summary>
    public static bool OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var caught) && UrlCatcher?.Invoke(caught) == true)
            return true;

        if (!Web.TryParseAddress(address, out var uri))
        {
            EngineConsole.Warning($"Only http and https addresses are opened, not '{address}'.");
            return false;
        }

        UrlOpened?.Invoke(uri);
        return true;
    }
}
