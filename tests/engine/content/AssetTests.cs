/*
 * Loads the files of the "assets" fixture by each route the engine offers: by asset name, by
 * resource path, from a bundle, as a scene and as raw package bytes. The tests watch identity and
 * lifetime as well as values: what is shared, what a copy keeps, and what is still alive after an
 * unload. Failed loads are expected to give null, with the logged errors collected through
 * TakeErrors.
 */
using System.IO.Compression;

namespace Ostrel.Engine.Tests;

public sealed class AssetTests() : EngineTest(Fixture("assets"))
{
    private static string CardBundle => DataFolders.Streaming + "/Assets/templates/testcard";

    [Fact]
    public void A_template_brings_its_sprites_records_and_other_templates()
    {
        var deck = Assets.Load<SceneObject>("testdeck").GetComponent<Wired>();
        var card = deck?.Template?.Instantiate();
        var sprite = Assert.IsType<Sprite>(card?.GetComponent<Image>()?.Sprite);

        Assert.Equal(("bundled", "牌"), (deck?.Record?.Title, card.GetComponent<Wired>()?.Words));
        Assert.Equal((new Vector2(40, 20), new Vector2(80, 40)), (card.Transform.Size, sprite.Texture.Size));
        Assert.Equal(new Border(Left: 1, Top: 2, Right: 3, Bottom: 4), sprite.Border);
        // Row 0 is the bottom one, so y = 35 lies near the top of the 40 rows.
        Assert.Equal((Color.White, 0), (sprite.Texture.GetPixel(5, 35), sprite.Texture.GetPixel(5, 5).A));
        Assert.Same(sprite, Assets.Load<Sprite>("test_frame"));
    }

    [Fact]
    public void A_resource_is_shared_until_it_is_unloaded_and_its_copy_is_apart()
    {
        var record = Assert.IsType<Recipe>(Assets.LoadResource("Test/Recipe"));
        // The change goes into the copy's own list; a copy that shared it would fill the record's
        // as well.
        record.Copy().Amounts.Add(1);
        Assert.Empty(record.Amounts);
        Assert.Same(record, Assets.LoadResource("test/recipe"));

        Assets.Unload(record);
        Assert.NotSame(record, Assets.LoadResource("Test/Recipe"));
        Assert.Null(Assets.LoadResource("Test/Missing"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unloading_a_bundle_takes_its_templates_only_when_asked_and_never_a_copy_on_show(bool withAssets)
    {
        var bundle = Assert.IsType<AssetBundle>(AssetBundle.Open(CardBundle));
        var template = Assert.IsType<SceneObject>(bundle.Load(Assert.Single(bundle.AssetNames)));
        var copy = template.Instantiate();

        bundle.Unload(withAssets);

        // The bundle is gone in both cases, while the template lives on just when withAssets is
        // false.
        Assert.Equal((false, !withAssets), (bundle.IsAlive, template.IsAlive));
        Assert.True(copy.GetComponent<Image>()?.Sprite?.IsAlive);
    }

    [Fact]
    public void An_open_bundle_answers_for_the_shipped_assets_and_a_damaged_one_is_refused()
    {
        // The archive must be closed before it is opened as a bundle, because its directory is
        // written on disposal.
        using (var zip = ZipFile.Open(Data["update"], ZipArchiveMode.Create))
        {
            zip.CreateEntryFromFile(Data.Write("a", "Recipe title=updated"), "TestRecord.record");
            zip.CreateEntryFromFile(Data.Write("b", "Broken +Nothing"), "Broken.template");
        }

        var update = AssetBundle.Open(Data["update"]);

        // The deck itself is not in the update, yet its reference to the record is answered from
        // there: "updated" in place of "bundled".
        Assert.Equal("updated", Assets.Load<SceneObject>("TestDeck").GetComponent<Wired>()?.Record?.Title);
        Assert.Null(update?.Load("Broken"));
        Assert.Contains("Broken.template:1", Assert.Single(TakeErrors()));
        Assert.Null(AssetBundle.Open(Data.Write("junk", "not a bundle")));
        Assert.Null(AssetBundle.Open(Data["missing"]));
    }

    [Fact]
    public void A_scene_has_started_when_its_load_is_done_and_an_unknown_one_replaces_nothing()
    {
        var old = new SceneObject("Old");
        var unknown = Scenes.LoadAsync("Nowhere");
        StepUntil(() => unknown.IsDone);
        Assert.Equal((null, true), (unknown.Result, old.IsAlive));
        Assert.Single(TakeErrors());

        var request = Scenes.LoadAsync("TestStage");
        // The load takes at least a step, so old objects must not be expected to vanish at the
        // call.
        Assert.False(request.IsDone);
        StepUntil(() => request.IsDone);

        var stage = Scenes.Find("Stage")?.GetComponent<Wired>();
        Assert.Equal((true, false), (stage?.HasBegun, old.IsAlive));
        Assert.Same(Scenes.Find("Prop"), stage?.Other?.SceneObject);

        Scenes.Load("TestStage", additive: true);
        // One load brings two Wired, on Stage and on Prop; four mean that the first pair was kept.
        Assert.Equal(4, Scenes.FindAll<Wired>().Count);
    }

    [Fact]
    public void The_package_is_read_in_any_letter_case_from_many_threads()
    {
        var font = Package.Current.Read(PackageLayout.Font)!;

        Parallel.For(0, 32, _ =>
        {
            // The differing letter case and the 32 parallel rounds test the lookup and the shared
            // reading together.
            Assert.Equal("plain\n"u8.ToArray(), Package.ReadFile(DataFolders.Streaming + "/NOTE.txt"));
            Assert.True(font.AsSpan().SequenceEqual(Package.Current.Read(PackageLayout.Font)));
        });
    }
}
