namespace Ostrel.Engine;

/// <summary>
/// A file of assets, each decoded when it is first asked for. While it is open, its assets also answer for the shipped
/// ones of the same names wherever a template refers to them.
/// </summary>
public sealed class AssetBundle : EngineObject
{
    private static readonly List<AssetBundle> s_Open = [];

    private readonly Dictionary<string, EngineObject> m_Loaded = new(StringComparer.OrdinalIgnoreCase);
    private AssetArchive? m_Archive;

    private AssetBundle(AssetArchive archive) => m_Archive = archive;

    public IReadOnlyList<string> AssetNames => [.. Archive.Names];

    private AssetArchive Archive => m_Archive ?? throw new ObjectDisposedException(Name);

    /// <summary>Opens a file on disk or inside the package; null if it is missing or no bundle.</summary>
    /// <param name="contents">The file's bytes, when they are at hand already; the path then only names it.</param>
    public static AssetBundle? Open(string path, byte[]? contents = null)
    {
        try
        {
            if (AssetArchive.Open(path, contents) is not { } archive)
                return null;
            s_Open.Add(new AssetBundle(archive) { Name = Path.GetFileName(path) });
            return s_Open[^1];
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"The bundle {path} cannot be read: {exception.Message}");
            return null;
        }
    }

    public static AssetRequest<AssetBundle> OpenAsync(string path) => new(() => Open(path));

    /// <summary>The same object for as long as it stays loaded; null if the bundle lacks it or it is damaged.</summary>
    public EngineObject? Load(string name)
    {
        if (m_Loaded.TryGetValue(name, out var asset))
            return asset;
        if (Assets.OrLogged(() => Archive.IsMedia(name) ? Archive.Share(name) : Archive.Decode(name)) is not { } loaded)
            return null;
        return m_Loaded[name] = loaded;
    }

    public AssetRequest<EngineObject> LoadAsync(string name) => new(() => IsAlive ? Load(name) : null);

    /// <summary>Closes the bundle.</summary>
    /// <param name="loadedAssetsToo">
    /// Destroys the templates, records and texts taken from it. Sprites and sounds may be on show or playing,
    /// so they last until nothing refers to them.
    /// </param>
    public void Unload(bool loadedAssetsToo)
    {
        foreach (var (name, asset) in m_Loaded)
        {
            if (loadedAssetsToo && !Archive.IsMedia(name))
                asset.DestroyNow();
        }

        DestroyNow();
    }

    internal static AssetArchive? FindOpen(string assetName) =>
        s_Open.FindLast(bundle => bundle.Archive.Contains(assetName))?.Archive;

    internal static void Forget(EngineObject asset)
    {
        foreach (var bundle in s_Open)
        {
            if (bundle.m_Loaded.GetValueOrDefault(asset.Name) == asset)
                bundle.m_Loaded.Remove(asset.Name);
        }
    }

    private protected override void Release()
    {
        s_Open.Remove(this);
        m_Loaded.Clear();
        m_Archive = null;
    }
}
