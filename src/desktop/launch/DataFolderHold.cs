using Calvorn.StandIns;

namespace Calvorn.Desktop;

/// <summary>Claims the data folder for this copy of the game, and makes sure that what is played can be kept there.</summary>
internal static class DataFolderHold
{
    private const string LockName = "lock";

    private static readonly string[] s_SaveFolders = ["", "cache", StandInContext.FolderName];

    /// <summary>The system lets go of an open file however the process ends, so a crash leaves no stale lock.</summary>
    /// <exception cref="StartupException">The folder is in use, full or out of reach.</exception>
    public static FileStream Take(string folder)
    {
        FileStream? hold = null;
        try
        {
            Directory.CreateDirectory(folder);
            hold = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            foreach (var saves in s_SaveFolders.Select(name => Path.Join(folder, name)).Where(Directory.Exists))
                TryOut(saves);
            return hold;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            hold?.Dispose();
            throw new StartupException(IsHeldElsewhere(exception)
                ? $"The data folder {folder} is in use by another copy of the game."
                : $"The data folder {folder} cannot be used: {exception.Message}");
        }
    }

    // Better to refuse now than to take a save that is out of reach for a damaged one, or to let an hour's play go unsaved.
    private static void TryOut(string folder)
    {
        foreach (var file in Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != LockName))
            File.OpenHandle(file, share: FileShare.ReadWrite).Dispose();

        using var probe = File.OpenHandle(
            Path.Combine(folder, "probe"), FileMode.Create, FileAccess.Write, options: FileOptions.DeleteOnClose);
        RandomAccess.Write(probe, [0], 0);
    }

    // A sharing violation on Windows, and "would block" as macOS and Linux number it.
    private static bool IsHeldElsewhere(Exception exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
