/*
 * Gathers the content folders into named assets and loads each one as an engine object. The
 * constructor works in stages: it collects the files, sorts them into assets by area, renders
 * these to bytes, gives the pieces to the reader and loads every asset. From the sorting on, each
 * stage reports its mistakes together and keeps the next from starting. After that, Find answers
 * from the objects already loaded.
 */
namespace Calvorn.Packer;

/// <summary>The content folder with its art and sounds rendered, and every asset loaded once to prove that it can be.</summary>
internal sealed class GameContent
{
    private static readonly Dictionary<string, string?> s_ExtensionByAssetArea = new()
    {
        ["art"] = ".svg",
        ["sounds"] = ".sound",
        ["templates"] = AssetFile.Template,
        ["scenes"] = AssetFile.Scene,
        ["records"] = AssetFile.Record,
        ["levels"] = ".json",
        [PackageLayout.Resources] = null,
    };

    private static readonly string[] s_OtherAreas = ["font", "tables", "streaming", PackageLayout.Pieces];

    private readonly SortedDictionary<string, SourceFile> m_Files = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, SourceAsset> m_Assets = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<SourceAsset, EngineObject> m_Loaded = [];
    /// <summary>
    /// The assets being decoded, the innermost on top. Load uses it to notice cycles, and
    /// FindReferenced to learn which asset refers to another.
    /// </summary>
    private readonly Stack<SourceAsset> m_Loading = new();
    private readonly ContentReader m_Reader;

    /// <param name="folders">A file of a later folder replaces the one at the same place in an earlier folder.</param>
    public GameContent(string[] folders, BuildCache cache)
    {
        foreach (var folder in folders)
        {
            // These options skip hidden and system files by default.
            foreach (var path in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            {
                var relative = Path.GetRelativePath(folder, path).Replace('\\', '/');
                m_Files[relative] = new SourceFile(path, relative);
            }
        }

        m_Reader = new ContentReader(ReadPalette(FilesIn(PackageLayout.Palette).SingleOrDefault()?.Path), FindReferenced);
        ContentErrors.ForEach(m_Files.Values.Where(file => file.Relative.Contains('/')), Sort);
        // Each rendering sets only its own asset's bytes, so they can run in parallel, whereas
        // loading shares m_Loaded and m_Loading and cannot. All bytes must be there before the
        // first load, which may pull in other assets.
        ContentErrors.ForEach(Assets, asset => asset.Bytes = Render(asset.File, cache), inParallel: true);
        ContentErrors.ForEach(FilesIn(PackageLayout.Pieces), file => m_Reader.AddPieces(file.Path, File.ReadAllText(file.Path)));
        ContentErrors.ForEach(Assets, asset => Load(asset));
    }

    public IEnumerable<SourceAsset> Assets => m_Assets.Values;

    public static Palette ReadPalette(string? path) =>
        File.Exists(path) ? new Palette(path, File.ReadAllText(path)) : new Palette("", "");

    public IEnumerable<SourceFile> FilesIn(string area) => m_Files.Values.Where(file => file.Area == area);

    /// <summary>An asset as the game would get it; null if there is none of that name.</summary>
    public EngineObject? Find(string name) => m_Assets.TryGetValue(name, out var asset) ? Load(asset) : null;

    private void Sort(SourceFile file)
    {
        if (s_OtherAreas.Contains(file.Area))
            return;
        if (!s_ExtensionByAssetArea.TryGetValue(file.Area, out var extension))
            throw file.Error($"'{file.Area}' is not one of the content folders.");
        if (extension is not null && file.Extension != extension)
            throw file.Error($"Only {extension} files belong in '{file.Area}'.");

        var asset = new SourceAsset(file);
        // All areas share one set of names, regardless of case, since Find is given no area.
        if (!m_Assets.TryAdd(asset.Name, asset))
            throw file.Error($"The name '{asset.Name}' is taken by {m_Assets[asset.Name].File.Path}.");
    }

    private byte[] Render(SourceFile file, BuildCache cache)
    {
        switch (file.Extension)
        {
            case ".svg":
                // Text has the palette's colours filled in, so a changed colour also changes the
                // cache key of the art that uses it.
                var art = new SvgArt(file.Path, m_Reader.Palette);
                return cache.GetOrMake(art.Text, art.ToSprite);

            case ".sound":
                var recipe = File.ReadAllText(file.Path);
                return cache.GetOrMake(recipe, () => SoundRenderer.Render(
                    SoundRecipe.Parse(recipe, (line, message) => new SourceLine(file.Path, line).Error(message))));

            default:
                return File.ReadAllBytes(file.Path);
        }
    }

    private EngineObject? FindReferenced(string name)
    {
        // The reader calls this while Load is decoding, so the asset on top of the stack is the
        // one that refers.
        if (m_Assets.TryGetValue(name, out var asset))
            m_Loading.Peek().References.Add(asset);
        return Find(name);
    }

    private EngineObject Load(SourceAsset asset)
    {
        if (m_Loaded.TryGetValue(asset, out var loaded))
            return loaded;
        // If A refers to B and B to A, the second Load of A finds it still on the stack with B on
        // top, so the error names B.
        if (m_Loading.Contains(asset))
            throw asset.File.Error($"It refers to itself, by way of {m_Loading.Peek().File.Path}.");

        m_Loading.Push(asset);
        try
        {
            // The bytes are already rendered, so Decode gets a path with the packed extension
            // instead of the source's.
            var file = Path.ChangeExtension(asset.File.Path, asset.PackedExtension);
            return m_Loaded[asset] = AssetFile.Decode(file, asset.Bytes, () => m_Reader);
        }
        catch (InvalidDataException exception)
        {
            throw asset.File.Error(exception.Message);
        }
        finally
        {
            // This must happen on failure too, or a later reference to the asset would look like a
            // cycle.
            m_Loading.Pop();
        }
    }
}
