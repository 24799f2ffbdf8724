namespace Ostrel;

public sealed class ListNode<T>(T data, ListNode<T>? next = null)
{
    public T Data { get; set; } = data;

    public ListNode<T>? Next { get; set; } = next;
}

/// <summary>A singly linked list that knows only its head. Positions count from 0.</summary>
public sealed class SimpleLinkedList<T> : ISimpleList<T>, Iteratable<T>
{
    public ListNode<T>? HeadNode { get; private set; }

    public ListNode<T>? TailNode => Nodes().LastOrDefault();

    public T? HeadData => DataOf(HeadNode);

    public T? TailData => DataOf(TailNode);

    public bool IsEmpty => HeadNode is null;

    public void InsertHead(T data) => HeadNode = new(data, HeadNode);

    public void InsertTail(T data)
    {
        if (TailNode is { } tail)
            tail.Next = new(data);
        else
            InsertHead(data);
    }

    public void RemoveHead() => HeadNode = HeadNode?.Next;

    /// <summary>An index below 0 removes the head.</summary>
    public bool RemoveAt(int index)
    {
        if (index <= 0 && !IsEmpty)
        {
            RemoveHead();
            return true;
        }

        if (Nodes().ElementAtOrDefault(index - 1) is not { Next: { } removed } before)
            return false;
        before.Next = removed.Next;
        return true;
    }

    /// <summary>Removes the first equal element.</summary>
    public bool Remove(T data) => Query(data) is >= 0 and var index && RemoveAt(index);

    /// <summary>The position of the first equal element, or -1.</summary>
    public int Query(T data)
    {
        foreach (var (index, node) in Nodes().Index())
        {
            if (EqualityComparer<T>.Default.Equals(node.Data, data))
                return index;
        }

        return -1;
    }

    public Iterator<T> Iterator() => new LinkedListIterator(HeadNode);

    public void Accept(IListVisitor<T> visitor) => Accept(visitor.Visit);

    public void Accept(ListVisitorDelegate<T> visitor)
    {
        foreach (var node in Nodes())
            visitor(node.Data);
    }

    private static T? DataOf(ListNode<T>? node) => node is null ? default : node.Data;

    private IEnumerable<ListNode<T>> Nodes()
    {
        for (var node = HeadNode; node is not null; node = node.Next)
            yield return node;
    }

    private sealed class LinkedListIterator(ListNode<T>? upcoming) : Iterator<T>
    {
        public bool HasNext => upcoming is not null;

        public T? Next
        {
            get
            {
                var data = DataOf(upcoming);
                upcoming = upcoming?.Next;
                return data;
            }
        }
    }
}
