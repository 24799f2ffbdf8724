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

    /// <summary>Renames an unreadable file so that a new one cannot overwrite it, and answers its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }
}
