namespace Ostrel;

/// <summary>The base addresses from which updates come.</summary>
/// <param name="Tables">Of the configuration tables: https, or on this machine.</param>
/// <param name="Bundles">Of single bundles and their indexes, with its closing slash.</param>
/// <param name="Archives">Of whole packages as archives, with its closing slash.</param>
public sealed record UpdateSettings(string Tables, string Bundles, string Archives);

public static class ResUpdateConfig
{
    /// <summary>Set by the host. Without addresses nothing can be fetched.</summary>
    public static UpdateSettings Settings { get; set; } = new("", "", "");

    public static string RES_WEB_URL => Settings.Bundles;

    public static string ZIP_WEB_URL => Settings.Archives;
}
