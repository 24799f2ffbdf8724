namespace Ostrel;

/// <summary>Every panel and page that can be opened. A UI id is a value of any id enumeration, or a plain int.</summary>
public static class UIDataTable
{
    private static readonly Dictionary<int, UIData> s_UIDataMap = [];
    private static readonly Dictionary<string, UIData> s_UINameDataMap = [];
    private static bool s_IsABMode;

    /// <summary>Whether the templates registered from now on lie in bundles or in the packed resources.</summary>
    public static void SetABMode(bool abMode) => s_IsABMode = abMode;

    public static void AddPanelData<T>(T uiID, Type? pType, string pName, bool singleton = true, int cacheCount = 0)
        where T : struct, IConvertible =>
        Add(new PanelData(uiID.ToInt32(null), pType, pName, singleton, cacheCount, s_IsABMode));

    public static void AddPageData<T>(T uiID, Type? pType, string pName) where T : struct, IConvertible =>
        Add(new PageData(uiID.ToInt32(null), pType, pName, s_IsABMode));

    /// <summary>The first registration of an id stays, and a short name keeps meaning the first record that had it.</summary>
    public static void Add(UIData? data)
    {
        if (data is null)
            return;
        if (!s_UIDataMap.TryAdd(data.uiID, data))
            Log.w("Already Add UIData:" + data.uiID);
        else
            s_UINameDataMap.TryAdd(data.shortName, data);
    }

    public static UIData? Get<T>(T uiID) where T : struct, IConvertible => s_UIDataMap.GetValueOrDefault(uiID.ToInt32(null));

    /// <summary>By short name.</summary>
    public static UIData? Get(string name) => s_UINameDataMap.GetValueOrDefault(name);

    /// <summary>The UI id of that short name, or -1.</summary>
    public static int PanelName2UIID(string name) => Get(name)?.uiID ?? -1;
}
