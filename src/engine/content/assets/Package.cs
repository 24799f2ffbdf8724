using System.IO.Compression;

namespace Ostrel.Engine;

/// <summary>A zip archive whose entries any thread may read, by names in any letter case.</summary>
public sealed class Package : IDisposable
{
    private const uint Crc32Polynomial = 0xEDB88320;

    private static readonly Lazy<Package> s_Current = new(() => Open(DataFolders.Package));

    private readonly Lock m_Gate;
    private readonly Stream m_Stream;
    private readonly ZipArchive m_Archive;
    private readonly Dictionary<string, ZipArchiveEntry> m_Entries = new(StringComparer.OrdinalIgnoreCase);

    internal Package(string path, Stream stream, Lock? gate = null)
    {
        (Path, m_Stream, m_Gate) = (path, stream, gate ?? new Lock());
        m_Archive = new ZipArchive(stream);
        EntryNames = [.. m_Archive.Entries.Where(entry => entry.Name != "").Select(entry => entry.FullName)];
        foreach (var entry in m_Archive.Entries.Where(entry => entry.Name != ""))
            m_Entries.TryAdd(entry.FullName, entry);
    }

    /// <summary>The application package, opened on first use. Throws if it cannot be opened.</summary>
    public static Package Current => s_Current.Value;

    public string Path { get; }

    /// <summary>The files, in the archive's order.</summary>
    public IReadOnlyList<string> EntryNames { get; }

    public static Package Open(string path) =>
        new(path, File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));

    /// <summary>Reads a file on disk or inside the application package; null if there is none.</summary>
    public static byte[]? ReadFile(string path) =>
        EntryAt(path) is { } entry ? Current.Read(entry) : File.Exists(path) ? File.ReadAllBytes(path) : null;

    public bool Contains(string entry) => m_Entries.ContainsKey(entry);

    /// <summary>The whole entry; null if there is none.</summary>
    public byte[]? Read(string entry) => Read(entry, static (stream, length) =>
    {
        var bytes = new byte[checked((int)length)];
        stream.ReadExactly(bytes);
        return bytes;
    });

    public void Dispose()
    {
        lock (m_Gate)
            m_Archive.Dispose();
    }

    /// <summary>The entry that a path names, if it leads into the application package.</summary>
    internal static string? EntryAt(string path)
    {
        var inside = DataFolders.Package + DataFolders.PackageSeparator;
        return path.StartsWith(inside, StringComparison.Ordinal) ? path[inside.Length..].Replace("//", "/") : null;
    }

    /// <summary>What <paramref name="read"/> makes of an entry's stream and length; null if there is no such entry.</summary>
    internal T? Read<T>(string entry, Func<Stream, long, T> read) where T : class
    {
        if (!m_Entries.TryGetValue(entry, out var found))
            return null;
        lock (m_Gate)
        {
            using var stream = found.Open();
            return read(stream, found.Length);
        }
    }

    /// <summary>An entry that is an archive itself. Unless compressed, it is read where it lies and takes no memory.</summary>
    internal Package? OpenInner(string entry) => Read(entry, (stream, length) =>
    {
        if (m_Entries[entry].CompressedLength != length)
            return new Package(entry, stream);

        // The archive does not tell where an entry begins, but it goes there to read it.
        stream.ReadByte();
        return new Package(entry, new StreamSlice(m_Stream, m_Stream.Position - 1, length), m_Gate);
    });

    internal uint ChecksumOf(string entry) => m_Entries[entry].Crc32;

    /// <exception cref="InvalidDataException">An entry differs from its checksum, which reading does not notice.</exception>
    internal void Verify()
    {
        foreach (var entry in m_Entries.Values)
        {
            using var stream = new BufferedStream(entry.Open());
            var (sum, length) = (uint.MaxValue, 0L);
            for (; stream.ReadByte() is >= 0 and var next; length++)
            {
                sum ^= (uint)next;
                for (var bit = 0; bit < 8; bit++)
                    sum = (sum >> 1) ^ ((sum & 1) * Crc32Polynomial);
            }

            if (~sum != entry.Crc32 || length != entry.Length)
                throw new InvalidDataException($"The entry {entry.FullName} is damaged.");
        }
    }
}
