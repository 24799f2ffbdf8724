/*
 * Links a released skill to its system's list, and takes its instances from a shared pool with a
 * new number each time.
 */
namespace Ostrel;

public enum SkillState
{
    kUnInit = 0,
    kReleased = 1,
    kRunning = 2,
    kRemove = 4,
}

/// <summary>A skill system's pooled record of one release.</summary>
public sealed class SkillInfo : ICacheAble
{
    private static int s_NextSkillID;

    /// <summary>-1 while it is not in use.</summary>
    public int skillID { get; private set; } = -1;

    public SkillState skillState { get; set; }

    public ISkill? skill { get; set; }

    public bool cacheFlag { get; set; }

    public static SkillInfo Allocate()
    {
        var info = ObjectPool<SkillInfo>.S.Allocate();
        info.skillID = ++s_NextSkillID;
        return info;
    }

    /// <summary>
    /// The next record gets number 1 again, which a record still in use may also have.
    /// </summary>
    public static void ResetSkillID() => s_NextSkillID = 0;

    public void OnCacheReset() => (skillID, skillState, skill) = (-1, SkillState.kUnInit, null);
}
