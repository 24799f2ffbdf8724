namespace Ostrel;

/// <summary>An authored list of assets that are looked up by their exact names.</summary>
public abstract class AssetCollection<T> : DataAsset where T : EngineObject
{
    private Dictionary<string, T>? m_Map;

    public bool isEmpty => Items.Count == 0;

    protected abstract List<T> Items { get; }

    private Dictionary<string, T> Map => m_Map ??= Index();

    public T? Find(string? name) => name is null || isEmpty ? null : Map.GetValueOrDefault(name);

    /// <summary>Indexes the list afresh. The first look-up does so by itself.</summary>
    public void BuildMap() => m_Map = Index();

    /// <summary>Ignored if the name is taken.</summary>
    protected void Add(T? item)
    {
        if (item is not null && Map.TryAdd(item.Name, item))
            Items.Add(item);
    }

    protected void Clear()
    {
        Items.Clear();
        m_Map = null;
    }

    private Dictionary<string, T> Index() => Items.OfType<T>().DistinctBy(item => item.Name).ToDictionary(item => item.Name);
}
