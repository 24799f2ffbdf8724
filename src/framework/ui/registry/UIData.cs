namespace Ostrel;

/// <summary>The registration of one panel or page: which template it is made from, and how its instances are kept.</summary>
public class UIData
{
    private readonly int m_CacheCount;
    private readonly bool m_IsABMode;

    public UIData(int pID, Type? pType, string pName, bool abMode) : this(pID, pType, pName, true, 0, abMode)
    {
    }

    public UIData(int pID, Type? pType, string pName, bool singleton, int cacheCount, bool abMode)
    {
        uiID = pID;
        panelClassType = pType;
        name = pName;
        isSingleton = singleton;
        m_CacheCount = cacheCount;
        m_IsABMode = abMode;
        ProcessNameAsABMode();
    }

    public string name { get; private set; }

    public int uiID { get; }

    /// <summary>The class that the template must carry; none when any will do.</summary>
    public Type? panelClassType { get; }

    /// <summary>At most one instance is open; opening it again raises that one.</summary>
    public bool isSingleton { get; }

    /// <summary>A temporary addition to <see cref="cacheCount"/>.</summary>
    public int shortCacheCount { get; set; }

    /// <summary>How many closed instances may be kept for reuse.</summary>
    public int cacheCount => m_CacheCount + shortCacheCount;

    public string shortName => GenerateShortName(name);

    /// <summary>The resource name of the template.</summary>
    public virtual string fullPath => m_IsABMode ? name : string.Format(prefixPath, name);

    public virtual string prefixPath => "";

    /// <summary>A template in a bundle is known by its bare file name.</summary>
    public void ProcessNameAsABMode()
    {
        if (m_IsABMode)
            name = PathHelper.FullAssetPath2Name(name);
    }

    private static string GenerateShortName(string name) => name[(name.LastIndexOf('/') + 1)..];
}

public sealed class PanelData(int pID, Type? pType, string pName, bool singleton, int cacheCount, bool abMode)
    : UIData(pID, pType, pName, singleton, cacheCount, abMode)
{
    /// <summary>The format that turns a template name into a resource name outside bundle mode.</summary>
    public static string PREFIX_PATH { get; set; } = "";

    public override string prefixPath => PREFIX_PATH;
}

public sealed class PageData(int pID, Type? pType, string pName, bool abMode) : UIData(pID, pType, pName, false, -1, abMode)
{
    /// <inheritdoc cref="PanelData.PREFIX_PATH"/>
    public static string PREFIX_PATH { get; set; } = "";

    public override string prefixPath => PREFIX_PATH;
}
