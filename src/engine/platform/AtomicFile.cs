using System.Text;

namespace Ostrel.Engine;

/// <summary>The one way to write a file that must survive a crash.</summary>
public static class AtomicFile
{
    private static volatile bool s_IsStopped;

    /// <summary>Drops every later write of this process, so that data erased on purpose is not saved again at quit.</summary>
    public static void StopWriting() => s_IsStopped = true;

    /// <summary>
    /// Writes beside the target and renames, so a crash leaves the old file or the new one. Makes the folder if need be.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        if (s_IsStopped)
            return;

        path = Path.GetFullPath(path);
        if (Path.GetDirectoryName(path) is { } folder)
            Directory.CreateDirectory(folder);

        var draft = path + ".tmp";
        var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write);
        try
        {
            using (file)
            {
                RandomAccess.Write(file, contents, 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>The same for text, as UTF-8 without a byte order mark.</summary>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Renames a damaged file, or a folder in its place, so that a new one cannot overwrite it, and logs why.</summary>
    public static void SetAside(string path, string reason)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        // Despite its name, this moves files too.
        Directory.Move(path, aside);
        EngineConsole.Warning($"{path} is damaged and was set aside as {aside}: {reason}");
    }

    /// <summary>Whether there is a file to read. A folder of its name is set aside, or the file could never be written.</summary>
    public static bool IsThere(string path)
    {
        if (Directory.Exists(path))
            SetAside(path, "It is a folder.");
        return File.Exists(path);
    }
}
