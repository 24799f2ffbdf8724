namespace Ostrel;

/// <summary>One walk over a container.</summary>
public interface Iterator<out T>
{
    bool HasNext { get; }

    /// <summary>Advances. Past the end it is the default value.</summary>
    T? Next { get; }
}

public interface Iteratable<out T>
{
    Iterator<T> Iterator();
}

public interface IListVisitor<in T>
{
    void Visit(T element);
}

public delegate void ListVisitorDelegate<in T>(T element);

/// <summary>Hands each of its elements to a visitor, in order.</summary>
public interface ISimpleList<out T>
{
    void Accept(IListVisitor<T> visitor);

    void Accept(ListVisitorDelegate<T> visitor);
}
