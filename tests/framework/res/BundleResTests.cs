/*
 * Loads assets from bundles through ResLoader and checks that each gets its object once and that
 * no bundle stays open afterwards. The outcome is read from the callbacks, from
 * AssetBundleRes.s_ActiveCount and from the resources ResMgr still holds. The later tests let a
 * synchronous load overtake a background load of the same name, then release both so that the
 * cached resource object is reused for another name. The old load must not touch that object when
 * it wakes. Letting go takes effect in a later frame, so the counts are read after StepFrames.
 */
using System.IO.Compression;

namespace Ostrel.Tests;

public sealed class BundleResTests : EngineTest
{
    /// <summary>
    /// The place of a downloaded bundle, which is tried before the shipped one. Writing here lets a
    /// test replace the card's bundle.
    /// </summary>
    private const string CardBundle = "Res/Assets/templates/testcard";

    private readonly ResLoader m_Loader = ResLoader.Allocate();

    public BundleResTests() : base(Fixture("bundles")) => ResMgr.S.InitResMgr();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_asset_opens_the_bundles_it_needs_and_they_go_with_its_last_loader(bool async)
    {
        Assert.True(Load("TestCard", async));
        var template = ResMgr.S.GetAsset<SceneObject>("TestCard");
        Assert.Equal("test_frame", template?.GetComponent<Image>()?.Sprite?.Name);
        // The card's own bundle and the one with the frame sprite that it shows.
        Assert.Equal(2, AssetBundleRes.s_ActiveCount);

        m_Loader.Recycle2Cache();
        StepFrames();
        // The template has to die as well: it belongs to the bundles, and nobody holds them any
        // more.
        Assert.Equal((0, 0, false), (AssetBundleRes.s_ActiveCount, ResMgr.S.totalResCount, template?.IsAlive));
    }

    [Fact]
    public void Sounds_and_scenes_load_through_the_index()
    {
        Assert.IsType<AudioClip>(m_Loader.LoadSync("BGM"));
        Assert.True(Load("TestStage", async: true));
        Assert.IsType<SceneRes>(ResMgr.S.GetRes("TestStage"));
    }

