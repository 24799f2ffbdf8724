namespace Ostrel.Engine;

/// <summary>Where the application's files are. No path ends in a slash.</summary>
public static class DataFolders
{
    /// <summary>Separates the path of the package from the name of an entry inside it.</summary>
    public const string PackageSeparator = "/!/";

    /// <summary>For everything that outlives the run.</summary>
    public static string Persistent => Path.TrimEndingDirectorySeparator(Path.GetFullPath(EngineHost.Options.DataFolder));

    /// <summary>The application package, which is a file.</summary>
    public static string Package => Path.GetFullPath(EngineHost.Options.PackagePath);

    /// <summary>The streaming files inside the package. Not a real folder, but "file://" requests reach into it.</summary>
    public static string Streaming => Package + PackageSeparator + PackageLayout.Streaming;

    /// <summary>A folder in <see cref="Persistent"/>, made if it is missing. A file of its name is set aside.</summary>
    public static string Make(string name)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.Join(Persistent, name));
        if (File.Exists(path))
            AtomicFile.SetAside(path, "It is not a folder.");
        Directory.CreateDirectory(path);
        return path;
    }
}
