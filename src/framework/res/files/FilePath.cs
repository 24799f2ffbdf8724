namespace Ostrel;

/// <summary>The application's folders, each ending in its separator. The writable ones are made when first asked for.</summary>
public static class FilePath
{
    public static string persistentDataPath => field ??= DataFolders.Persistent + "/";

    /// <summary>Lies inside the package: read it through <see cref="FileMgr"/>.</summary>
    public static string streamingAssetsPath => field ??= DataFolders.Streaming + "/";

    /// <summary>Downloaded copies, which take the place of the packed files of the same name.</summary>
    public static string persistentDataPath4Res => field ??= GetPersistentPath("Res/");

    public static string persistentDataPath4Photo => field ??= GetPersistentPath(@"Photos\");

    public static string persistentDownloadCachePath => field ??= GetPersistentPath("Download/");

    /// <summary>A folder in the data folder, made if it is missing.</summary>
    public static string GetPersistentPath(string subFolder)
    {
        DataFolders.Make(subFolder);
        return persistentDataPath + subFolder;
    }

    /// <summary>
    /// The downloaded copy if there is one; otherwise the place in the package, whether or not anything is there. A name
    /// that would leave the folder is logged as refused and gets its place in the package, where it names nothing.
    /// </summary>
    public static string GetResPathInPersistentOrStream(string relativePath) =>
        (PathHelper.CheckStaysInFolder(relativePath) && File.Exists(persistentDataPath4Res + relativePath)
            ? persistentDataPath4Res
            : streamingAssetsPath) + relativePath;

    /// <summary>Cuts the path before its last slash, <paramref name="floor"/> times.</summary>
    public static string GetParentDir(string dir, int floor = 1) =>
        floor < 1 ? dir : GetParentDir(dir[..dir.LastIndexOf('/')], floor - 1);

    /// <summary>Appends every file of exactly that name, a folder's own before those of its sub-folders.</summary>
    public static void GetFileInFolder(string dirName, string fileName, List<string>? outResult) =>
        Collect(new DirectoryInfo(dirName), folder => folder.EnumerateFiles(), fileName, outResult);

    /// <summary>Appends every sub-folder of exactly that name, at any depth.</summary>
    public static void GetFolderInFolder(string dirName, string fileName, List<string>? outResult) =>
        Collect(new DirectoryInfo(dirName), folder => folder.EnumerateDirectories(), fileName, outResult);

    private static void Collect(
        DirectoryInfo folder, Func<DirectoryInfo, IEnumerable<FileSystemInfo>> list, string name, List<string>? results)
    {
        if (results is null || !folder.Exists || (folder.Parent is not null && folder.Attributes.HasFlag(FileAttributes.System)))
            return;

        results.AddRange(list(folder).Where(item => item.Name == name).Select(item => item.FullName));
        foreach (var child in folder.EnumerateDirectories())
            Collect(child, list, name, results);
    }
}
