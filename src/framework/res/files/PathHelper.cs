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

    /// <summary>
    /// Whether a relative name stays inside the folder that it is joined to: no part of it is empty, "." or "..", and it
    /// holds no backslash, colon or NUL. Names that come from files or callers are held to this before they become paths.
    /// </summary>
    public static bool StaysInFolder([NotNullWhen(true)] string? name) =>
        name is not null && !name.AsSpan().ContainsAny('\\', ':', '\0')
        && name.Split('/').All(part => part is not ("" or "." or ".."));

    /// <summary>The same, with a name that would leave its folder logged as refused.</summary>
    public static bool CheckStaysInFolder(string name)
    {
        if (StaysInFolder(name))
            return true;
        Log.e("Refused File Name {0}", name);
        return false;
    }
}
