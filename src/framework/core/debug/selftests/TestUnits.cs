/*
 * Runs small demonstrations of three containers and writes their steps to the log; nothing is
 * asserted, so a reader has to judge the output. StartAll calls StartTest on each unit in turn,
 * and each unit passes its work to Section, which frames it with a begin and an end line. The heap
 * and tree units share the scored samples, while the list unit draws random values.
 */
namespace Ostrel;

/// <summary>A demonstration that writes what it does to the log, for a look on a device.</summary>
public abstract class BaseTestUnit
{
    /// <summary>Runs the units of all the containers.</summary>
    public static void StartAll()
    {
        foreach (var unit in (BaseTestUnit[])[new BinaryHeapTest(), new LinkedListTest(), new BinarySearchTreeTest()])
            unit.StartTest();
    }

    public abstract void StartTest();

    /// <summary>
    /// An exception from the body skips the end line and, under StartAll, the units after it.
    /// </summary>
    protected static void Section(string title, Action body)
    {
        Log.i("*********** {0} Begin **********", title);
        body();
        Log.i("*********** {0} End **********", title);
    }

    private protected static Scored[] Samples() => Array.ConvertAll([5, 3, 8, 1, 9, 7], score => new Scored(score));

    private protected sealed class Scored(int score) : IBinaryHeapElement, IBinarySearchTreeElement
    {
        /// <summary>
        /// Both spellings return the same score, so one sample type serves the heap and the tree.
        /// </summary>
        public float sortScore => score;

        public float SortScore => score;

        public int heapIndex { get; set; }

        public void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);

        public override string ToString() => $"{score}";
    }
}

public sealed class BinaryHeapTest : BaseTestUnit
{
    public override void StartTest() => Section("BinaryHeap", () =>
    {
        var heap = new BinaryHeap<Scored>(Samples(), eBinaryHeapSortMode.kMin);
        // Ends when Pop returns null, so the loop empties the heap.
        while (heap.Pop() is { } next)
            Log.i(next);
    });
}

public sealed class LinkedListTest : BaseTestUnit
{
    public override void StartTest()
    {
        Exercise("LinkListTest(Int)", static number => number);
        Exercise("LinkListTest(String)", static number => $"Index:{number}");
    }

    private static void Exercise<T>(string title, Func<int, T> make) => Section(title, () =>
    {
        var list = new SimpleLinkedList<T>();
        T[] values = [.. Enumerable.Range(0, 5).Select(_ => make(RandomHelper.Range(0, 100)))];
        foreach (var (index, value) in values.Index())
        {
            list.InsertTail(value);
            Log.i("Build:[{0}:{1}]", index, value);
        }

        list.RemoveAt(1);
        // Goes by value, not position: values[3] is the fourth value drawn, and draws may repeat.
        list.Remove(values[3]);
        list.Accept(value => Log.i("{0} at {1}", value, list.Query(value)));
    });
}

public sealed class BinarySearchTreeTest : BaseTestUnit
{
    public override void StartTest() => Section("BinarySearchTree", () =>
    {
        var tree = new SimpleBinarySearchTree<Scored>();
        var samples = Samples();
        tree.Insert(samples);
        tree.Accept(Log.i);

        // Needs the inserted object itself, here the one scoring 5, since Scored has only
        // reference equality; another Samples() call would create different objects.
        tree.Remove(samples[0]);
        for (var iterator = tree.Iterator(); iterator.HasNext;)
            Log.i(iterator.Next);
    });
}
