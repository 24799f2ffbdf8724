namespace Calvorn.StandIns;

/// <summary>What a stand-in receives where the game passes a "java.util.HashMap". It keeps the order of its keys.</summary>
public sealed class JavaHashMap : OrderedDictionary<string, object?>
{
    /// <summary>Answers the value that was there before.</summary>
    public object? Put(string key, object? value)
    {
        TryGetValue(key, out var previous);
        this[key] = value;
        return previous;
    }

    internal sealed class Class
    {
        public static JavaHashMap New() => [];
    }
}
