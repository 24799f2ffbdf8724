using System.IO.Compression;

namespace Ostrel.Tests;

public sealed class BundleResTests : EngineTest
{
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
        Assert.Equal(2, AssetBundleRes.s_ActiveCount);

        m_Loader.Recycle2Cache();
        StepFrames();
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
        Assert.Equal(2, AssetBundleRes.s_ActiveCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_asset_that_its_bundle_lacks_fails(bool async)
    {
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
        StepFrames(frames);

        m_Loader.ReleaseAllRes();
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

        Assert.IsType<Sprite>(ResLoader.Allocate().LoadSync("pig2"));

        StepFrames(5);
        Assert.Equal((true, true, 1), (isFinished, m_Loader.IsAllResLoadSuccess(), AssetBundleRes.s_ActiveCount));
    }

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
}
