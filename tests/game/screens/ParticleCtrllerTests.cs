/*
 * Checks when ParticleCtrller considers an effect finished and how sorting orders reach its
 * renderers. The private Spawn takes effects from EffectPool, which hands a despawned object out
 * again, so what an earlier run leaves on the component is part of the test. The sorting test
 * needs no reuse and builds its effect directly.
 */
namespace Mistova.Game.Tests;

public sealed class ParticleCtrllerTests : EngineTest
{
    private const string Looping = "+ParticleSystem loop duration=2 startDelay=0.5 rate=30 lifetime=1";

    [Theory]
    [InlineData(Looping, 3.5)]
    [InlineData(Looping + " prewarm", 7.5)]
    [InlineData("+Animator clips=[{name=a length=1.5}]", 1.5)]
    public void An_effect_ends_when_it_has_run_out_and_plays_the_same_the_next_time(string components, double seconds)
    {
        var template = InlineTemplate.Read("Root +ParticleCtrller " + components);
        for (var round = 0; round < 2; round++)
        {
            var (effect, began, calls) = (Spawn(template), Clock.Time, 0);
            effect.overCallback = () => calls++;
            StepUntil(() => !effect.IsActiveAndEnabled);
            Assert.Equal(seconds, Clock.Time - began, 0.1);
            Assert.Equal(1, calls);
        }
    }

    [Fact]
    public void A_lifted_limit_holds_through_one_more_enabling()
    {
        var template = InlineTemplate.Read("Root +ParticleCtrller " + Looping);
        var effect = Spawn(template);
        effect.SetMaxTimeUseless(forever: true);
        EffectPool.Despawn(effect.SceneObject);

        // The same object comes back from the pool, and the lifted limit must still hold: after 10
        // s it runs on, where it would otherwise end at 3.5 s.
        Spawn(template);
        Step(10);
        Assert.True(effect.IsActiveAndEnabled);
        effect.ResetMaxTimeUseful(-1);
        Step(2.6);
        Assert.False(effect.IsActiveAndEnabled);
    }

    [Fact]
    public void Sorting_orders_are_shifted_or_set_down_the_tree()
    {
        var effect = InlineTemplate.Spawn<ParticleCtrller>("""
            Root +ParticleCtrller +ParticleSystem sortingOrder=1
              Child +SpriteRenderer sortingOrder=2
            """);
        effect.SetAllLayers(10);
        // A shift counts from the authored orders and not from the last shift: 1 + 20 and 2 + 20,
        // not 31 and 32.
        effect.SetAllLayers(20);
        Assert.Equal([21, 22], Orders());
        ParticleMgr.S.SetRenderSortingLayer(effect.SceneObject, 5, isRecursion: false);
        Assert.Equal([5, 22], Orders());
        ParticleMgr.S.SetRenderSortingLayer(effect.SceneObject, 7, isRecursion: true);
        Assert.Equal([7, 7], Orders());

        IEnumerable<int> Orders() => effect.GetComponentsInChildren<Renderer>().Select(renderer => renderer.SortingOrder);
    }

    private static ParticleCtrller Spawn(SceneObject template) =>
        Assert.IsType<ParticleCtrller>(EffectPool.Spawn(template)?.GetComponent<ParticleCtrller>());
}
