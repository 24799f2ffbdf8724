namespace Ostrel;

/// <summary>
/// A list beside a scroll view that keeps only the cells in sight and reuses them as it scrolls.
/// Its owner sets a cell renderer once, and calls <see cref="SetDataCount"/> whenever the data changes.
/// </summary>
public abstract partial class IUListView : Component, IPointerClickHandler
{
    [Authored] private ScrollView? m_ScrollRect;
    [Authored] private Transform? m_Content;

    private readonly List<CellHandler> m_CellHandlerList = [];
    private readonly List<SceneObject> lstItems = [];
    private CellRenderer? m_CellRenderer;
    private int m_PreDataIndexMin = int.MaxValue;
    private int m_PreDataIndexMax = int.MinValue;

    /// <summary>Fills a cell with the item of that index. The cell may have shown another item before.</summary>
    public delegate void CellRenderer(Transform root, int index);

    /// <summary>The cell template. It is never shown itself, even when it lies in the panel.</summary>
    [Authored]
    public SceneObject itemPrefab { get; set; } = null!;

    [Authored]
    public Layout layout { get; set; }

    [Authored]
    public Vector2 padding { get; set; }

    [Authored]
    public Vector2 spacing { get; set; }

    /// <summary>Clip the cells to the list, and take the pointer between them too.</summary>
    [Authored]
    public bool needMask { get; set; }

    /// <summary>The visible area, for a list that centres itself when it is short.</summary>
    [Authored]
    public Transform? viewPort { get; set; }

    /// <summary>The parent of the cells, made when the template has none.</summary>
    public Transform content =>
        m_Content ??= new SceneObject("content", viewPort ?? Transform) { Layer = SceneObject.Layer }.Transform;

    public bool initialized { get; private set; }

    public Vector2 normalizedPosition => Scroll.NormalizedPosition;

    protected int lstCount { get; private set; }

    protected Vector2 scrollRectSize { get; private set; }

    /// <summary>The first index in sight when scrolling last refreshed the list.</summary>
    protected int lastStartInex { get; private set; } = -1;

    protected IUListItemView ItemView =>
        itemPrefab.GetComponent<IUListItemView>() ?? throw new InvalidOperationException($"The cell of {Name} has no item view.");

    private ScrollView Scroll => m_ScrollRect ??= SceneObject.GetOrAddComponent<ScrollView>();

    public static bool IsIntInRange(int v, int start, int end) => start <= v && v < end;

    public void SetCellRenderer(CellRenderer? renderer) => m_CellRenderer = renderer;

    /// <summary>Sets the number of items and fills every visible cell again.</summary>
    public void SetDataCount(int count)
    {
        if (!initialized)
            Init();

        foreach (var cell in m_CellHandlerList)
            cell.dataIndex = -1;
        (m_PreDataIndexMin, m_PreDataIndexMax) = (int.MaxValue, int.MinValue);
        (lastStartInex, lstCount) = (-1, count);
        RefreshListView();
    }

    /// <summary>Catches up with the scroll position, filling only the cells that have come into sight.</summary>
    public void ForceUpdateList()
    {
        if (!initialized)
            return;
        RefreshListView();
        lastStartInex = GetStartIndex();
    }

    /// <summary>Sets the vertical position to the index's share of the count, which counts up from the bottom.</summary>
    public void Jump2Index(int index) =>
        Scroll.VerticalNormalizedPosition = Math.Clamp((float)index / Math.Max(GetDataCount(), 1), 0.001f, 0.999f);

    /// <summary>None when that item is out of sight.</summary>
    public Transform? GetCellRootByIndex(int index) => index < 0 ? null : FindCell(index)?.root;

    public int GetCurrentShowItemNum() => Math.Min(GetMaxShowItemNum(), lstCount - GetStartIndex());

