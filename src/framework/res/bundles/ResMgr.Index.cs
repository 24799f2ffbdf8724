namespace Ostrel;

public sealed partial class ResMgr
{
    private const string INNER_RES_PACKAGE = "eirp_1988520905";
    private const string INNER_RES_BUILDTIME = "eirv_1988520905";

    /// <summary>Reads the shipped index files, then the downloaded ones, which count where they are not older.</summary>
    public void ReloadABTable()
    {
        var table = AssetDataTable.S;
        table.Reset();

        var shipped = new List<string>();
        FileMgr.S.GetFileInInner(ProjectPathConfig.abConfigfileName, shipped);
        shipped.ForEach(table.LoadPackageFromFile);

        ProcessNewInstall();
        LoadDownloadedIndexes(table);
        table.SwitchLanguage("cn");
    }

    /// <summary>Whether the shipped bundles differ from those of the last run. Ask while only they are loaded.</summary>
    public bool CheckIsNewInstall() =>
        AssetDataTable.S.GetAssetDataPackage(Prefs.GetString(INNER_RES_PACKAGE)) is not { key.Length: > 0 } package
        || unchecked((uint)((int)package.buildTime - Prefs.GetInt(INNER_RES_BUILDTIME) + 1)) > 2;

    /// <summary>After an install, deletes the downloaded bundles that the shipped ones have overtaken.</summary>
    public void ProcessNewInstall()
    {
        var isNewInstall = CheckIsNewInstall();
        Log.i("Check Is New Install:" + isNewInstall);
        if (!isNewInstall)
            return;

        var downloaded = new AssetDataTable();
        LoadDownloadedIndexes(downloaded);
        try
        {
            ABUnitHelper.CalculateLateList(downloaded, AssetDataTable.S, addNew: false)
                .Select(unit => ProjectPathConfig.AssetBundleName2ExterUrl(unit.abName))
                .Where(File.Exists)
                .ToList()
                .ForEach(File.Delete);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left unrecorded, so that the next start tries again.
            Log.e(exception);
            return;
        }

        if (AssetDataTable.S.allAssetDataPackages is [var first, ..])
        {
            Prefs.SetString(INNER_RES_PACKAGE, first.key);
            Prefs.SetInt(INNER_RES_BUILDTIME, unchecked((int)first.buildTime));
            Prefs.Save();
        }
    }

    private static void LoadDownloadedIndexes(AssetDataTable table)
    {
        var paths = new List<string>();
        FilePath.GetFileInFolder(FilePath.persistentDataPath4Res, ProjectPathConfig.abConfigfileName, paths);
        paths.ForEach(table.LoadPackageFromFile);
    }
}
