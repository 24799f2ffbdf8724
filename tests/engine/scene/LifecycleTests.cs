/*
 * Drives SceneObject, Probe, Scenes and EngineHost through their lifecycles and compares the calls
 * that each Probe has recorded, in order. Creating a component, activating a parent and loading a
 * scene act inside the call itself. Start, update and delayed destruction need StepFrames, so
 * where a test steps the frames is part of what it checks.
 */
namespace Ostrel.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_component_wakes_inside_the_call_and_is_destroyed_at_the_end_of_the_frame()
    {
        var probe = new SceneObject("a").AddComponent<Probe>();
        Assert.Equal(["awake", "enable"], probe.Calls);

        probe.Destroy();
        // Destroy only marks the component. It stays alive until the frame ends, yet GetComponent
        // already leaves it out.
        Assert.True(probe.IsAlive);
        Assert.Null(probe.GetComponent<Probe>());

        // The marked component still gets its start and update in the first frame. The second
        // frame adds nothing, which shows that destruction happened once.
        StepFrames(2);
        Assert.False(probe.IsAlive);
        Assert.Equal(["awake", "enable", "start", "update", "disable", "destroy"], probe.Calls);
    }

    [Fact]
    public void A_copy_points_into_itself_and_sleeps_under_an_inactive_parent()
    {
        var outside = new SceneObject("outside");
        outside.SetActive(false);
        var template = SceneObject.CreateTemplate("template");
        // One target lies inside the template and one outside. Copying must redirect the first to
        // the copy's own "inner" and leave the second as it is.
        template.AddComponent<Probe>().Targets = [new SceneObject("inner", template.Transform).Transform, outside.Transform];

        var woken = template.Instantiate(outside.Transform).GetComponent<Probe>()!;
        var neverWoken = template.Instantiate(outside.Transform).GetComponent<Probe>()!;
        // This copy never woke under the inactive parent, so it gets neither disable nor destroy,
        // and activating the parent later must not reach it.
        neverWoken.SceneObject.DestroyNow();
        Assert.Equal([woken.Transform.Find("inner")!, outside.Transform], woken.Targets);
        Assert.Empty(woken.Calls);

        outside.SetActive(true);
        Assert.Equal(["awake", "enable"], woken.Calls);
        Assert.Empty(neverWoken.Calls);
    }

    [Fact]
    public void A_throwing_or_disabled_component_does_not_disturb_the_others()
    {
        var holder = new SceneObject("a");
        var (first, second, third) = (holder.AddComponent<Probe>(), holder.AddComponent<Probe>(), holder.AddComponent<Probe>());
        // The first probe disables the second before throwing, so one frame covers both a
        // component switched off mid-update and a failing one.
        first.Updating = () =>
        {
            second.Enabled = false;
            throw new InvalidOperationException("boom");
        };

        StepFrames();

        Assert.Contains("boom", Assert.Single(TakeErrors()));
        Assert.DoesNotContain("update", second.Calls);
        Assert.Contains("update", third.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loaded_scene_has_started_and_spares_only_what_is_kept(bool additive)
    {
        var (old, kept) = (new SceneObject("old"), new SceneObject("kept"));
        kept.KeepAcrossLoads();
        var blueprint = SceneObject.CreateTemplate("Next");
        new SceneObject("root", blueprint.Transform).AddComponent<Probe>();

        Scenes.Load(blueprint, additive);

        // No frame is stepped after Load, so start must have run before it returned. Update is
        // absent for the same reason.
        Assert.Equal(["awake", "enable", "start"], Scenes.Find("root")!.GetComponent<Probe>()!.Calls);
        Assert.Equal(additive, old.IsAlive);
        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void Closing_sends_focus_lost_and_quit_before_anything_is_destroyed()
    {
        var probe = new SceneObject("a").AddComponent<Probe>();
        EngineHost.Shutdown();
        // Start and update are missing because no frame ran before the shutdown.
        Assert.Equal(["awake", "enable", "focus False", "quit", "disable", "destroy"], probe.Calls);
    }
}
