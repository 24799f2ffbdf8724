namespace Ostrel;

/// <summary>The bundle index: which bundle holds which asset, over all loaded packages.</summary>
public sealed class AssetDataTable : TSingleton<AssetDataTable>
{
    private const string LanguageFolder = "i18res";

    private static readonly string[] s_SplitFolders = [LanguageFolder, "subres"];

    private readonly List<AssetDataPackage> m_AllAssetDataPackages = [];

    /// <summary>Those that look-ups search, in that order. Empty until a language is chosen.</summary>
    private List<AssetDataPackage> m_ActiveAssetDataPackages = [];

    public IReadOnlyList<AssetDataPackage> allAssetDataPackages => m_AllAssetDataPackages;

    public void Reset()
    {
        m_AllAssetDataPackages.ForEach(static package => package.Reset());
        m_AllAssetDataPackages.Clear();
        m_ActiveAssetDataPackages.Clear();
    }

    /// <summary>Adds an index file's package. It replaces one of the same key unless that one is newer.</summary>
    public void LoadPackageFromFile(string? path)
    {
        if (string.IsNullOrEmpty(path) || AssetDataPackage.LoadFromFile(path) is not { } package)
            return;
        if (GetAssetDataPackage(package.key) is { } old)
        {
            if (package.buildTime < old.buildTime)
                return;
            m_AllAssetDataPackages.Remove(old);
        }

        m_AllAssetDataPackages.Add(package);
    }

    /// <summary>From now on look-ups search that language's packages, and those of no language.</summary>
    public void SwitchLanguage(string key)
    {
        m_ActiveAssetDataPackages = m_AllAssetDataPackages.FindAll(
            package => !package.key.Contains(LanguageFolder) || package.key.Contains($"[{key}]"));
        Log.i("AssetDataTable Switch 2 Language:" + key);
    }

    /// <summary>
    /// Makes look-ups search all the packages of another table, the last loaded first; after a language switch they search
    /// the first loaded first.
    /// </summary>
    public void SetAllAssetDataPackages(AssetDataTable table) =>
        m_ActiveAssetDataPackages = [.. Enumerable.Reverse(table.m_AllAssetDataPackages)];

    /// <summary>Ignores letter case.</summary>
    public AssetData? GetAssetData(string assetName)
    {
        foreach (var package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetData(assetName) is { } data)
                return data;
        }

        return null;
    }

    /// <param name="assetName">In lower case, as the index holds it.</param>
    public string? GetAssetBundleName(string assetName, int index)
    {
        foreach (var package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetBundleName(assetName, index, out var name))
                return name;
        }

        Log.w("Failed GetAssetBundleName : {0} - Index:{1}", assetName, index);
        return null;
    }

    public string? GetAssetBundlePath(string assetName)
    {
        foreach (var package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetBundlePath(assetName, out var path))
                return path;
        }

        Log.w("Failed GetAssetBundlePath : {0}", assetName);
        return null;
    }

    public string[]? GetAllDependenciesByUrl(string url)
    {
        var name = ProjectPathConfig.AssetBundleUrl2Name(url);
        foreach (var package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetBundleDepends(name, out var depends))
                return depends;
        }

        return null;
    }

    /// <summary>Searches every package, active or not, from the last loaded.</summary>
    public ABUnit? GetABUnit(string name) =>
        m_AllAssetDataPackages.Select(package => package.GetABUnit(name)).LastOrDefault(unit => unit is not null);

    public List<ABUnit> GetAllABUnit() => [.. m_AllAssetDataPackages.SelectMany(package => package.GetAllABUnit())];

    public AssetDataPackage? GetAssetDataPackage(string key) => m_AllAssetDataPackages.FindLast(package => package.key == key);

    /// <summary>Lists a bundle in the package that its name puts it in, and answers its index there, or -1.</summary>
    public int AddAssetBundleName(
        string name, string[]? depends, string md5, int fileSize, long buildTime, out AssetDataPackage? package)
    {
        package = null;
        if (string.IsNullOrEmpty(name) || PackageOf(name) is not ({ Length: > 0 } key, var exportPath))
            return -1;

        if ((package = GetAssetDataPackage(key)) is null)
        {
            package = new AssetDataPackage(key, exportPath, new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds());
            m_AllAssetDataPackages.Add(package);
            Log.i("#Create Config Group:" + key);
        }

        return package.AddAssetBundleName(name, depends, md5, fileSize, buildTime);
    }

    public bool AddAssetData(string key, AssetData data)
    {
        if (GetAssetDataPackage(key) is { } package)
            return package.AddAssetData(data);
        Log.e("Not Find Group:" + key);
        return false;
    }

    /// <inheritdoc cref="AssetDataPackage.Save"/>
    public void Save(string outFolder) => m_AllAssetDataPackages.ForEach(package => package.Save(outFolder));

    public void Dump() => m_AllAssetDataPackages.ForEach(static package => package.Dump());

    /// <summary>The first folder of the name, except that each folder inside a split folder is a package of its own.</summary>
    private static (string Key, string ExportPath) PackageOf(string bundleName)
    {
        var first = bundleName.Split('/')[0];
        if (Array.Find(s_SplitFolders, folder => bundleName.Contains(folder + "/")) is not { } split)
            return (first, first);

        var end = bundleName.IndexOf(split + "/", StringComparison.Ordinal) + split.Length + 1;
        var (prefix, element) = (bundleName[..end], bundleName[end..].Split('/')[0]);
        return element == "" ? (first, first) : ($"{prefix}[{element}]", prefix + element);
    }
}
