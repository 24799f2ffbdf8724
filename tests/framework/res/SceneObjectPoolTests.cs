/*
 * Checks pools that copy a template SceneObject, keep returned copies for reuse and limit how many
 * are kept or made. The tests use a pool directly or go through SceneObjectPoolMgr, which finds
 * pools by name. Destruction shows only after a frame, so StepFrames comes before checks of
 * IsAlive.
 */
namespace Ostrel.Tests;

public sealed class SceneObjectPoolTests : EngineTest
{
    private readonly SceneObject m_Template = SceneObject.CreateTemplate("Template");

    /// <summary>
    /// A positive cap limits the first filling, so 5 becomes 3. Zero and -1 mean no cap, and all 5
    /// are made.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 5)]
    [InlineData(-1, 5)]
    public void A_pool_starts_with_as_many_copies_as_it_may_keep(int maxCount, int expected) =>
        Assert.Equal(expected, SceneObjectPoolMgr.S.CreatePool("Coin", m_Template, maxCount, initCount: 5).currentCount);

    [Fact]
    public void Copies_rest_inactive_and_those_beyond_the_cap_are_destroyed()
    {
        m_Template.AddComponent<Counter>();
        var pool = SceneObjectPoolMgr.S.CreatePool("Coin", m_Template, maxCount: 2, initCount: 0);
        SceneObject[] coins = [pool.Allocate()!, pool.Allocate()!, pool.Allocate()!];
        // ActiveInHierarchy depends on the parents too, so the copies are moved to the root before
        // it is checked.
        Array.ForEach(coins, coin => coin.Transform.SetParent(null));
        Assert.All(coins, coin => Assert.True(coin.ActiveInHierarchy));

        Array.ForEach(coins, pool.Recycle);
        // The third copy is reset as well, although the pool has no room for it and destroys it.
        Assert.All(coins, coin => Assert.Equal(1, coin.GetComponent<Counter>()?.Resets));
        StepFrames();
        Assert.Equal([true, true, false], coins.Select(coin => coin.IsAlive));
        Assert.False(coins[0].ActiveInHierarchy);

        // Lowering the cap trims copies already resting: coins[1] goes and coins[0] stays to be
        // handed out next.
        pool.maxCacheCount = 1;
        StepFrames();
        Assert.False(coins[1].IsAlive);
        Assert.Same(coins[0], pool.Allocate());
        // Three copies have been made, and destroying two did not lower that count. The pool is
        // empty and may not make a fourth, so it gives null.
        pool.maxCreateCount = 3;
        Assert.Null(pool.Allocate());
    }

    [Fact]
    public void A_new_copy_stands_where_its_template_stands_in_the_world()
    {
        var holder = SceneObject.CreateTemplate("Holder").Transform;
        (holder.Position, holder.LocalScale, holder.LocalEulerAngles) = (new(90, 0, 0), new(2), new(0, 0, 90));
        m_Template.Transform.SetParent(holder, keepWorldPose: false);
        // The holder's scale of 2 makes this 13 world units from the holder, along its turned
        // axis. A copy that took over only local values would land elsewhere.
        m_Template.Transform.LocalPosition = new(6.5f, 0, 0);

        var copy = SceneObjectPoolMgr.S.CreatePool("Coin", m_Template, maxCount: 2, initCount: 0).Allocate()!.Transform;

        var template = m_Template.Transform;
        Assert.Equal((template.Position, template.Rotation, template.WorldScale), (copy.Position, copy.Rotation, copy.WorldScale));
    }

    [Fact]
    public void A_group_finds_the_pool_by_name_until_it_is_removed()
    {
        var pools = SceneObjectPoolMgr.S;
        pools.AddPool("Coin", m_Template, 5, 0);
        pools.AddPool("Coin", m_Template, 5, 0);
        var (used, spare) = (pools.Allocate("Coin")!, pools.Allocate("Coin")!);
        // Taken out to the root, this copy survives the removal of the pool, while the resting
        // spare is destroyed with it.
        used.Transform.SetParent(null);
        pools.Recycle(spare);

        pools.RemovePool("Coin", destroyTemplate: false);
        StepFrames();
        pools.Recycle(used);

        Assert.Equal((true, false, true), (used.IsAlive, spare.IsAlive, m_Template.IsAlive));
        Assert.Null(pools.Allocate("Coin"));
        Assert.Equal(["Already Init SceneObjectPool:Coin"], Warnings);
        Assert.Equal(["Recycle Not Find Pool:Coin", "Allocate Not Find Pool:Coin"], TakeErrors());
    }

    private sealed class Counter : PoolObjectComponent
    {
        public int Resets { get; private set; }

        public override void OnReset2Cache() => Resets++;
    }
}
