/*
 * Stores a binary tree in an array: the children of slot n lie in slots 2n and 2n + 1, and no
 * child may precede its parent, which brings the top element to slot 1. Adding puts an element
 * behind the last one and moves it up; removing fills the hole with the last element and moves
 * that up or down. Place does the writing and tells the element its slot, so an element whose
 * score changed can hand that slot to RebuildAtIndex.
 */
namespace Ostrel;

/// <summary>What a <see cref="BinaryHeap{T}"/> orders by its score.</summary>
public interface IBinaryHeapElement
{
    float sortScore { get; }

    /// <summary>Told its slot every time it moves.</summary>
    int heapIndex { set; }

    /// <summary>Finds its place again after its score changed.</summary>
    void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement;
}

/// <summary>Which score is on top: the smallest or the largest.</summary>
public enum eBinaryHeapSortMode
{
    kMin,
    kMax,
}

/// <summary>How a heap takes in many elements at once.</summary>
public enum eBinaryHeapBuildMode
{
    /// <summary>Insert one by one.</summary>
    kNLog = 1,

    /// <summary>Append all, then rebuild once.</summary>
    kN = 2,
}

/// <summary>A priority queue whose elements know their slots, which count from 1.</summary>
public sealed class BinaryHeap<T>(int minSize, eBinaryHeapSortMode sortMode) where T : class, IBinaryHeapElement
{
    private const int DefaultSize = 10;
    private const int MaxSize = 1 << 30;
    private const float GrowthFactor = 1.6f;

    /// <summary>
    /// Slot 0 stays empty, so the array must be at least one longer than the number of elements.
    /// </summary>
    private T[] m_Array = new T[minSize];
    /// <summary>
    /// Both the last slot in use and the number of elements; 0 means empty.
    /// </summary>
    private int m_LastChildIndex;
    private eBinaryHeapSortMode m_SortMode = sortMode;

    public BinaryHeap(T[]? dataArray, eBinaryHeapSortMode sortMode) : this(dataArray?.Length + 1 ?? DefaultSize, sortMode) =>
        Insert(dataArray ?? [], eBinaryHeapBuildMode.kN);

    public bool HasValue() => m_LastChildIndex > 0;

    public T? Top() => GetElement(1);

    public T? GetElement(int index) => Holds(index) ? m_Array[index] : null;

    public void Insert(T element)
    {
        Append(element);
        ProcolateUp(m_LastChildIndex);
    }

    public void Insert(T[] dataArray, eBinaryHeapBuildMode buildMode)
    {
        RefuseNull(dataArray);
        // Makes room once for the whole batch: three elements for an empty heap need a length of
        // 4, slot 0 included.
        if (m_LastChildIndex + dataArray.Length + 1 > m_Array.Length)
            Resize(m_LastChildIndex + dataArray.Length + 1);

        if (buildMode == eBinaryHeapBuildMode.kNLog)
        {
            Array.ForEach(dataArray, Insert);
            return;
        }

        Array.ForEach(dataArray, Append);
        Rebuild();
    }

    /// <summary>
    /// Null from an empty heap, where RemoveAt(1) finds nothing to remove.
    /// </summary>
    public T? Pop()
    {
        var top = Top();
        RemoveAt(1);
        return top;
    }

    public void RemoveAt(int index)
    {
        if (!Holds(index))
            return;
        var last = m_Array[m_LastChildIndex];
        Array.Clear(m_Array, m_LastChildIndex--, 1);
        // The element removed was itself the last one, so there is no hole to fill.
        if (!Holds(index))
            return;
        Place(last, index);
        // The filler may come from another branch and belong higher up. With scores 1, 10, 2, 11,
        // 12, 3 and the smallest on top, removing slot 4 puts 3 below 10, so it must rise to slot
        // 2.
        RebuildAtIndex(index);
    }

    public void Clear() => (m_Array, m_LastChildIndex) = (new T[DefaultSize], 0);

    public void Sort(eBinaryHeapSortMode mode)
    {
        if (mode == m_SortMode)
            return;
        m_SortMode = mode;
        Rebuild();
    }

    /// <summary>Restores the order after the score of the element in that slot changed.</summary>
    public void RebuildAtIndex(int index)
    {
        if (!Holds(index))
            return;
        if (index > 1 && Precedes(m_Array[index], m_Array[index / 2]))
            ProcolateUp(index);
        else
            ProcolateDown(index);
    }

    private static void RefuseNull(object? value) =>
        _ = value ?? throw new ArgumentNullException(null, "BinaryHeap Not Support Insert Null Object");

    private bool Holds(int index) => index >= 1 && index <= m_LastChildIndex;

    /// <summary>
    /// The comparison is strict, so equal scores never trade places, and their order on the way out
    /// is not fixed.
    /// </summary>
    private bool Precedes(T a, T b) =>
        m_SortMode == eBinaryHeapSortMode.kMin ? a.sortScore < b.sortScore : a.sortScore > b.sortScore;

    private void Append(T element)
    {
        RefuseNull(element);
        // A length of 10 grows to 16. Short arrays grow by 4 instead, so 4 becomes 8, and even a
        // length of 0 can grow.
        if (m_LastChildIndex + 1 >= m_Array.Length)
            Resize(Math.Max(m_Array.Length + 4, (int)MathF.Round(m_Array.Length * GrowthFactor)));
        Place(element, ++m_LastChildIndex);
    }

    private void Resize(int size)
    {
        if (size > MaxSize)
        {
            throw new InvalidOperationException(
                "Binary Heap Size really large (2^18). A heap size this large is probably the cause of pathfinding running in an "
                + "infinite loop. \nRemove this check (in BinaryHeap) if you are sure that it is not caused by a bug");
        }

        Array.Resize(ref m_Array, size);
    }

    private void Place(T element, int index)
    {
        m_Array[index] = element;
        element.heapIndex = index;
    }

    private void Rebuild()
    {
        // Slots above half the count have no children. Going backwards means that both branches
        // below a slot are in order before it is sifted down; with 5 elements it visits slots 2
        // and 1.
        for (var index = m_LastChildIndex / 2; index >= 1; index--)
            ProcolateDown(index);
    }

    private void ProcolateUp(int index)
    {
        var element = m_Array[index];
        // Parents are shifted down into the hole, and the element is written once, where the hole
        // ends up.
        for (; index > 1 && Precedes(element, m_Array[index / 2]); index /= 2)
            Place(m_Array[index / 2], index);
        Place(element, index);
    }

    private void ProcolateDown(int index)
    {
        var element = m_Array[index];
        for (var child = index * 2; child <= m_LastChildIndex; child = index * 2)
        {
            // The child that comes first must move up, or it would end up below its sibling.
            if (child < m_LastChildIndex && Precedes(m_Array[child + 1], m_Array[child]))
                child++;
            if (!Precedes(m_Array[child], element))
                break;
            Place(m_Array[child], index);
            index = child;
        }

        Place(element, index);
    }
}
