/*
 * Keeps one pooled record for each release in a list. ReleaseSkill links skill and record in both
 * directions, Update passes the time on to the skills, and RemoveSkill only marks the record and
 * unlinks it. The next Update that is not paused then recycles the record, so no removal shortens
 * the list while another loop walks it.
 */
namespace Ostrel;

/// <summary>Releases skills that its filters allow, and updates them, the newest first, until they are removed.</summary>
public abstract class AbstractSkillSystem
{
    private readonly List<ISkillReleaseFilter> m_SkillFilterList = [];
    private readonly List<SkillInfo> m_SkillInfoList = [];

    public bool isPause { get; set; }

    /// <summary>The filter that was registered last is asked first.</summary>
    public void RegisterSkillFilter(ISkillReleaseFilter filter)
    {
        if (!m_SkillFilterList.Contains(filter))
            m_SkillFilterList.Insert(0, filter);
    }

    public void UnRegisterSkillFilter(ISkillReleaseFilter filter) => m_SkillFilterList.Remove(filter);

    public bool ReleaseSkill(ISkill? skill, ISkillReleaser? releaser)
    {
        if (skill is null)
            return false;
        // A record means that the skill is still running, so one instance can have only one
        // release at a time.
        if (skill.skillInfo is not null)
        {
            Log.w("Skill Already Release.");
            return false;
        }

        if (!m_SkillFilterList.TrueForAll(filter => filter.CheckSkillReleaseAble(skill, releaser)))
            return false;

        var info = SkillInfo.Allocate();
        (info.skill, skill.skillInfo) = (skill, info);
        // During an update the new record lands behind the index being visited, so its first
        // update comes in the next pass.
        m_SkillInfoList.Add(info);
        skill.DoSkillRelease(this, releaser);
        return true;
    }

    /// <summary>The skill ends now; its record leaves the list at the next update, so this is safe during one.</summary>
    public void RemoveSkill(ISkill? skill)
    {
        if (skill?.skillInfo is not { skillState: not SkillState.kRemove } info)
            return;
        // Marked before the hooks run, so a skill that calls StopSelf from its removal hook is
        // turned away by the check above.
        info.skillState = SkillState.kRemove;
        skill.DoSkillRemove();
        (info.skill, skill.skillInfo) = (null, null);
    }

    public void RemoveAllSkill() => RemoveWhere(static _ => true);

    public void RemoveSkillByReleaser(ISkillReleaser releaser) => RemoveWhere(skill => skill.skillReleaser == releaser);

    public void Update(float time)
    {
        // A pause also puts off recycling the marked records.
        if (isPause)
            return;
        // Going backwards, RemoveAt shifts only records that were already visited.
        for (var i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            if (m_SkillInfoList[i] is { skillState: not SkillState.kRemove, skill: { } skill })
            {
                skill.DoSkillUpdate(time);
            }
            else
            {
                ObjectPool<SkillInfo>.S.Recycle(m_SkillInfoList[i]);
                m_SkillInfoList.RemoveAt(i);
            }
        }
    }

    private void RemoveWhere(Func<ISkill, bool> matches)
    {
        // Skills that a removal hook releases join the end of the list, so this loop does not
        // reach them.
        for (var i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            if (m_SkillInfoList[i].skill is { } skill && matches(skill))
                RemoveSkill(skill);
        }
    }
}
