namespace Mistova.Game;

/// <summary>Two positions noted down for a guide.</summary>
public sealed class GuideInfo
{
    public string Position1 { get; set; } = "";

    public string Position2 { get; set; } = "";
}

/// <summary>
/// Keeps <see cref="GuideInfo"/> records as JSON files: an author's copy, and the one that the game reads.
/// The package cannot be written to, so the latter goes into the resource folder, which is searched before it.
/// </summary>
public static class GuideInfoHelper
{
    private const string FolderName = "GuideInfo";

    private static string EditorFolder => Directory.CreateDirectory($"{FilePath.persistentDataPath4Res}../{FolderName}").FullName;

    private static string RuntimeFolder => Directory.CreateDirectory(FilePath.persistentDataPath4Res + FolderName).FullName;

    public static string GetEditorSavePath(string name) => $"{EditorFolder}/{FileName(name)}";

    /// <summary>Relative to the packed data.</summary>
    public static string GetRuntimeSavePath(string name) => $"{FolderName}/{FileName(name)}";

    public static void SaveGuideInfo(string name, GuideInfo info)
    {
        SerializeHelper.SerializeJson(GetEditorSavePath(name), info, encry: false);
        SerializeHelper.SerializeJson($"{RuntimeFolder}/{FileName(name)}", info, encry: false);
    }

    public static GuideInfo? GetGuideInfo(string name) =>
        SerializeHelper.DeserializeJsonRelativePath<GuideInfo>(GetRuntimeSavePath(name), encry: false);

    /// <summary>Replaces the game's copies with the author's. It stops at the first file that it cannot carry over.</summary>
    public static void ExportAllGuideInfos()
    {
        Directory.Delete(RuntimeFolder, recursive: true);
        var destination = RuntimeFolder;
        foreach (var path in Directory.GetFiles(EditorFolder).Order(StringComparer.Ordinal))
        {
            if (SerializeHelper.DeserializeJson<GuideInfo>(path, encry: false) is not { } info
                || !SerializeHelper.SerializeJson($"{destination}/{Path.GetFileName(path)}", info, encry: false))
                return;
        }

        EngineConsole.Info("Export Success");
    }

    private static string FileName(string name) => $"guide_{name}.bin";
}
