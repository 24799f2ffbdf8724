/*
 * Mirrors the plain component's binding to an actor, but leaves ticking to the engine and ends by
 * destroying itself.
 */
namespace Ostrel;

/// <summary>An actor's component that sits on the actor's scene object, and which the engine ticks.</summary>
public abstract class AbstractMonoCom : Component, ICom
{
    public AbstractActor? actor { get; private set; }

    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public void AwakeCom(AbstractActor actor)
    {
        this.actor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public void DestroyCom()
    {
        // The hook runs first, while actor is still set and the component not yet destroyed.
        OnComDestroy();
        actor = null;
        Destroy();
    }

    public virtual void OnComStart() { }

    /// <summary>
    /// The actor keeps engine components out of its update list, so its own walk does not reach
    /// this.
    /// </summary>
    public void OnComUpdate(float dt) => throw new NotSupportedException("An engine component overrides OnUpdate.");

    public void OnComLateUpdate(float dt) => throw new NotSupportedException("An engine component overrides OnLateUpdate.");

    public void OnComEnable() { }

    public void OnComDisable() { }

    protected virtual void OnActorBind(AbstractActor actor) { }

    protected virtual void OnComAwake() { }

    protected virtual void OnComDestroy() { }
}
