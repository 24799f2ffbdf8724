namespace Ostrel.Engine;

/// <summary>The assets of the application package. Nothing is read before it is asked for. Main thread only.</summary>
public static class Assets
{
    private static readonly Dictionary<string, EngineObject> s_LoadedResources = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, AssetArchive?> s_ShippedBundles = [];
    private static readonly HashSet<string> s_BeingResolved = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads content texts with the package's palette, pieces and assets.</summary>
    public static ContentReader Reader => field ??= CreateReader();

    private static AssetArchive Resources => field ??= new AssetArchive(Package.Current, PackageLayout.Resources + "/");

    private static Dictionary<string, string> Catalog => field ??= ReadText(PackageLayout.Catalog)
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('\t'))
        .ToDictionary(cells => cells[0], cells => cells[1], StringComparer.OrdinalIgnoreCase);

    /// <summary>A packed resource by a path such as "Config/AppConfig"; null if there is none.</summary>
    public static EngineObject? LoadResource(string path)
    {
        if (s_LoadedResources.GetValueOrDefault(path) is { IsAlive: true } known)
            return known;
        return OrLogged(() => Resources.Decode(path)) is { } loaded ? s_LoadedResources[path] = loaded : null;
    }

    public static AssetRequest<EngineObject> LoadResourceAsync(string path) => new(() => LoadResource(path));

    /// <summary>An asset by the name that a template would use for it. Throws if there is none of that type.</summary>
    public static T Load<T>(string name) where T : EngineObject =>
        Find(name) as T ?? throw new ArgumentException($"The package holds no {typeof(T).Name} called '{name}'.", nameof(name));

    /// <summary>Lets go of a loaded asset. It stays whole for whoever still holds it, and the next load reads it anew.</summary>
    public static void Unload(EngineObject asset)
    {
        foreach (var (path, loaded) in s_LoadedResources)
        {
            if (loaded == asset)
                s_LoadedResources.Remove(path);
        }

        AssetBundle.Forget(asset);
    }

    /// <summary>A text asset as it was shipped; null if there is none. Unlike the rest, for any thread.</summary>
    public static string? ReadShippedText(string name) =>
        Catalog.TryGetValue(name, out var entry) ? (OpenShipped(entry)?.Decode(name) as TextAsset)?.Text : null;

    /// <summary>A downloaded bundle may be damaged; to the caller that is an asset that is not there.</summary>
    internal static EngineObject? OrLogged(Func<EngineObject?> load)
    {
        try
        {
            return load();
        }
        catch (Exception exception) when (exception is ContentException or InvalidDataException or IOException)
        {
            EngineConsole.Error(exception.Message);
            return null;
        }
    }

    private static EngineObject? Find(string name)
    {
        if (!s_BeingResolved.Add(name))
            throw new InvalidDataException($"The asset '{name}' refers to itself.");
        try
        {
            return name.StartsWith(PackageLayout.ResourcePrefix, StringComparison.OrdinalIgnoreCase)
                ? Resources.Share(name[PackageLayout.ResourcePrefix.Length..])
                : (AssetBundle.FindOpen(name) ?? FindShipped(name))?.Share(name);
        }
        finally
        {
            s_BeingResolved.Remove(name);
        }
    }

    private static AssetArchive? FindShipped(string name)
    {
        if (!Catalog.TryGetValue(name, out var entry))
            return null;
        if (!s_ShippedBundles.TryGetValue(entry, out var archive))
            s_ShippedBundles[entry] = archive = OpenShipped(entry);
        return archive;
    }

    private static AssetArchive? OpenShipped(string entry) =>
        AssetArchive.Open(DataFolders.Package + DataFolders.PackageSeparator + entry);

    private static ContentReader CreateReader()
    {
        var reader = new ContentReader(new Palette(PackageLayout.Palette, ReadText(PackageLayout.Palette)), Find);
        foreach (var entry in Package.Current.EntryNames)
        {
            if (entry.StartsWith(PackageLayout.Pieces + "/", StringComparison.Ordinal))
                reader.AddPieces(entry, ReadText(entry));
        }

        return reader;
    }

    private static string ReadText(string entry) => TextAsset.Decode(Read(entry));

    private static byte[] Read(string entry) =>
        Package.Current.Read(entry) ?? throw new InvalidDataException($"{Package.Current.Path} lacks {entry}.");
}
