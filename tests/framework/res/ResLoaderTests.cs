/*
 * Drives ResLoader through loading, sharing, failure, release and recycling, with ResMgr holding
 * the resources that loaders share by name. Real assets come from Record, while names starting
 * with "slow:" make a SlowRes that stays loading until End sets its outcome and steps the engine.
 * Listeners write to m_Heard, so a test compares the order of callbacks as a list. Several tests
 * change loaders or resources from inside a callback, where the order of calls matters most.
 */
namespace Ostrel.Tests;

public sealed class ResLoaderTests : EngineTest
{
    private const string Record = "Resources/Config/ProjectConfig";

    private readonly ResLoader m_Loader = ResLoader.Allocate();
    private readonly List<string> m_Heard = [];

    /// <summary>
    /// The creator must be registered before a test asks for a "slow:" name, since an unknown name
    /// is only reported as an error.
    /// </summary>
    public ResLoaderTests() => ResFactory.RegisterResCreate("slow:", name => new SlowRes(name));

    [Fact]
    public void A_resource_lives_until_its_last_loader_lets_go()
    {
        var other = ResLoader.Allocate();
        var asset = Assert.IsType<ProjectPathConfig>(m_Loader.LoadSync(Record));
        Assert.Same(asset, m_Loader.LoadSync(Record));
        other.Add2Load(Record, Hear);
        // The resource is already loaded, so Add2Load calls the listener at once, with no
        // LoadAsync.
        Assert.Equal([$"{Record} True"], m_Heard);
        // The count is per loader, not per request: m_Loader asked twice and other once, which
        // makes 2.
        Assert.Equal(2, ResMgr.S.GetRes(Record)?.refCount);

        m_Loader.Recycle2Cache();
        StepFrames();
        Assert.Same(asset, ResMgr.S.GetAsset<ProjectPathConfig>(Record));

        other.ReleaseRes(Record);
        // The last release drops the asset immediately, but the entry stays in ResMgr until frames
        // are stepped. Only then is it removed and its InternalRes returned to the object pool.
        Assert.Null(ResMgr.S.GetRes(Record)!.asset);
        StepFrames();
        Assert.Equal((0, 1), (ResMgr.S.totalResCount, ObjectPool<InternalRes>.S.currentCount));
    }

    [Theory]
    [InlineData("", "Res Name Is Null.")]
    [InlineData("Nonsense", "Not Find ResCreate For Res:Nonsense")]
    [InlineData("Resources/Missing", "Failed to Load Asset From Resources:Missing")]
    public void A_name_that_stands_for_nothing_is_reported(string name, string error)
    {
        Assert.Null(m_Loader.LoadSync(name));
        // Only the first error is compared, so further errors that follow from it do not matter
        // here.
        Assert.Equal(error, TakeErrors()[0]);
    }

