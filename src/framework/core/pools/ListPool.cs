namespace Ostrel;

/// <summary>Scratch lists for the main thread. Recycle each list once only.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> s_CacheStack = new();

    public static List<T> Allocate() => s_CacheStack.TryPop(out var list) ? list : [];

    public static void Recycle(List<T>? t)
    {
        if (t is null)
            return;
        t.Clear();
        s_CacheStack.Push(t);
    }
}
