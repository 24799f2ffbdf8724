namespace Ostrel;

/// <summary>An event that carries a scene object, and that a template can wire to methods.</summary>
public sealed class EngineEvent_Object
{
    [Authored] private MethodCall[] m_Calls = [];

    /// <summary>For listeners added from code, which run after the authored ones.</summary>
    public event Action<SceneObject>? Invoked;

    public void Invoke(SceneObject argument)
    {
        foreach (var call in m_Calls)
            call.Invoke(argument);
        Invoked?.Invoke(argument);
    }
}
