namespace Ostrel.Engine;

/// <summary>A load that ends at the start of the next frame. What goes wrong is logged, and leaves no result.</summary>
public sealed class AssetRequest<T> where T : class
{
    internal AssetRequest(Func<T?> load) => PendingLoads.Add(() =>
    {
        EngineConsole.Guard(() => Result = load());
        IsDone = true;
    });

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    public T? Result { get; private set; }

    /// <summary>For a routine to yield.</summary>
    public Wait Wait => Wait.Until(() => IsDone);
}

internal static class PendingLoads
{
    private static readonly Queue<Action> s_Loads = new();

    public static void Add(Action load) => s_Loads.Enqueue(load);

    public static void Run()
    {
        // A load that one of these asks for waits for its own next frame.
        for (var left = s_Loads.Count; left > 0; left--)
            s_Loads.Dequeue()();
    }
}
