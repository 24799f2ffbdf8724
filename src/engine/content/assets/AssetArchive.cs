namespace Ostrel.Engine;

/// <summary>The asset files in one folder of a zip archive, by their names without the extension.</summary>
internal sealed class AssetArchive
{
    // Keyed by content, so that a bundle that is opened again hands out the sprites that are still on show.
    private static readonly Dictionary<(string File, uint Checksum), WeakReference<EngineObject>> s_Shared = [];

    private readonly Package m_Package;
    private readonly Dictionary<string, string> m_Files = new(StringComparer.OrdinalIgnoreCase);

    public AssetArchive(Package package, string folder = "")
    {
        m_Package = package;
        foreach (var file in package.EntryNames.Where(file => file.StartsWith(folder, StringComparison.Ordinal)))
            m_Files.TryAdd(Path.ChangeExtension(file[folder.Length..], null), file);
    }

    public IEnumerable<string> Names => m_Files.Keys;

    /// <summary>One from outside the application package is checked whole, so that damage shows here and not in play.</summary>
    public static AssetArchive? Open(string path, byte[]? contents = null)
    {
        if (contents is null && Package.EntryAt(path) is { } entry)
            return Package.Current.OpenInner(entry) is { } shipped ? new AssetArchive(shipped) : null;
        if ((contents ?? Package.ReadFile(path)) is not { } bytes)
            return null;

        var package = new Package(path, new MemoryStream(bytes));
        package.Verify();
        return new AssetArchive(package);
    }

    /// <summary>Destroys the sounds and the sprites' textures that were shared out, whoever still holds them.</summary>
    public static void ReleaseMedia()
    {
        foreach (var known in s_Shared.Values)
        {
            known.TryGetTarget(out var asset);
            (asset as Sprite)?.Texture.DestroyNow();
            (asset as AudioClip)?.DestroyNow();
        }

        s_Shared.Clear();
    }

    public bool Contains(string name) => m_Files.ContainsKey(name);

    /// <summary>A sprite or a sound: large, and never changed once made.</summary>
    public bool IsMedia(string name) => Path.GetExtension(m_Files.GetValueOrDefault(name)) is AssetFile.Sprite or AssetFile.Sound;

    /// <summary>A new object; null if there is no such asset.</summary>
    public EngineObject? Decode(string name) => m_Files.TryGetValue(name, out var file) && m_Package.Read(file) is { } bytes
        ? AssetFile.Decode(file, bytes, static () => Assets.Reader)
        : null;

    /// <summary>The one object that all who share this asset get, for as long as any of them keeps it.</summary>
    public EngineObject? Share(string name)
    {
        if (!m_Files.TryGetValue(name, out var file))
            return null;

        var key = (file, m_Package.ChecksumOf(file));
        if (s_Shared.TryGetValue(key, out var known) && known.TryGetTarget(out var asset) && asset.IsAlive)
            return asset;
        if ((asset = Decode(name)) is not null)
            s_Shared[key] = new WeakReference<EngineObject>(asset);
        return asset;
    }
}
