/*
 * Keeps the link to the actor valid for as long as the hooks run: it is set before OnActorBind and
 * OnComAwake, and cleared only after OnComDestroy.
 */
namespace Ostrel;

/// <summary>A plain component, which its actor ticks.</summary>
public abstract class AbstractCom : ICom
{
    public AbstractActor? actor { get; private set; }

    /// <summary>
    /// Read when the actor sorts its list in AddCom, so a later change does not move the component
    /// by itself.
    /// </summary>
    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public void AwakeCom(AbstractActor actor)
    {
        this.actor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public void DestroyCom()
    {
        OnComDestroy();
        actor = null;
    }

    public virtual void OnComStart() { }

    public virtual void OnComUpdate(float dt) { }

    public virtual void OnComLateUpdate(float dt) { }

    public void OnComEnable() { }

    public void OnComDisable() { }

    protected virtual void OnActorBind(AbstractActor actor) { }

    protected virtual void OnComAwake() { }

    protected virtual void OnComDestroy() { }
}
