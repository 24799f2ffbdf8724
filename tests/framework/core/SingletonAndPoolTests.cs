/*
 * Checks how singletons are found, made and ended, and how the object pool limits what it caches
 * and creates. Manager and Pooled count their initialisations and resets, which shows whether a
 * step ran once, twice or not at all. The pool tests share the one instance behind Pool and set
 * its caps themselves.
 */
namespace Ostrel.Tests;

public sealed class SingletonAndPoolTests : EngineTest
{
    private static ObjectPool<Pooled> Pool => ObjectPool<Pooled>.S;

    [Fact]
    public void Component_singletons_stand_at_their_path_and_survive_a_scene_load()
    {
        var (loop, manager, login) = (AppLoopMgr.S, Manager.S, ChannelLoginAdapter.S);
        Scenes.Load(SceneObject.CreateTemplate("Next"));

        Assert.Equal(
            ("[App]/AppLoopMgr", "Singleton of Manager", "Singleton of ChannelLoginAdapter"),
            (loop.Transform.Path, manager.Name, login.Transform.Path));
        Assert.Same(loop.SceneObject, MainThreadHandler.S.SceneObject);
        Assert.Same(manager, Manager.S);
    }

    [Fact]
    public void A_placed_singleton_is_adopted_and_made_again_after_its_end_unless_the_application_is_quitting()
    {
        var placed = new SceneObject("Placed").AddComponent<Manager>();
        Assert.Same(placed, Manager.S);

        placed.SceneObject.DestroyNow();
        Assert.NotSame(placed, Manager.S);
        // The replacement has its own count of 1, and the destroyed one was not initialised again.
        Assert.Equal((1, 1), (placed.Inits, Manager.S.Inits));

        Manager.S.SceneObject.DestroyNow();
        // With this flag set, S gives null and creates no object in the scene.
        MonoSingleton.isApplicationQuit = true;
        Assert.Null(Manager.S);
        Assert.Null(Scenes.Find<Manager>());
    }

    [Fact]
    public void A_pool_keeps_an_object_once_and_no_more_than_its_cap()
    {
        Pooled[] items = [new(), new(), new(), new()];
        Pool.Init(3, 0);

        // The second 0 is refused because that object is cached already, and 3 because the cap of
        // 3 is reached. The object refused for lack of room is still reset, the duplicate is not
        // reset twice.
        Assert.Equal([true, false, true, true, false], new[] { 0, 0, 1, 2, 3 }.Select(i => Pool.Recycle(items[i])));
        Assert.All(items, item => Assert.Equal(1, item.Resets));

        // Lowering the cap drops items[2], the newest. The other two come out last in, first out,
        // and leaving the pool clears cacheFlag.
        Pool.maxCacheCount = 2;
        Assert.Equal([items[1], items[0]], [Pool.Allocate(), Pool.Allocate()]);
        Assert.False(items[0].cacheFlag);
    }

    [Fact]
    public void A_first_filling_sets_the_cap_and_drops_nothing_that_is_cached_already()
    {
        Pool.Init(0, 5);
        Pool.Init(2, 1);
        Assert.Equal((5, false), (Pool.currentCount, Pool.Recycle(new Pooled())));
    }

    [Fact]
    public void The_creation_cap_counts_neither_reuse_nor_the_first_filling()
    {
        // The filling stops at the cache cap of 2, not at 10. Those two plus one created object
        // make three allocations, and the fourth gives null.
        Pool.maxCreateCount = 1;
        Pool.Init(2, 10);
        Pool.Recycle(Pool.Allocate());

        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Pool.Allocate() is not null));
    }

    private sealed class Manager : TMonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        public override void OnSingletonInit() => Inits++;
    }

    private sealed class Pooled : ICacheAble
    {
        public int Resets { get; private set; }

        public bool cacheFlag { get; set; }

        public void OnCacheReset() => Resets++;
    }
}
