namespace Ostrel;

/// <summary>A saved count of one item.</summary>
public sealed class ItemPair : DataDirtyHandler
{
    /// <summary>The item's id, under its name in the file.</summary>
    public int a;

    /// <summary>The count, under its name in the file.</summary>
    public int b;

    public int GetItemID() => a;

    public int GetItemCount() => b;

    public bool GetIsEmpty() => b < 1;

    public void SetItemID(int id)
    {
        a = id;
        SetDataDirty();
    }

    public void SetItemCount(int count)
    {
        b = count;
        SetDataDirty();
    }

    public void AddItemCount(int count) => SetItemCount(b + count);
}

/// <summary>Saved counts by item id.</summary>
public class ItemPairHandler : DataDirtyHandler
{
    /// <summary>The pairs, under their name in the file.</summary>
    public List<ItemPair>? a;

    private Dictionary<int, ItemPair>? m_ItemMap;

    /// <summary>Built on first use, which also links the loaded pairs to the recorder.</summary>
    public Dictionary<int, ItemPair> GetItemMap()
    {
        if (m_ItemMap is not null)
            return m_ItemMap;

        m_ItemMap = [];
        foreach (var pair in a ??= [])
        {
            pair.SetDirtyRecorder(m_Recorder);
            m_ItemMap[pair.GetItemID()] = pair;
        }

        return m_ItemMap;
    }

    public ItemPair? GetItemPair(int id) => GetItemMap().GetValueOrDefault(id);

    public int GetItemCount(int id) => GetItemPair(id)?.GetItemCount() ?? 0;

    public void AddItemCount(int id, int count) => (GetItemPair(id) ?? AddItemPair(id)).AddItemCount(count);

    protected ItemPair AddItemPair(int id)
    {
        var pair = new ItemPair();
        pair.SetDirtyRecorder(m_Recorder);
        pair.SetItemID(id);
        GetItemMap().Add(id, pair);
        (a ??= []).Add(pair);
        return pair;
    }
}
