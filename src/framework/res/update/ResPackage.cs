namespace Ostrel;

/// <summary>A group of bundles that is updated as one, and where its files lie here and on the server.</summary>
/// <param name="relativePath">The bundle folder, with its closing slash.</param>
public sealed class ResPackage(string packageName, string relativePath)
{
    public string packageName { get; } = packageName;

    public string relativePath { get; } = relativePath;

    /// <summary>Bundles that are never updated.</summary>
    public List<string> updateBlackList { get; set; } = [];

    public string configFile => $"{relativeLocalPackageFolder}/{ProjectPathConfig.abConfigfileName}";

    public string zipFileName => packageName.Replace('/', '_') + ".zip";

    public string zipUrl => ResUpdateConfig.ZIP_WEB_URL + zipFileName;

    public string relativeLocalPackageFolder => relativePath + packageName;

    public string relativeLocalParentFolder => relativeLocalPackageFolder[..(relativeLocalPackageFolder.LastIndexOf('/') + 1)];

    public string GetABLocalRelativePath(string abName) => relativePath + abName;

    public string GetAssetUrl(string assetName) => ResUpdateConfig.RES_WEB_URL + assetName;
}
