namespace Ostrel;

/// <summary>A stack that answers the default value when it is empty.</summary>
public sealed class SimpleStack<T>
{
    private readonly SimpleLinkedList<T> m_List = new();

    public bool IsEmpty => m_List.IsEmpty;

    public void Push(T data) => m_List.InsertHead(data);

    public T? Top() => m_List.HeadData;

    public T? Pop()
    {
        var top = Top();
        m_List.RemoveHead();
        return top;
    }
}