    [Fact]
    public void An_asynchronous_load_that_finds_nothing_fails_and_its_batch_finishes()
    {
        m_Loader.Add2Load("Resources/Missing", Hear);
        m_Loader.Add2Load(Record, Hear);
        m_Loader.LoadAsync(HearBatch);
        StepFrames(3);

        // The failure is told to its own listener with false and does not stop the second load.
        // The batch callback means that the loads have ended, not that they succeeded, which is
        // why IsAllResLoadSuccess is asked separately.
        Assert.Equal(["Resources/Missing False", $"{Record} True", "batch"], m_Heard);
        Assert.False(m_Loader.IsAllResLoadSuccess());
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Eight_loads_run_at_once_and_the_rest_in_order()
    {
        for (var i = 0; i < 10; i++)
            m_Loader.Add2Load($"slow:{i}");
        m_Loader.LoadAsync();
        Assert.Equal(8, SlowRes.Started.Count);

        End("slow:3");
        // Ending one load frees one place, which goes to slow:8, the next in line. slow:9 must
        // still wait, so the slice from index 8 holds a single name.
        Assert.Equal(["slow:8"], SlowRes.Started[8..]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resource_starts_when_its_dependency_has_ended_either_way(bool success)
    {
        // Creates the resource ahead of the loader, so that its dependencies are in place when
        // Add2Load reads them.
        Slow("slow:asset").Depends = ["slow:bundle"];
        m_Loader.Add2Load("slow:asset", lastOrder: false);
        m_Loader.LoadAsync(HearBatch);
        Assert.Equal(["slow:bundle"], SlowRes.Started);

        // With success false the bundle fails, and the asset must start all the same, or the batch
        // would wait for ever.
        End("slow:bundle", success);
        End("slow:asset", success);
        Assert.Equal(["batch"], m_Heard);
    }

    [Fact]
    public void Resources_that_depend_on_each_other_still_load()
    {
        (Slow("slow:a").Depends, Slow("slow:b").Depends) = (["slow:b"], ["slow:a"]);
        m_Loader.Add2Load("slow:a");
        m_Loader.LoadAsync(HearBatch);

        // Each waits for the other here, so a strict wait for dependencies would never start
        // either one and the batch would not be heard.
        End("slow:b");
        End("slow:a");
        Assert.Equal(["batch"], m_Heard);
    }

    [Fact]
    public void A_batch_finishes_when_another_loader_has_done_its_work_or_there_is_none()
    {
        // Nothing has been added, so the batch finishes inside the call.
        m_Loader.LoadAsync(HearBatch);
        m_Loader.Add2Load(Record);
        ResLoader.Allocate().LoadSync(Record);
        // Record became ready through the other loader after it was added here. The batch must
        // notice that without a frame being stepped.
        m_Loader.LoadAsync(HearBatch);

        Assert.Equal(["batch", "batch"], m_Heard);
    }

    [Fact]
    public void Progress_counts_what_is_ready_against_what_is_held()
    {
        m_Loader.LoadSync(Record);
        m_Loader.Add2Load("slow:a");
        // Record is ready and slow:a has not started: 1 of 2 is 0.5.
        Assert.Equal(0.5f, m_Loader.progress);
    }

    [Theory]
    [InlineData("slow:a", "batch")]
    [InlineData("slow:a slow:b", "")]
    public void A_batch_goes_on_without_what_was_released_unless_nothing_is_left(string released, string heard)
    {
        m_Loader.Add2Load(["slow:a", "slow:b"]);
        m_Loader.LoadAsync(HearBatch);

        // With only slow:a released, the batch ends when slow:b does. With both released, its
        // callback is dropped rather than called.
        m_Loader.ReleaseRes(released.Split(' '));
        End("slow:a");
        End("slow:b");
        Assert.Equal(heard, string.Concat(m_Heard));
    }

    [Theory]
    [InlineData("another loader", "batch", "batch other")]
    [InlineData("the resource itself", "batch", "batch")]
    [InlineData("this loader, after letting go", "", "retry")]
    public void A_failed_resource_that_a_listener_loads_again_still_ends_the_batch(string by, string first, string then)
    {
        var other = ResLoader.Allocate();
        m_Loader.Add2Load("slow:x", (success, res) =>
        {
            if (success)
                return;
            // Clears the failed outcome, or the new load would find it set and fail at once
            // instead of waiting for the second End.
            Slow("slow:x").Outcome = null;
            switch (by)
            {
                case "another loader":
                    other.Add2Load("slow:x");
                    other.LoadAsync(() => m_Heard.Add("other"));
                    break;
                case "the resource itself":
                    // Restarts the resource without going through a loader. The first batch still
                    // ends on the failure, and the second End must not make it heard again.
                    res.LoadAsync();
                    break;
                default:
                    // Letting go first removes the only resource of the old batch, so that batch
                    // is never heard, and the later success belongs to "retry" alone.
                    m_Loader.ReleaseRes("slow:x");
                    m_Loader.Add2Load("slow:x");
                    m_Loader.LoadAsync(() => m_Heard.Add("retry"));
                    break;
            }
        });
        m_Loader.LoadAsync(HearBatch);

        End("slow:x", success: false);
        Assert.Equal(first, string.Join(' ', m_Heard));
        End("slow:x");
        Assert.Equal(then, string.Join(' ', m_Heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Letting_go_while_another_loaders_batch_listener_throws_leaves_the_next_batch_whole(bool recycled)
    {
        var other = ResLoader.Allocate();
        other.Add2Load("slow:x");
        other.LoadAsync(() => throw new InvalidOperationException("The other owner failed."));
        // The listener gives up its hold while the failure is still being handed round, and the
        // other loader's batch callback throws during the same round. A count left wrong by either
        // would show in the next batch.
        m_Loader.Add2Load("slow:x", (_, _) => m_Loader.ReleaseRes("slow:x"));
        m_Loader.LoadAsync(HearBatch);
        End("slow:x", success: false);
        Assert.Contains("The other owner failed.", Assert.Single(TakeErrors()));

        var loader = m_Loader;
        if (recycled)
        {
            m_Loader.Recycle2Cache();
            // The pool hands back the same instance, so state left from the previous owner would
            // reach the new one.
            Assert.Same(m_Loader, loader = ResLoader.Allocate());
        }

        Slow("slow:x").Outcome = null;
        loader.Add2Load("slow:x");
        loader.LoadAsync(HearBatch);
        End("slow:x");
        Assert.Equal(["batch"], m_Heard);
    }

    [Fact]
    public void A_recycled_loader_hears_nothing_and_its_next_owner_is_not_disturbed()
    {
        m_Loader.Add2Load("slow:a", (_, _) =>
        {
            // From here m_Loader stands for the next owner's loader, although the old owner's
            // callback is still running. The rest of the old round, slow:b's listener and "old
            // batch", must not reach it, and only slow:c may end the new batch.
            m_Loader.Recycle2Cache();
            Assert.Same(m_Loader, ResLoader.Allocate());
            m_Loader.Add2Load("slow:c");
            m_Loader.LoadAsync(HearBatch);
        });
        m_Loader.Add2Load("slow:b", Hear);
        m_Loader.LoadAsync(() => m_Heard.Add("old batch"));

        End("slow:a");
        End("slow:b");
        Assert.Empty(m_Heard);
        End("slow:c");
        Assert.Equal(["batch"], m_Heard);
    }

    [Fact]
    public void The_strategy_hears_each_resource_by_its_kind_and_then_the_end()
    {
        var loader = ResLoader.Allocate("test", new Strategy(m_Heard));
        loader.LoadSync(Record);
        loader.Add2Load("slow:a");
        loader.LoadAsync();
        End("slow:a");

        // Record reaches the strategy through the InternalRes overload and slow:a through the
        // general one. The end is told once after the synchronous load and once after the
        // asynchronous one.
        Assert.Equal(["packed", "all", "other", "all"], m_Heard);
    }

    /// <summary>
    /// ResMgr gives the same object for a name that is already held and creates it otherwise, so
    /// tests can set it up before or after a loader adds it.
    /// </summary>
    private static SlowRes Slow(string name) => (SlowRes)ResMgr.S.GetRes(name, createNew: true)!;

    private void End(string name, bool success = true)
    {
        // The outcome must be set before stepping, because the waiting task looks at it only when
        // the engine runs.
        Slow(name).Outcome = success;
        StepFrames();
    }

    private void Hear(bool success, IRes res) => m_Heard.Add($"{res.name} {success}");

    private void HearBatch() => m_Heard.Add("batch");

    private sealed class Strategy(List<string> heard) : AbstractResLoaderStrategy
    {
        public override void OnSyncLoadFinish(IResLoader loader, InternalRes res) => heard.Add("packed");

        public override void OnAsyncLoadFinish(IResLoader loader, IRes res) => heard.Add("other");

        public override void OnAllTaskFinish(IResLoader loader) => heard.Add("all");
    }

    /// <summary>Loads until the test gives it an outcome.</summary>
    private sealed class SlowRes : AbstractRes
    {
        public SlowRes(string name) => m_Name = name;

        public static List<string> Started { get; } = [];

        public bool? Outcome { get; set; }

        public string[]? Depends { get; set; }

        public override string[]? GetDependResList() => Depends;

        public override void LoadAsync()
        {
            // The state changes before the task is posted, so a resource still queued behind
            // others already counts as loading.
            resState = eResState.kLoading;
            ResMgr.S.PostIEnumeratorTask(this);
        }

        public override IEnumerator<Wait> StartIEnumeratorTask(Action finishCallback)
        {
            // Runs when the task is first advanced, not when LoadAsync posts it, so Started shows
            // what really got a place.
            Started.Add(name);
            yield return Wait.Until(() => Outcome is not null);
            if (Outcome == true)
                resState = eResState.kReady;
            else
                OnResLoadFaild();
            // Called after success and failure alike, once the final state is set. Without it the
            // task would keep its place among the eight.
            finishCallback();
        }
    }
}