    [Fact]
    public void Letting_the_bundles_go_can_keep_the_assets()
    {
        var template = m_Loader.LoadSync("TestCard");

        // With false the bundles close but the objects loaded from them stay alive.
        m_Loader.UnloadImage(false);

        Assert.Equal((0, true), (AssetBundleRes.s_ActiveCount, template?.IsAlive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_download_gives_way_to_the_shipped_bundle(bool async)
    {
        Data.Write(CardBundle, "damaged");

        Assert.True(Load("TestCard", async));

        Assert.Contains(Warnings, warning => warning.Contains("testcard cannot be read"));
        // The same two bundles as in an undamaged load, so the failed attempt has left nothing
        // open.
        Assert.Equal(2, AssetBundleRes.s_ActiveCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_asset_that_its_bundle_lacks_fails(bool async)
    {
        // Write makes the folders and Delete then frees the name, because ZipArchiveMode.Create
        // does not accept an existing file. The result is a valid but empty archive: the bundle
        // opens, and the search for the asset inside it is what fails.
        File.Delete(Data.Write(CardBundle, ""));
        ZipFile.Open(Data[CardBundle], ZipArchiveMode.Create).Dispose();

        Assert.False(Load("TestCard", async));
        Assert.EndsWith("Failed Load Asset:TestCard", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_load_given_up_halfway_leaves_no_bundle_open(int frames)
    {
        m_Loader.Add2Load("TestCard");
        m_Loader.LoadAsync();
        // With 0 the load is given up before a frame has passed, with 1 or 2 while it is under
        // way.
        StepFrames(frames);

        m_Loader.ReleaseAllRes();
        // Gives the background work time to run out after its loader has let go; a bundle opened
        // late would otherwise be missed by the check.
        StepFrames(5);
        ResMgr.S.SetResMapDirty();
        StepFrames();

        Assert.Equal((0, 0), (AssetBundleRes.s_ActiveCount, ResMgr.S.totalResCount));
    }

    [Fact]
    public void A_bundle_that_another_loader_is_opening_serves_a_synchronous_load_too()
    {
        var isFinished = false;
        m_Loader.Add2Load("pig1");
        m_Loader.LoadAsync(() => isFinished = true);

        // Both pigs lie in one bundle, which the first loader has begun to open. The synchronous
        // load must make use of that opening: the count of 1 below shows that the bundle was not
        // opened twice, and the first loader must still finish with success.
        Assert.IsType<Sprite>(ResLoader.Allocate().LoadSync("pig2"));

        StepFrames(5);
        Assert.Equal((true, true, 1), (isFinished, m_Loader.IsAllResLoadSuccess(), AssetBundleRes.s_ActiveCount));
    }

    [Theory]
    [InlineData("TestCard", "pig1", false)]
    [InlineData("TestCard", "pig1", true)]
    [InlineData("Resources/Config/ProjectConfig", "Resources/Config/GameConfig", false)]
    [InlineData("Resources/Config/ProjectConfig", "Resources/Config/GameConfig", true)]
    public void A_synchronous_load_takes_over_another_loaders_background_load(string name, string next, bool nextFrame)
    {
        // With its bundles open already, the asset's own load begins at once.
        if (AssetDataTable.S.GetAssetData(name) is not null)
            m_Loader.LoadSync(((AssetRes)ResMgr.S.GetRes(name, createNew: true)!).assetBundleName);
        var heard = new List<string>();
        m_Loader.Add2Load(name, (success, _) => heard.Add($"listener {success}"));
        m_Loader.LoadAsync(() => heard.Add("batch"));

        var other = ResLoader.Allocate();
        // Overtakes either in the frame that started the background load or during the next
        // update, when its routine may already be waiting for the asset.
        var asset = nextFrame ? LoadSyncInNextUpdate(other, name) : other.LoadSync(name);
        Assert.NotNull(asset);
        // The loader's result and the registered resource must be one object, not two loads of the
        // same asset.
        Assert.Same(asset, ResMgr.S.GetRes(name)?.asset);
        m_Loader.ReleaseAllRes();
        other.ReleaseAllRes();

        // A routine overtaken in the frame that started it wakes after the cache has given its object to the next name.
        var nextAsset = LoadSyncInNextUpdate(other, next);
        StepFrames(2);
        // The overtaken load still reports, once to its listener and once for the batch, though
        // its asset came by another way.
        Assert.Equal(["listener True", "batch"], heard);
        Assert.NotNull(nextAsset);
        // If the old routine had written to the reused object, the resource would now hold the
        // wrong asset.
        Assert.Same(nextAsset, ResMgr.S.GetRes(next)?.asset);

        other.ReleaseAllRes();
        StepFrames();
        Assert.Equal(0, AssetBundleRes.s_ActiveCount);
        Assert.Null(ResMgr.S.GetRes(name));
    }

    [Theory]
    [InlineData("TestCard", "pig1")]
    [InlineData("Resources/Config/ProjectConfig", "Resources/Config/GameConfig")]
    public void An_overtaken_load_whose_turn_comes_late_leaves_the_next_name_of_its_object_alone(string name, string next)
    {
        // Opens the bundles beforehand, so that the asset's own load is what waits in the queue.
        // Names under Resources are not in the index and need no bundle.
        if (AssetDataTable.S.GetAssetData(name) is not null)
            m_Loader.LoadSync(((AssetRes)ResMgr.S.GetRes(name, createNew: true)!).assetBundleName);
        // Has to come after the bundles are open and before LoadAsync, so that the load below
        // finds no free place.
        var holds = FillLoadQueue();
        var heard = new List<string>();
        void Hear(bool success, IRes res) => heard.Add($"{res.name} {success} {res.asset?.Name}");
        m_Loader.Add2Load(name, Hear);
        m_Loader.LoadAsync(() => heard.Add("batch"));

        var other = ResLoader.Allocate();
        // Keeps the resource object itself, to recognise it when it comes back under another name.
        var overtaken = other.LoadSync(name) is not null ? ResMgr.S.GetRes(name) : null;
        m_Loader.ReleaseAllRes();
        other.ReleaseAllRes();
        StepFrames();

        // The overtaken load's turn is still queued when the cache gives its object to the next name.
        var nextLoader = ResLoader.Allocate();
        nextLoader.Add2Load(next, Hear);
        nextLoader.LoadAsync(() => heard.Add("next batch"));
        // The test rests on this: if the cache handed out a different object, the late turn could
        // do no harm and the checks below would prove nothing.
        Assert.Same(overtaken, ResMgr.S.GetRes(next));
        holds.ForEach(static hold => hold.IsLetGo = true);
        StepFrames(5);

        // Four entries and no more: a late turn that still acted would add one or report the wrong
        // asset. An asset is named after the last part of its path, so
        // Resources/Config/ProjectConfig gives ProjectConfig.
        Assert.Equal([$"{name} True {Path.GetFileName(name)}", "batch", $"{next} True {Path.GetFileName(next)}", "next batch"], heard);
        nextLoader.ReleaseAllRes();
        StepFrames();
        Assert.Equal((0, 0), (AssetBundleRes.s_ActiveCount, ResMgr.S.totalResCount));
    }

    /// <summary>
    /// Loads in either way and returns what the listener was told. Null means that it was not
    /// called, which fails both Assert.True and Assert.False. A synchronous load counts as finished
    /// from the start, so StepUntil does not wait.
    /// </summary>
    private bool? Load(string name, bool async)
    {
        bool? outcome = null;
        var isFinished = !async;
        m_Loader.Add2Load(name, (success, _) => outcome = success);
        if (async)
            m_Loader.LoadAsync(() => isFinished = true);
        else
            m_Loader.LoadSync();
        StepUntil(() => isFinished);
        return outcome;
    }

    /// <summary>
    /// Runs the load from within the next frame's update instead of between frames. The handler
    /// takes itself off the event before loading, so it runs once even if the load throws. The
    /// result is null if the load fails.
    /// </summary>
    private EngineObject? LoadSyncInNextUpdate(ResLoader loader, string name)
    {
        EngineObject? asset = null;
        void Load()
        {
            AppLoopMgr.S.onUpdate -= Load;
            asset = loader.LoadSync(name);
        }

        AppLoopMgr.S.onUpdate += Load;
        StepFrames();
        return asset;
    }

    /// <summary>Takes every place in the load queue, and one more so that what comes next has to wait.</summary>
    private static List<QueueHold> FillLoadQueue()
    {
        var holds = new List<QueueHold>();
        // Posts holds until one is not started at once. That last one is waiting, so every place
        // is taken, and the test need not know how many there are.
        do
        {
            holds.Add(new QueueHold());
            ResMgr.S.PostIEnumeratorTask(holds[^1]);
        }
        while (holds[^1].IsStarted);
        return holds;
    }

    /// <summary>Keeps its place in the load queue until the test lets it go.</summary>
    private sealed class QueueHold : IEnumeratorTask
    {
        public bool IsStarted { get; private set; }

        public bool IsLetGo { get; set; }

        /// <summary>
        /// The body of an iterator does not run until its first step, so IsStarted tells that the
        /// queue has given this task a place, not just accepted it. The callback at the end hands
        /// the place back.
        /// </summary>
        public IEnumerator<Wait> StartIEnumeratorTask(Action finishCallback)
        {
            IsStarted = true;
            yield return Wait.Until(() => IsLetGo);
            finishCallback();
        }
    }
}
