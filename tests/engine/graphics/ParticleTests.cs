/*
 * Runs particle systems through simulated time and checks counts, playing state and drawn colours.
 * Each test sets the emitter's fields, steps the clock and then asserts, so every expected number
 * follows from the total time stepped.
 */
namespace Ostrel.Engine.Tests;

public sealed class ParticleTests : DrawingTest
{
    [Fact]
    public void A_burst_comes_once_after_its_delay_and_leaves_the_games_chance_alone()
    {
        var system = Add<ParticleSystem>();
        system.Stop();
        (system.Burst, system.StartDelay, system.Duration) = (12, 0.5f, 0.1f);
        system.Play();

        Step(0.4);
        Assert.Equal(0, system.ParticleCount);
        Step(0.6);
        // One second has passed, so the 0.1 s emission that began at 0.5 s is over, yet the system
        // counts as playing while its particles live.
        Assert.Equal((12, true), (system.ParticleCount, system.IsPlaying));
        Step(0.6);
        Assert.False(system.IsPlaying);
        Assert.Equal(Chance.Fork("").NextSingle(), Chance.Value); // Still the first number of the seed.
    }

    [Fact]
    public void A_loop_holds_its_rate_until_its_parent_is_stopped_and_then_runs_out()
    {
        var parent = Add<ParticleSystem>();
        var child = Add<ParticleSystem>(parent: parent);
        (child.Loop, child.Rate, child.Duration) = (true, 20, 0.33f);

        Step(3);
        // Twenty a second with about one second of life gives 20 alive; half a second after the
        // stop, half remain.
        Assert.InRange(child.ParticleCount, 19, 21);
        parent.Stop();
        Step(0.5);
        Assert.InRange(child.ParticleCount, 9, 11);
        parent.Clear();
        Assert.False(child.IsPlaying);
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 0)]
    public void Particles_fly_in_canvas_units_and_follow_the_emitter_unless_in_world_space(bool worldSpace, int x)
    {
        Canvas.SortingOrder = 30;
        Box(Blue, size: 1000);
        var system = Add<ParticleSystem>();
        (system.Burst, system.Spread, system.Speed, system.Size) = (1, 0, new Vector2(200), new Vector2(20));
        (system.Colors, system.WorldSpace) = ([Red], worldSpace);

        Step(0.5);
        system.Transform.AnchoredPosition = new Vector2(200, 0);

        // The particle rose 200 * 0.5 = 100 units before the emitter moved. In local space it is
        // carried to x = 200, in world space it stays at 0, and the opposite place must show the
        // background.
        AssertShows((x, 100, Red), (x, 120, Blue), (200 - x, 100, Blue));
    }
}
