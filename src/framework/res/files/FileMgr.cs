namespace Ostrel;

/// <summary>
/// Reads files by relative name: a downloaded copy if there is one, else the package's entry, whatever its letter case.
/// A name that would climb out of the folders finds nothing, and is logged as refused. Reading is safe from any thread.
/// </summary>
public sealed class FileMgr : TSingleton<FileMgr>
{
    private const string PackedFolder = "assets/";

    private readonly List<string> m_SearchDirList = [];
    private string m_StreamingAssetsPath = "";
    private Package? m_ZipFile;

    private static string PackageRoot => DataFolders.Package + DataFolders.PackageSeparator;

    public override void OnSingletonInit()
    {
        AddSearchPath(FilePath.persistentDataPath4Res);
        InitStreamingAssetPath();
        try
        {
            m_ZipFile = Package.Current;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.e("FileMgr OnSingletonInit==》" + exception.Message + "/n" + exception.StackTrace);
        }
    }

    public void InitStreamingAssetPath() => m_StreamingAssetsPath = FilePath.streamingAssetsPath;

    /// <summary>Only before other threads begin to read.</summary>
    public void AddSearchPath(string dir) => m_SearchDirList.Add(dir);

    public bool FileExists(string fileRelativePath) =>
        PathHelper.CheckStaysInFolder(fileRelativePath)
        && (FindFilePathInExteral(fileRelativePath) is not null
            || (m_ZipFile?.Contains(PackedFolder + fileRelativePath) ?? false));

    /// <summary>The whole file; null, and an error in the log, if it is nowhere.</summary>
    public byte[]? ReadSync(string fileRelativePath) => PathHelper.CheckStaysInFolder(fileRelativePath)
        ? ReadSyncByAbsoluteFilePath(FindFilePathInExteral(fileRelativePath)) ?? ReadSyncInternal(fileRelativePath)
        : null;

    /// <summary>The downloaded copy only.</summary>
    public byte[]? ReadSyncExtenal(string fileRelativePath) => PathHelper.CheckStaysInFolder(fileRelativePath)
        ? ReadSyncByAbsoluteFilePath(FindFilePathInExteral(fileRelativePath))
        : null;

    /// <summary>The packed file only.</summary>
    public byte[]? ReadSyncInternal(string fileRelativePath) =>
        ReadDataInAndriodApk(PackedFolder + fileRelativePath, fileRelativePath);

    public byte[]? ReadSyncByAbsoluteFilePath(string? path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Opens a file on disk, or a place inside the package such as <see cref="GetFileInInner"/> lists.</summary>
    public Stream? OpenReadStream(string? absFilePath)
    {
        if (absFilePath is not null && absFilePath.StartsWith(PackageRoot, StringComparison.Ordinal))
            return OpenStreamInZip(absFilePath);
        return File.Exists(absFilePath) ? File.OpenRead(absFilePath) : null;
    }

    /// <summary>Appends the path of every entry of the package whose name ends so, in the package's order.</summary>
    public void GetFileInInner(string fileName, List<string> outResult) => outResult.AddRange(
        from entry in m_ZipFile?.EntryNames ?? []
        where entry.EndsWith(fileName, StringComparison.Ordinal) && !entry.EndsWith('/')
        select PackageRoot + entry);

    /// <summary>Where the file is on disk. One that is only in the package has no such path.</summary>
    public string? FindFilePath(string file) =>
        PathHelper.CheckStaysInFolder(file) ? FindFilePathInExteral(file) ?? FindFilePathInStreaming(file) : null;

    public string? FindFilePathInternal(string file) =>
        PathHelper.CheckStaysInFolder(file) ? FindFilePathInStreaming(file) : null;

    /// <summary>Whether the package holds the file in exactly that letter case.</summary>
    public bool FindResInAppInternal(string fileRelativePath) =>
        m_ZipFile is not null && m_ZipFile.EntryNames.Contains(PackedFolder + fileRelativePath, StringComparer.Ordinal);

    // Callers check the name first: joined to a folder unchecked, it could climb out of it.
    private string? FindFilePathInExteral(string file) =>
        m_SearchDirList.Select(dir => $"{dir}/{file}").FirstOrDefault(File.Exists);

    private string? FindFilePathInStreaming(string file) =>
        File.Exists(m_StreamingAssetsPath + file) ? m_StreamingAssetsPath + file : null;

    private MemoryStream? OpenStreamInZip(string absFilePath) =>
        ReadDataInAndriodApk(absFilePath[PackageRoot.Length..], absFilePath) is { } bytes ? new MemoryStream(bytes) : null;

    private byte[]? ReadDataInAndriodApk(string entry, string shownName)
    {
        var bytes = m_ZipFile?.Read(entry);
        if (m_ZipFile is null)
            Log.e("can't open apk");
        else if (bytes is null)
            Log.e("Can't Find File {0}", shownName);
        return bytes;
    }
}
