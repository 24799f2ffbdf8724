/*
 * Turns the command line into what a run needs: checked settings, a package that has been opened
 * once as a test, and an exclusive lock on the data folder. The constructor does all the work and
 * throws StartupException when a part cannot be had. Program builds it on a worker task while the
 * main thread prepares the window, and disposes it last, so the lock outlives the window host.
 */
namespace Calvorn.Desktop;

/// <summary>What a run begins with, in a window or without: its settings, its package and its hold on the data folder.</summary>
public sealed class Launch : IDisposable
{
    public static readonly Option DataDirOption = new("--data-dir", "DIR", "the folder for saves, preferences and downloads");

    private static readonly Option s_Settings = new("--settings", "FILE", "a JSON file that overrides settings key by key");
    private static readonly Option s_DebugKeys = new("--debug-keys", null, "let F1 to F7 reach the game");
    private static readonly Option s_Package = new("--package", "FILE", "run this content package in place of the game's");

    private readonly FileStream m_Lock;

    /// <exception cref="StartupException">A setting is wrong, or the package or the data folder cannot be had.</exception>
    public Launch(CommandLine line)
    {
        var dataFolder = Path.GetFullPath(line[DataDirOption] ?? DefaultDataFolder);
        var package = Path.GetFullPath(line[s_Package] ?? Path.Combine(AppContext.BaseDirectory, "../../../content/calvorn.zip"));
        Settings = SettingsFiles.Load(dataFolder, line[s_Settings]);
        CheckPackage(package);

        DebugKeys = line.Has(s_DebugKeys);
        HostOptions = new HostOptions { DataFolder = dataFolder, PackagePath = package };
        // The lock is taken last because a constructor that throws leaves no object to dispose; a
        // failure above therefore leaves no file open.
        m_Lock = DataFolderHold.Take(dataFolder);
    }

    public static IReadOnlyList<Option> Options { get; } = [DataDirOption, s_Settings, s_DebugKeys, s_Package];

    public Settings Settings { get; }

    public HostOptions HostOptions { get; }

    public bool DebugKeys { get; }

    /// <summary>
    /// DoNotVerify answers the path even where the folder does not exist yet; DataFolderHold.Take
    /// creates it.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    /// <summary>Whether a key may reach the game.</summary>
    public bool Allows(KeyCode key) => DebugKeys || key is < KeyCode.F1 or > KeyCode.F7;

    public void Dispose() => m_Lock.Dispose();

    private static void CheckPackage(string path)
    {
        try
        {
            // Opened and closed at once only to report a bad package early; HostOptions carries
            // just the path.
            Package.Open(path).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new StartupException($"The content package {path} cannot be read: {exception.Message}");
        }
    }
}
