/*
 * Checks how sprites, scenes and shaders are found by name and what is reported when the name
 * leads nowhere. The constructor starts ResMgr on the "res" fixture, and each test then goes
 * through one lookup and compares the result with the errors logged or with the resources still
 * held.
 */
namespace Ostrel.Tests;

public sealed class AssetLookupTests : EngineTest
{
    public AssetLookupTests() : base(Fixture("res")) => ResMgr.S.InitResMgr();

    [Fact]
    public void A_later_atlas_wins_over_an_earlier_one()
    {
        var (herd, patch) = ((SpritesData)ResLoader.Allocate().LoadSync("TestHerd")!, new SpritesData());
        var newPig = new Sprite(new Texture(1, 1)) { Name = "pig1" };
        patch.AddSprite(newPig);
        // The second pig1 of the same atlas must lose to the first. So a later atlas beats an
        // earlier one, but within an atlas the first entry counts.
        patch.AddSprite(new Sprite(new Texture(1, 1)) { Name = "pig1" });
        var handler = new SpritesHandler();
        // The null stands for a missing atlas, which the lookup has to step over.
        handler.SetData([herd, null, patch]);

        Assert.Same(newPig, handler.FindSprite("pig1"));
        Assert.Same(herd.spritesList[1], handler.FindSprite("pig2"));
        Assert.Null(handler.FindSprite("pig3"));
    }

    [Fact]
    public void A_sprite_renderer_holds_only_the_sprite_that_it_shows()
    {
        var node = new SceneObject("Pig");
        var (renderer, loader) = (node.AddComponent<SpriteRenderer>(), node.AddComponent<AsyncSpriteRenderer>());
        // Three requests in one frame: the second replaces the first, whose resource must be let
        // go, and the empty name leaves the second in force.
        loader.Load("pig1");
        loader.Load("pig2");
        loader.Load("");
        StepFrames();
        Assert.Equal("pig2", renderer.Sprite?.Name);
        Assert.Null(ResMgr.S.GetRes("pig1"));

        // The renderer's hold on pig2 ends with its node, which brings the count of resources to 0
        // a frame later.
        node.DestroyNow();
        StepFrames();
        Assert.Equal(0, ResMgr.S.totalResCount);
    }

    [Theory]
    [InlineData("TestStage", false, true)]
    [InlineData("TestStage", true, true)]
    [InlineData("Nowhere", false, false)]
    [InlineData("Nowhere", true, false)]
    public void A_scene_opens_from_its_bundle_which_is_then_let_go(string scene, bool async, bool opens)
    {
        // Null means no answer yet. The synchronous load sets it at once, so StepUntil has nothing
        // to wait for in that case.
        bool? outcome = null;
        if (async)
            SceneMgr.S.LoadABSceneAsync(scene, (_, success) => outcome = success);
        else
            outcome = SceneMgr.S.LoadABSceneFromSync(scene);
        StepUntil(() => outcome is not null);

        // The last 0 applies to success and failure alike: no bundle may stay open once the scene
        // has its answer.
        Assert.Equal((opens, opens, 0), (outcome, Scenes.Find("Stage") is not null, AssetBundleRes.s_ActiveCount));
        Assert.Equal(opens ? [] : ["Not Find AssetData For Asset:Nowhere"], TakeErrors());
    }

    [Fact]
    public void A_missing_built_in_scene_or_shader_is_reported()
    {
        Assert.False(SceneMgr.S.LoadBuildInSceneSync("Nowhere"));
        // Looks at the first error alone; TakeErrors empties the log, so the shader check below
        // starts with none.
        Assert.Equal("SceneManager LoadBuildInSceneSysn Failed! SceneName:Nowhere", TakeErrors()[0]);

        Assert.Same(Shader.Grey, ShaderFinder.FindShader("Grey"));
        // The same name that FindShader knows is not a file name, so this lookup fails and logs.
        Assert.Null(ShaderFinder.FindShaderByFileName("Grey"));
        Assert.Equal(["Not Find Shader:Grey"], TakeErrors());
    }
}
