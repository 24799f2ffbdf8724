using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>The index of one group of bundles that were exported together.</summary>
public sealed class AssetDataPackage(string key, string exportPath, long buildTime)
{
    private readonly List<ABUnit> m_ABUnitArray = [];
    private readonly Dictionary<string, AssetData> m_AssetDataMap = [];

    /// <summary>What its bundles' names are relative to, going by where its index file lay.</summary>
    private string m_FolderPath = "";

    public string key { get; } = key;

    /// <summary>Its folder below the bundle folder.</summary>
    public string exportPath { get; } = exportPath;

    public long buildTime { get; } = buildTime;

    /// <summary>Reads an index file on disk or in the application package; null, and a logged error, if it is not one.</summary>
    public static AssetDataPackage? LoadFromFile(string path)
    {
        var decoded = Decode(path);
        if (decoded is not SerializeData { IsSound: true } data)
        {
            Log.e((decoded is null ? "Failed Deserialize AssetDataTable:" : "Failed Load AssetDataTable:") + path);
            return null;
        }

        var package = new AssetDataPackage(data.key, data.key.Replace("[", "").Replace("]", ""), data.buildTime);

        // A bundle's name begins with its package's folder, which must not appear twice in its path.
        var folder = path[..(path.LastIndexOfAny(['/', '\\']) + 1)].Replace('\\', '/');
        var isInOwnFolder = folder.EndsWith($"/{package.exportPath}/", StringComparison.Ordinal);
        package.m_FolderPath = isInOwnFolder ? folder[..^(package.exportPath.Length + 1)] : folder;

        package.m_ABUnitArray.AddRange(data.abUnitArray);
        foreach (var asset in data.assetDataArray)
            package.AddAssetData(asset);
        return package;
    }

    public void Reset()
    {
        m_ABUnitArray.Clear();
        m_AssetDataMap.Clear();
    }

    /// <summary>Lists a bundle, also as an asset of its own name, and answers its index; -1 for an empty name.</summary>
    public int AddAssetBundleName(string name, string[]? depends, string md5, int fileSize, long buildTime)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        if (GetAssetData(name) is { assetType: eResType.kAssetBundle } known)
            return known.assetBundleIndex;

        m_ABUnitArray.Add(new ABUnit(name, depends, md5, fileSize, buildTime));
        AddAssetData(new AssetData(name, eResType.kAssetBundle, m_ABUnitArray.Count - 1));
        return m_ABUnitArray.Count - 1;
    }

    /// <summary>False if the name is taken; the first entry stays.</summary>
    public bool AddAssetData(AssetData data)
    {
        var name = data.assetName.ToLowerInvariant();
        if (name.EndsWith(' '))
            Log.e("Asset Name Is InValid:" + name);
        if (m_AssetDataMap.TryAdd(name, data))
            return true;

        const string Message = @"Already Add AssetData :{0} \n OldAB:{1}      NewAB:{2}";
        var (oldBundle, newBundle) = (GetABUnit(name)?.abName ?? "", UnitAt(data.assetBundleIndex)?.abName ?? "");
        if (data.assetName.EndsWith("spritesdata", StringComparison.Ordinal) || oldBundle.Contains("anim"))
            Log.w(Message, data.assetName, oldBundle, newBundle);
        else
            Log.e(Message, data.assetName, oldBundle, newBundle);
        return false;
    }

    /// <summary>Ignores letter case.</summary>
    public AssetData? GetAssetData(string name) => m_AssetDataMap.GetValueOrDefault(name.ToLowerInvariant());

    public int GetAssetBundleIndex(string name)
    {
        var index = m_ABUnitArray.FindIndex(unit => unit.abName == name);
        if (index < 0)
            Log.w("Failed Find AssetBundleIndex By Name:" + name);
        return index;
    }

    /// <param name="assetName">In lower case, as the index holds it.</param>
    public bool GetAssetBundleName(string assetName, int index, [NotNullWhen(true)] out string? name) =>
        (name = m_AssetDataMap.ContainsKey(assetName) ? UnitAt(index)?.abName : null) is not null;

    public bool GetAssetBundlePath(string assetName, [NotNullWhen(true)] out string? path) =>
        (path = GetABUnit(assetName) is { } unit ? m_FolderPath + unit.abName : null) is not null;

    /// <summary>The bundle of that name, or the one that holds the asset of that name.</summary>
    public ABUnit? GetABUnit(string assetName) => GetAssetData(assetName) is { } data ? UnitAt(data.assetBundleIndex) : null;

    public IReadOnlyList<ABUnit> GetAllABUnit() => m_ABUnitArray;

    /// <summary>True if it knows the name, even when there are no dependencies.</summary>
    public bool GetAssetBundleDepends(string assetName, out string[]? depends)
    {
        var unit = GetABUnit(assetName);
        depends = unit?.abDepends;
        return unit is not null;
    }

    public SerializeData GetSerializeData() => new(key, [.. m_ABUnitArray], [.. m_AssetDataMap.Values], buildTime);

    /// <param name="outFolder">The bundle folder, ending in a slash.</param>
    public void Save(string outFolder)
    {
        var path = $"{outFolder}{exportPath}/{ProjectPathConfig.abConfigfileName}";
        if (SerializeHelper.SerializeBinary(path, GetSerializeData()))
            Log.i("Success Save AssetDataTable:" + path);
        else
            Log.e("Failed Save AssetDataTable:" + path);
    }

    public void Dump()
    {
        m_ABUnitArray.ForEach(static unit => Log.i(unit.ToString()));
        foreach (var asset in m_AssetDataMap.Values)
            Log.i("{0}: type {1}, bundle {2}", asset.assetName, asset.assetType, asset.assetBundleIndex);
    }

    private static object? Decode(string path)
    {
        try
        {
            return SerializeHelper.DeserializeBinary(FileMgr.S.OpenReadStream(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.e(exception);
            return null;
        }
    }

    private ABUnit? UnitAt(int index) => m_ABUnitArray.ElementAtOrDefault(index);

    /// <summary>What an index file holds. The fields' names and order are its format.</summary>
    public sealed class SerializeData(string key, ABUnit[] abUnitArray, AssetData[] assetDataArray, long buildTime)
    {
        private readonly string m_Key = key;
        private readonly ABUnit[] m_ABUnitArray = abUnitArray;
        private readonly AssetData[] m_AssetDataArray = assetDataArray;
        private readonly long m_BuildTime = buildTime;

        public string key => m_Key;

        public ABUnit[] abUnitArray => m_ABUnitArray;

        public AssetData[] assetDataArray => m_AssetDataArray;

        public long buildTime => m_BuildTime;

        /// <summary>A file may hold null anywhere, and its bundles' names become paths that are written and deleted.</summary>
        internal bool IsSound =>
            m_Key is not null && m_ABUnitArray is not null && m_AssetDataArray is not null
            && m_ABUnitArray.All(unit =>
                PathHelper.StaysInFolder(unit.abName) && (unit.abDepends ?? []).All(PathHelper.StaysInFolder))
            && m_AssetDataArray.All(asset => asset.assetName is not null);
    }
}
