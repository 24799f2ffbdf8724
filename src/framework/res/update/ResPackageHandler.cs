namespace Ostrel;

public sealed class ResPackageHandler
{
    /// <summary>The resource name under which a file is downloaded.</summary>
    public static string AssetName2ResName(string assetName) => HotUpdateRes.PREFIX_KEY + assetName;
}
