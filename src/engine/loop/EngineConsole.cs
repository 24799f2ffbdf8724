namespace Ostrel.Engine;

public enum ConsoleLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One console entry; <see cref="StackTrace"/> is empty unless it reports an exception.</summary>
public readonly record struct ConsoleMessage(ConsoleLevel Level, string Text, string StackTrace = "");

/// <summary>Where every message goes. It prints nothing itself: the host subscribes and decides.</summary>
public static class EngineConsole
{
    [ThreadStatic]
    private static bool s_IsDelivering;

    /// <summary>Raised on the thread that wrote the message.</summary>
    public static event Action<ConsoleMessage>? Received;

    public static void Info(string text) => Write(new(ConsoleLevel.Info, text));

    public static void Warning(string text) => Write(new(ConsoleLevel.Warning, text));

    public static void Error(string text) => Write(new(ConsoleLevel.Error, text));

    public static void Exception(Exception exception) =>
        Write(new(ConsoleLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a callback that is not ours: what it throws is logged and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    private static void Write(ConsoleMessage message)
    {
        // A subscriber that writes or throws would otherwise be handed its own message for ever.
        if (s_IsDelivering)
            return;

        s_IsDelivering = true;
        foreach (var subscriber in Delegate.EnumerateInvocationList(Received))
            Guard((subscriber, message), static call => call.subscriber(call.message));
        s_IsDelivering = false;
    }
}
