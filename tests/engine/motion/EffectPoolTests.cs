/*
 * Checks how pooled copies of a template are reused, through a parent's destruction and at the
 * capacity limit. Identity is what counts: Assert.Same shows that a spawn handed back an earlier
 * copy.
 */
namespace Ostrel.Engine.Tests;

public sealed class EffectPoolTests : EngineTest
{
    private readonly SceneObject m_Template = SceneObject.CreateTemplate("spark");

    [Fact]
    public void A_returned_copy_survives_its_old_parent_and_a_destroyed_one_is_forgotten()
    {
        m_Template.SetActive(false);
        var panel = new SceneObject("panel");
        var returned = EffectPool.Spawn(m_Template, parent: panel.Transform);
        var lost = EffectPool.Spawn(m_Template, parent: panel.Transform);
        EffectPool.Despawn(returned);
        // Returning a copy twice must not pool it twice, or the last spawn below would hand out
        // the same object again.
        EffectPool.Despawn(returned);
        panel.DestroyNow();
        EffectPool.Despawn(lost);
        StepFrames();

        Assert.Same(returned, EffectPool.Spawn(m_Template));
        Assert.True(returned is { ActiveInHierarchy: true, Name: "spark" });
        Assert.True(EffectPool.Spawn(m_Template) is { IsAlive: true } fresh && fresh != returned);
    }

    [Fact]
    public void At_capacity_the_oldest_copy_is_cut_short_and_its_old_timers_never_fire()
    {
        EffectPool.SetCapacity(m_Template, 2);
        var oldest = EffectPool.Spawn(m_Template);
        // This timer belongs to the copy's first life. If it outlived the reuse, it would despawn
        // the copy at 0.5 s, within the step below.
        oldest?.Transform.Invoke(() => EffectPool.Despawn(oldest), 0.5f);
        EffectPool.Spawn(m_Template);

        Assert.Same(oldest, EffectPool.Spawn(m_Template));
        Step(1);
        Assert.True(oldest?.ActiveInHierarchy);
    }
}
