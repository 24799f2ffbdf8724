namespace Mistova.Game;

/// <summary>
/// The cache of remote pictures. It is inert: a load notes who waits, and neither downloads nor reads a file.
/// </summary>
public sealed class CacheImageMgr : TSingleton<CacheImageMgr>
{
    private const string m_PictureSuffix = "{0}.png";

    private readonly Dictionary<string, List<Action<Texture?>>> m_DicNetCache = [];

    /// <summary>Who waits for a download, by address.</summary>
    public IReadOnlyDictionary<string, List<Action<Texture?>>> Waiting => m_DicNetCache;

    public void SetIcon(Image image, string? url, bool isNativeSize, string folder) => LoadFor(image, url, folder, texture =>
    {
        image.Sprite = new Sprite(texture) { Pivot = Vector2.Zero };
        if (isNativeSize)
            image.SetNativeSize();
    });

    public void SetIcon(RawImage image, string? url, string folder) =>
        LoadFor(image, url, folder, texture => image.Texture = texture);

    public void DownLoad(string? url, string id, string folder, Action<Texture?> callback) =>
        LoadTexture(url, id, folder, callback);

    public void LoadTexture(string? url, string id, string folder, Action<Texture?> callback)
    {
        if (!string.IsNullOrEmpty(url) && !IsExistTarget(folder, FileOf(id)))
            LoadNetWorkTexture(url, callback);
    }

    /// <summary>
    /// Calls back at once; with null when the cache file is missing or is no picture, or when the folder and name
    /// together would leave the data folder.
    /// </summary>
    public void LoadLocalTexture(string? url, string id, string folder, Action<Texture?> callback)
    {
        var name = FileOf(id);
        var path = GetPathByName(folder, name);
        callback(IsExistTarget(folder, name) ? Texture.Decode(File.ReadAllBytes(path), url ?? id) : null);
    }

    /// <summary>
    /// Writes nothing, and logs why, when the folder and name together would leave the data folder or the file cannot be
    /// written there. The cache is only a saving, so the caller goes on either way.
    /// </summary>
    public void SaveTex2Local(string folder, string name, Texture? texture)
    {
        if (texture is not { IsAlive: true } || !StaysInCache(folder, name))
            return;

        try
        {
            AtomicFile.Replace(GetPathByName(folder, name), texture.EncodePng());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.e(exception.Message);
        }
    }

    /// <summary>False, and logged, when the folder and name together would leave the data folder.</summary>
    public bool IsExistTarget(string folder, string name) =>
        StaysInCache(folder, name) && File.Exists(GetPathByName(folder, name));

    public string GetPathByName(string folder, string name = "") => Path.Join(DataFolders.Persistent, folder, name);

    private static string FileOf(string id) => string.Format(m_PictureSuffix, id);

    private static bool StaysInCache(string folder, string name) => PathHelper.CheckStaysInFolder(Path.Join(folder, name));

    private void LoadFor(Graphic target, string? url, string folder, Action<Texture> show) =>
        LoadTexture(url, $"{StableHash.Of(url ?? "")}", folder, texture =>
        {
            if (texture is not null && target.IsAlive)
                show(texture);
        });

    private void LoadNetWorkTexture(string url, Action<Texture?> callback)
    {
        m_DicNetCache.TryAdd(url, []);
        m_DicNetCache[url].Add(callback);
    }
}
