namespace Ostrel;

/// <summary>An effect that a skill system runs from its release until its removal.</summary>
public interface ISkill
{
    /// <summary>Set only while it runs.</summary>
    SkillInfo? skillInfo { get; set; }

    AbstractSkillSystem? skillSystem { get; }

    ISkillReleaser? skillReleaser { get; }

    void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser);

    void DoSkillRemove();

    void DoSkillUpdate(float deltaTime);
}

/// <summary>Whoever set a skill off.</summary>
public interface ISkillReleaser
{
    void OnSkillRelease(ISkill skill);

    void OnSkillRemove(ISkill skill);
}

/// <summary>May forbid a release.</summary>
public interface ISkillReleaseFilter
{
    int filterSort { get; }

    bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser);
}
