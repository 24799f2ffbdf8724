namespace Ostrel.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so a walk is safe against hooks that add or remove components.
    private Component[] m_Components;

    /// <summary>The transform first, then the others in the order added.</summary>
    internal ReadOnlySpan<Component> Components => m_Components;

    /// <summary>On an active object the component wakes inside the call.</summary>
    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <inheritdoc cref="AddComponent{T}"/>
    public Component AddComponent(Type type)
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.SceneObject = this;
        m_Components = [.. m_Components, component];
        component.Refresh();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (!component.IsRemoved && component is T match)
                return match;
        }

        return null;
    }

    public Component? GetComponent(Type type) =>
        Array.Find(m_Components, component => !component.IsRemoved && type.IsInstanceOfType(component));

    public List<T> GetComponents<T>() where T : class => [.. m_Components.Where(component => !component.IsRemoved).OfType<T>()];

    /// <summary>
    /// Searches this object and then, depth first, those below it. Switched-off branches are skipped unless asked for.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf)
                && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match of <see cref="GetComponentInChildren{T}"/>, in its order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        CollectComponents(results, includeInactive);
        return results;
    }

    /// <summary>Searches this object and then its ancestors, active or not.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.GetComponentInParent<T>();

    internal void CollectComponents<T>(List<T> results, bool includeInactive) where T : class
    {
        foreach (var component in m_Components)
        {
            if (!component.IsRemoved && component is T match)
                results.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.CollectComponents(results, includeInactive);
        }
    }

    internal void Forget(Component component) => m_Components = Array.FindAll(m_Components, other => other != component);
}
