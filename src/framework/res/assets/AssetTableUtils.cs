namespace Ostrel;

/// <summary>For tools that build an index from an editor's assets. The packer builds its own, so these find none.</summary>
public static class AssetTableUtils
{
    public static AssetDataTable BuildEditorDataTable()
    {
        EngineConsole.Info("Start BuildAssetDataTable!");
        return new AssetDataTable();
    }

    public static void AddABInfo2ResDatas(AssetDataTable table)
    {
    }

    public static string[]? GetAssetPathsFromAssetBundleAndAssetName(string abName, string assetName) => null;

    /// <summary>The name under which the index lists a file: no folders, no extension, in lower case.</summary>
    public static string AssetPath2Name(string assetPath) =>
        PathHelper.FileNameWithoutSuffix(assetPath[(assetPath.LastIndexOf('/') + 1)..]).ToLowerInvariant();
}
