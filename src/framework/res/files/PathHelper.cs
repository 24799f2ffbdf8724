using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>Cuts names out of slash-separated paths.</summary>
public static class PathHelper
{
    [return: NotNullIfNotNull(nameof(name))]
    public static string? FileNameWithoutSuffix(string? name) =>
        name?.LastIndexOf('.') is int dot and > 0 ? name[..dot] : name;

    /// <summary>The bare file name, without folders or extension.</summary>
    public static string FullAssetPath2Name(string fullPath)
    {
        var name = FileNameWithoutSuffix(fullPath);
        return name.LastIndexOf('/') is > 0 and var slash ? name[(slash + 1)..] : name;
    }

    /// <summary>The full path of the folder that holds the file, ending in a slash.</summary>
    public static string GetFolderPath(string filePath) => Path.GetDirectoryName(Path.GetFullPath(filePath)) + "/";
}
