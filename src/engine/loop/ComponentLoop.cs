/*
 * Components come in through Join, which queues the unstarted ones for StartPending and gives a
 * started one a slot in s_Ticking if its type overrides a tick hook. Update closes the holes that
 * Leave made and then ticks; LateUpdate walks the same list. A component's TickSlot must equal its
 * index there, or be negative when it has none, because Leave clears by index.
 */
using System.Reflection;

namespace Ostrel.Engine;

/// <summary>Starts and ticks the enabled components, in the order in which they were enabled.</summary>
internal static class ComponentLoop
{
    private static readonly Dictionary<Type, bool> s_TicksByType = [];
    private static readonly Queue<Component> s_ToStart = new();

    // A disabled component leaves a hole, so that the list never shifts under a running pass.
    private static readonly List<Component?> s_Ticking = [];
    private static bool s_HasHoles;

    public static void Join(Component component)
    {
        // Queued only: it gets a slot when Join is called for it again after HasStarted has become
        // true.
        if (!component.HasStarted)
        {
            s_ToStart.Enqueue(component);
        }
        else if (component.TickSlot < 0 && Ticks(component.GetType()))
        {
            component.TickSlot = s_Ticking.Count;
            s_Ticking.Add(component);
        }
    }

    public static void Leave(Component component)
    {
        if (component.TickSlot < 0)
            return;
        s_Ticking[component.TickSlot] = null;
        component.TickSlot = -1;
        s_HasHoles = true;
    }

    public static void StartPending()
    {
        while (s_ToStart.TryDequeue(out var component))
            component.Start();
    }

    public static void Update()
    {
        CloseHoles();
        Tick(static component => component.Update());
    }

    public static void LateUpdate() => Tick(static component => component.LateUpdate());

    private static void Tick(Action<Component> callback)
    {
        // The count is fixed first, so a component that joins during this pass waits for the next
        // one.
        for (int i = 0, count = s_Ticking.Count; i < count; i++)
        {
            if (s_Ticking[i] is { } component)
                EngineConsole.Guard(component, callback);
        }
    }

    private static void CloseHoles()
    {
        if (!s_HasHoles)
            return;
        s_HasHoles = false;
        s_Ticking.RemoveAll(static component => component is null);
        for (var i = 0; i < s_Ticking.Count; i++)
            s_Ticking[i]!.TickSlot = i;
    }

    private static bool Ticks(Type type)
    {
        if (!s_TicksByType.TryGetValue(type, out var ticks))
            s_TicksByType[type] = ticks = Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");
        return ticks;
    }

    /// <summary>
    /// GetMethod finds the most derived version, so a hook nobody overrode is declared by Component
    /// itself.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
