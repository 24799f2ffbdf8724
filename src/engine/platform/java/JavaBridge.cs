using System.Collections.Concurrent;

namespace Ostrel.Engine;

/// <summary>A class, method or field that the Java side does not have, or an exception thrown there.</summary>
public sealed class JavaException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// The Java side of the application. There is no virtual machine behind it: plain objects are registered under class
/// names, and their public members answer the calls (see <see cref="JavaObject"/>).
/// </summary>
public static class JavaBridge
{
    /// <summary>What is registered under this name answers the calls on <see cref="CurrentActivity"/>.</summary>
    public const string ActivityClass = "android.app.Activity";

    private static readonly ConcurrentDictionary<string, object[]> s_Classes = new();
    private static readonly ConcurrentQueue<(string Target, string Method, string Message)> s_Messages = new();

    public static JavaObject CurrentActivity { get; } = new JavaClass(ActivityClass, mustExist: false);

    /// <summary>
    /// Lets <paramref name="implementation"/> answer for a class: its members are the static ones, and its methods named
    /// <c>New</c> the constructors. Several objects may share a class; the last one that has the member answers.
    /// </summary>
    public static void Register(string className, object implementation) =>
        s_Classes.AddOrUpdate(className, [implementation], (_, others) => [implementation, .. others]);

    /// <summary>A Java map with these entries, put in their order.</summary>
    public static JavaObject NewHashMap(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var map = new JavaObject("java.util.HashMap");
        foreach (var (key, value) in entries)
            map.Call("put", key, value);
        return map;
    }

    /// <summary>
    /// From any thread: in the next frame, calls that method of the components on the active object of that name.
    /// </summary>
    public static void SendMessage(string objectName, string method, string message) =>
        s_Messages.Enqueue((objectName, method, message));

    internal static object[] ImplementationsOf(string className) => s_Classes.GetValueOrDefault(className, []);

    internal static void DeliverMessages()
    {
        for (var count = s_Messages.Count; count > 0 && s_Messages.TryDequeue(out var message); count--)
            EngineConsole.Guard(message, Deliver);
    }

    private static void Deliver((string Target, string Method, string Message) message)
    {
        var isHeard = false;
        foreach (var component in Scenes.Find(message.Target)?.GetComponents<Component>() ?? [])
            isHeard |= JavaMembers.TryCall(component, message.Method, [message.Message], out _);
        if (!isHeard)
            EngineConsole.Warning($"No object named '{message.Target}' takes the message {message.Method}.");
    }
}