    public virtual int GetDataCount() => lstCount;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!initialized || GetComponentInParent<Canvas>() is not { } canvas)
            return;

        var point = canvas.ScreenToLocalPoint(content, pointer.Position) - content.Rect.Center;
        var start = GetStartIndex();
        for (var index = start; index < start + GetCurrentShowItemNum(); index++)
        {
            var outside = Vector2.Abs(point - GetItemAnchorPos(index)) - GetItemSize(index) / 2;
            if (outside is { X: <= 0, Y: <= 0 })
            {
                OnClick(index);
                return;
            }
        }
    }

    /// <summary>The most cells that can be in sight at once.</summary>
    public abstract int GetMaxShowItemNum();

    public abstract Vector2 GetContentSize();

    /// <summary>The centre of an item, measured from the centre of the content.</summary>
    public abstract Vector2 GetItemAnchorPos(int index);

    /// <summary>The first item in sight; never below 0.</summary>
    public abstract int GetStartIndex();

    public abstract Vector2 GetItemSize(int index);

    /// <summary>For a subclass that places cells by itself: the object at that index, made when missing, and shown.</summary>
    protected SceneObject GetItemSceneObject(Transform parent, int index)
    {
        while (lstItems.Count <= index)
            lstItems.Add(itemPrefab.Instantiate(parent));
        lstItems[index].SetActive(true);
        return lstItems[index];
    }

    /// <summary>Hides the objects of <see cref="GetItemSceneObject"/> beyond the number in sight.</summary>
    protected void HideNonuseableItems()
    {
        foreach (var item in lstItems.Skip(GetCurrentShowItemNum()))
            item.SetActive(false);
    }

    protected virtual void Init()
    {
        initialized = true;
        layout.Connect(Scroll, content);
        Scroll.Viewport ??= viewPort;
        Scroll.ValueChanged += OnValueChanged;
        scrollRectSize = Scroll.Transform.Size;
        HideItemPrefab();

        if (needMask)
        {
            SceneObject.GetOrAddComponent<Image>().Color = Color.FromBytes(0, 0, 0, 5);
            SceneObject.GetOrAddComponent<RectMask>();
        }
    }

    protected override void OnAwake() => HideItemPrefab();

    protected virtual void AdjustViewportSize(Vector2 contentSize)
    {
    }

    /// <summary>An item was clicked where no control of its cell took the click.</summary>
    protected virtual void OnClick(int index)
    {
    }

    /// <summary>After each refresh, with how far the list is scrolled, from 0 to 1.</summary>
    protected virtual void OnProgress(float progress)
    {
    }

    /// <summary>An index that names no item, as it can while the content is pulled past an end, reads 0.</summary>
    protected int ClampStartIndex(int index) => IsIntInRange(index, 0, lstCount) ? index : 0;

    private void HideItemPrefab()
    {
        if (itemPrefab is { Scene: not null })
            itemPrefab.SetActive(false);
    }

    private void OnValueChanged(Vector2 position)
    {
        if (GetStartIndex() != lastStartInex)
            ForceUpdateList();
    }

    private CellHandler? FindCell(int dataIndex)
    {
        foreach (var cell in m_CellHandlerList)
        {
            if (cell.dataIndex == dataIndex)
                return cell;
        }

        return null;
    }

    private CellHandler AddCell()
    {
        var cell = new CellHandler(itemPrefab.Instantiate(content));
        UITools.SetSceneObjectLayer(cell.handlerObjcet, content.SceneObject.Layer);
        m_CellHandlerList.Add(cell);
        return cell;
    }

    private void RefreshListView()
    {
        var size = GetContentSize();
        AdjustViewportSize(size);
        content.SizeDelta = size;

        var start = GetStartIndex();
        var end = start + GetCurrentShowItemNum();
        foreach (var cell in m_CellHandlerList)
        {
            if (!IsIntInRange(cell.dataIndex, start, end))
                cell.dataIndex = -1;
        }

        for (var index = start; index < end; index++)
        {
            if (index >= m_PreDataIndexMin && index <= m_PreDataIndexMax)
                continue;
            var cell = FindCell(-1) ?? AddCell();
            cell.dataIndex = index;
            cell.UpdatePosition(GetItemAnchorPos(index));
            cell.handlerObjcet.SetActive(true);
            m_CellRenderer?.Invoke(cell.root, index);
        }

        (m_PreDataIndexMin, m_PreDataIndexMax) = (start, end - 1);
        foreach (var cell in m_CellHandlerList)
            cell.handlerObjcet.SetActive(cell.dataIndex >= 0);
        OnProgress(Math.Clamp((start + 1f) / Math.Max(GetDataCount() + 2 - GetMaxShowItemNum(), 1), 0, 1));
    }
}
