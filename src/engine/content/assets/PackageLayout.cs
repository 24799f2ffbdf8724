namespace Ostrel.Engine;

/// <summary>Where the packer puts things in the application package, and the engine looks for them.</summary>
public static class PackageLayout
{
    /// <summary>The folder of the plain files: tables, bundles and their index.</summary>
    public const string Streaming = "assets";

    /// <summary>The folder of the assets that are loaded by path.</summary>
    public const string Resources = "resources";

    public const string Pieces = "pieces";

    public const string Palette = "palette.txt";

    public const string Font = "font.ttc";

    /// <summary>A line for each bundled asset: its name, a tab, and the entry that is its bundle.</summary>
    public const string Catalog = "catalog.txt";

    /// <summary>What sets a packed resource's path apart from a bundled asset's name.</summary>
    public const string ResourcePrefix = "Resources/";
}
