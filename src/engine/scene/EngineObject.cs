namespace Ostrel.Engine;

/// <summary>
/// Anything with a name and an end: scene objects, components and assets.
/// A reference outlives its object, so test <c>thing is { IsAlive: true }</c> where it may have been destroyed.
/// </summary>
public abstract class EngineObject
{
    private static readonly List<(EngineObject Target, double Due)> s_Doomed = [];
    private bool m_IsBeingDestroyed;

    public virtual string Name { get; set; } = "";

    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// Destroys it at the end of the frame, or of the first frame after <paramref name="delay"/> seconds of game time.
    /// </summary>
    public virtual void Destroy(float delay = 0f) => s_Doomed.Add((this, Clock.Time + delay));

    /// <summary>Destroys it inside the call. Prefer <see cref="Destroy"/>, which cannot surprise a caller up the stack.</summary>
    public void DestroyNow()
    {
        if (m_IsBeingDestroyed)
            return;
        m_IsBeingDestroyed = true;
        Release();
        IsAlive = false;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal static void DestroyDue()
    {
        // Destroy calls may doom further objects, which go in this same pass.
        for (var i = 0; i < s_Doomed.Count; i++)
        {
            if (Clock.HasReached(Clock.Time, s_Doomed[i].Due))
                s_Doomed[i].Target.DestroyNow();
        }

        s_Doomed.RemoveAll(static entry => !entry.Target.IsAlive);
    }

    /// <summary>Lets go of what the object holds. Runs once, while it still counts as alive.</summary>
    private protected virtual void Release()
    {
    }
}
