namespace Ostrel;

/// <summary>Where updates come from. The host fills it from the settings.</summary>
public static class ResUpdateConfig
{
    /// <summary>The base address of single bundles and indexes, with its closing slash.</summary>
    public static string RES_WEB_URL { get; set; } = "";

    /// <summary>The base address of whole packages as archives, with its closing slash.</summary>
    public static string ZIP_WEB_URL { get; set; } = "";

    /// <summary>The base address of the configuration tables.</summary>
    public static string ConfigServerUrl { get; set; } = "";
}
