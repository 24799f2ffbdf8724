namespace Ostrel;

/// <summary>The authored record that says where the project keeps its resources and its table tools.</summary>
public sealed class ProjectPathConfig : DataAsset
{
    public const string PROJECT_CONFIG_PATH = "Resources/Config/ProjectConfig";
    public const string DEFAULT_PROJECT_CONFIG_PATH = "Resources/Config/DefaultProjectConfig";
    public const string DEFAULT_APP_CONFIG_PATH = "Resources/Config/DefaultAppConfig";
    public const string DEFAULT_TABLE_EXPORT_PATH = "StreamingAssets/config";

    private static ProjectPathConfig? s_Instance;

    [Authored] private string m_AppConfigPath = "Resources/Config/AppConfig";
    [Authored] private string m_UIRootPath = "Resources/UI/UIRoot";
    [Authored] private string m_ABRelativePath = "Assets/";
    [Authored] private string m_ExportABConfigFile = "asset_bindle_config.bin";
    [Authored] private string m_TableFolder = "config/";
    [Authored] private string m_BuildCSharpWinShell = "table/output_code_csharp.bat";
    [Authored] private string m_BuildTxtDataWinShell = "table/output_txt.bat";
    [Authored] private string m_BuildLrgDataWinShell = "table/output_xc.bat";
    [Authored] private string m_BuildCSharpLinuxShell = "table/output_code_csharp.sh";
    [Authored] private string m_BuildTxtDataLinuxShell = "table/output_txt.sh";
    [Authored] private string m_BuildTxtDataUnixShell = "table/output_txt_unix.sh";
    [Authored] private string m_BuildLrgDataLinuxShell = "table/output_xc.sh";
    [Authored] private string m_ProjectToolsFolder = "/../../../Tools/";

    /// <summary>Null, and an error in the log, if the package holds neither the record nor the default one.</summary>
    public static ProjectPathConfig? S => s_Instance ??= Load();

    public static string appConfigPath => Values.m_AppConfigPath;

    public static string uiRootPath => Values.m_UIRootPath;

    public static string abRelativePath => Values.m_ABRelativePath;

    public static string abConfigfileName => Values.m_ExportABConfigFile;

    public static string tableFolder => Values.m_TableFolder;

    public static string buildCSharpWinShell => Values.m_BuildCSharpWinShell;

    public static string buildTxtDataWinShell => Values.m_BuildTxtDataWinShell;

    public static string buildLrgDataWinShell => Values.m_BuildLrgDataWinShell;

    public static string buildCSharpLinuxShell => Values.m_BuildCSharpLinuxShell;

    public static string buildTxtDataLinuxShell => Values.m_BuildTxtDataLinuxShell;

    public static string buildTxtDataUnixShell => Values.m_BuildTxtDataUnixShell;

    public static string buildLrgDataLinuxShell => Values.m_BuildLrgDataLinuxShell;

    public static string exportRootFolder => "StreamingAssets/" + abRelativePath;

    public static string absExportRootFolder => FilePath.streamingAssetsPath + abRelativePath;

    public static string projectToolsFolder => DataFolders.Package + Values.m_ProjectToolsFolder;

    /// <summary>For the packer, which has the record but no package yet.</summary>
    public string BundleFolder => m_ABRelativePath;

    /// <inheritdoc cref="BundleFolder"/>
    public string IndexFileName => m_ExportABConfigFile;

    // Without a record the built-in values serve, so that the one error is not followed by a crash.
    private static ProjectPathConfig Values => S ?? (s_Instance = new ProjectPathConfig());

    /// <summary>Unloads the record; the next use reads it again.</summary>
    public static void Reset()
    {
        if (s_Instance is not null)
            Assets.Unload(s_Instance);
        s_Instance = null;
    }

    public static string ResourcesPath2Path(string path) => InternalRes.Name2Path(path);

    /// <summary>The downloaded copy of a bundle if there is one, else the packed one.</summary>
    public static string AssetBundleName2Url(string name) => FilePath.GetResPathInPersistentOrStream(abRelativePath + name);

    /// <summary>Where a downloaded copy of a bundle would be.</summary>
    public static string AssetBundleName2ExterUrl(string name) => FilePath.persistentDataPath4Res + abRelativePath + name;

    public static string AssetBundleUrl2Name(string url) => url.Replace(absExportRootFolder, "");

    private static ProjectPathConfig? Load()
    {
        if (Assets.LoadResource(ResourcesPath2Path(PROJECT_CONFIG_PATH)) is { } record)
            return record as ProjectPathConfig;

        Log.w("Not Find Project Config File, Try Load Default Config.");
        var fallback = Assets.LoadResource(ResourcesPath2Path(DEFAULT_PROJECT_CONFIG_PATH));
        if (fallback is null)
            Log.e("Not Find Default Project Config File!");
        return fallback as ProjectPathConfig;
    }
}
