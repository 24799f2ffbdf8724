/*
 * Supplies the life cycle that a skill system drives: release, repeated updates, removal.
 * Subclasses put their effect in the empty OnSkill hooks; one that overrides a Do method must call
 * the base, which keeps the links and the time.
 */
namespace Ostrel;

/// <summary>A skill that keeps its own running time and tells its releaser when it begins and ends.</summary>
public abstract class AbstractSkill : ISkill
{
    /// <summary>Seconds since the release.</summary>
    protected float m_RunTime;

    public virtual SkillInfo? skillInfo { get; set; }

    public AbstractSkillSystem? skillSystem { get; private set; }

    public ISkillReleaser? skillReleaser { get; private set; }

    public virtual void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser)
    {
        (m_RunTime, skillSystem, skillReleaser) = (0, system, releaser);
        OnSkillRelease();
        releaser?.OnSkillRelease(this);
    }

    public virtual void DoSkillUpdate(float deltaTime)
    {
        m_RunTime += deltaTime;
        OnSkillUpdate(deltaTime);
    }

    public virtual void DoSkillRemove()
    {
        // The hook and the releaser's notice run before the links are cleared, so both can still
        // read the system and the releaser.
        OnSkillRemove();
        skillReleaser?.OnSkillRemove(this);
        (skillReleaser, skillInfo, skillSystem) = (null, null, null);
    }

    public void StopSelf() => skillSystem?.RemoveSkill(this);

    protected virtual void OnSkillRelease() { }

    protected virtual void OnSkillUpdate(float deltaTime) { }

    protected virtual void OnSkillRemove() { }
}
