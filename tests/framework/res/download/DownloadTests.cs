/*
 * Checks resources fetched over HTTP: texts, pictures and files saved to disk. FakeFileServer
 * answers in the process, and the tests move the engine's clock by hand with Step, so timeouts
 * take no real waiting. Outcomes are gathered by Hear in the order they arrive. A file download
 * must first be given its address and target through HotUpdateRes.Queue, and then started by
 * LoadAsync on the loader.
 */
namespace Ostrel.Tests;

public sealed class DownloadTests : EngineTest
{
    private const string Site = FakeFileServer.Address + "/";

    /// <summary>
    /// Its constructor installs it as the handler for Web, so it must exist before the first
    /// request.
    /// </summary>
    private readonly FakeFileServer m_Server = new();
    private readonly ResLoader m_Loader = ResLoader.Allocate();
    private readonly List<bool> m_Outcomes = [];

    [Fact]
    public void A_text_and_a_picture_arrive_and_the_picture_goes_with_its_loader()
    {
        m_Server.Put("text", "你好");
        m_Server.Put("picture", new Texture(3, 2).EncodePng());
        m_Loader.Add2Load([$"NetText:{Site}text", $"NetImage:{Site}picture"]);
        LoadAll();

        var picture = ResMgr.S.GetAsset<Texture>($"NetImage:{Site}picture");
        Assert.Equal(("你好", 3), (ResMgr.S.GetRes($"NetText:{Site}text")?.rawAsset, picture?.Width));
        m_Loader.ReleaseAllRes();
        StepFrames();
        Assert.False(picture?.IsAlive);
    }

    /// <summary>
    /// FILE is replaced by the path of a file that does exist, so those cases fail because of the
    /// address or the content, not because nothing is there.
    /// </summary>
    [Theory]
    [InlineData("NetImage:" + Site + "missing", "404")]
    [InlineData("NetImage:" + Site + "text", "Not a picture")]
    [InlineData("NetText:file://FILE", "Not an http or https address")]
    [InlineData("NetImage:", "Not an http or https address")]
    [InlineData("LocalMusic:FILE", "not a WAV file")]
    public void What_cannot_or_may_not_be_fetched_fails(string name, string reason)
    {
        m_Server.Put("text", "text");
        m_Loader.Add2Load(name.Replace("FILE", Data.Write("secret", "secret")), Hear);
        LoadAll();

        Assert.Equal([false], m_Outcomes);
        Assert.Contains(reason, Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Stalled_pictures_and_texts_fail_after_eleven_seconds_and_free_the_load_queue()
    {
        m_Server.Put("text", "text");
        m_Server.Stalls = true;
        // Eight loads fill every place that may run at once, so the text added later can start
        // only after they time out.
        for (var i = 0; i < 8; i++)
            m_Loader.Add2Load(i % 2 == 0 ? $"NetImage:{Site}stalled{i}" : $"NetText:{Site}stalled{i}", Hear);
        m_Loader.LoadAsync();
        StepFrames();
        // The server looks at this when a request arrives. Those already sent stay stalled, and
        // only later ones are answered.
        m_Server.Stalls = false;
        var other = ResLoader.Allocate();
        other.Add2Load($"NetText:{Site}text", Hear);
        other.LoadAsync();

        // Stops just short of the limit, and the next second carries the clock past eleven.
        Step(10.9);
        Assert.Empty(m_Outcomes);
        Step(1);

        Assert.Equal([false, false, false, false, false, false, false, false, true], m_Outcomes);
        var errors = TakeErrors();
        Assert.Equal(8, errors.Count);
        Assert.All(errors, error => Assert.EndsWith("WWW Errors:TimeOut", error));
    }

    [Fact]
    public void An_image_shows_the_picture_that_was_asked_for_last()
    {
        m_Server.Put("old", new Texture(1, 1).EncodePng());
        m_Server.Put("new", new Texture(2, 2).EncodePng());
        var image = new SceneObject("Avatar").AddComponent<RawImage>();
        var view = image.SceneObject.AddComponent<AsyncTexture>();

        view.texturePath = $"NetImage:{Site}old";
        // Replaces the first path before its picture arrives. The old picture must neither be
        // shown late nor stay loaded.
        view.texturePath = $"NetImage:{Site}new";
        Step(0.2);

        Assert.Equal(2, image.Texture?.Width);
        Assert.Null(ResMgr.S.GetRes($"NetImage:{Site}old")?.asset);
    }

    [Fact]
    public void Files_are_fetched_newest_first_and_not_at_all_when_nobody_wants_them()
    {
        foreach (var name in "a b c d".Split(' '))
            Queue(name);
        m_Loader.LoadAsync();
        m_Loader.ReleaseRes("HotUpdateRes:c");
        Step(1);

        // The first file starts at once, while b, c and d wait. c is released before its turn, and
        // the newest of the rest goes first, so d comes before b.
        Assert.Equal(["a", "d", "b"], m_Server.Requests);
        Assert.Equal("new", File.ReadAllText(Data["files/b"]));
    }

    /// <summary>
    /// The frame counts place the second file at different stages of the first download, where a
    /// queue that is just closing could miss it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_file_added_at_any_moment_of_another_download_arrives_too(int frames)
    {
        Queue("a");
        m_Loader.LoadAsync();
        StepFrames(frames);
        Queue("b");
        LoadAll();

        Assert.Equal([true, true], m_Outcomes);
    }

    [Theory]
    [InlineData("missing", "")]
    [InlineData("rejected", "Raw Data Invalid.")]
    [InlineData("stalled", "TimeOut")]
    public void A_failed_download_leaves_the_old_file_and_the_queue_goes_on(string trouble, string reason)
    {
        var old = Data.Write("files/a", "old");
        m_Server.Put("rejected", "new");
        m_Server.Stalls = trouble == "stalled";
        // The size of 3 fits the body "new", so in the "rejected" case it is the check returning
        // false that refuses it.
        HotUpdateRes.Queue(m_Loader, "a", old, Site + trouble, 3, _ => false, Hear);
        Queue("b");
        m_Loader.LoadAsync();
        StepFrames();
        // The stalled request is already waiting, so this only lets b through once the first has
        // timed out.
        m_Server.Stalls = false;
        Step(12);

        Assert.Equal([false, true], m_Outcomes);
        Assert.Equal("old", File.ReadAllText(old));
        Assert.Contains("ResDownloader: Downloading Error:" + reason, Infos);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_download_that_keeps_coming_never_times_out(bool namesLength)
    {
        var body = m_Server.PutTrickle("slow", "fifteen seconds", namesLength);
        // The text has 15 bytes and comes at one a second. That is longer in total than the
        // eleven-second limit, but no single pause is, so the limit must count from the last data
        // received.
        HotUpdateRes.Queue(m_Loader, "slow", Data["files/slow"], Site + "slow", 15, listener: Hear);
        m_Loader.LoadAsync();
        StepFrames();
        for (var second = 0; second < 15; second++)
        {
            body.Give();
            Step(1);
        }

        // The end reaches the request on another thread, and the clock waits for it.
        body.Give();
        PumpUntil(() => m_Outcomes.Count > 0);

        Assert.Equal([true], m_Outcomes);
        Assert.Equal("fifteen seconds", File.ReadAllText(Data["files/slow"]));
    }

    [Fact]
    public void A_file_without_an_address_does_not_hold_up_its_batch()
    {
        // Added by name only, without HotUpdateRes.Queue, so there is nowhere to fetch it from. It
        // must fail rather than leave LoadAll stepping.
        m_Loader.Add2Load("HotUpdateRes:a");
        LoadAll();
        Assert.False(m_Loader.IsAllResLoadSuccess());
    }

    private void Queue(string name)
    {
        m_Server.Put(name, "new");
        HotUpdateRes.Queue(m_Loader, name, Data["files/" + name], Site + name, 3, listener: Hear);
    }

    private void Hear(bool success, IRes res) => m_Outcomes.Add(success);

    private void LoadAll()
    {
        var isDone = false;
        m_Loader.LoadAsync(() => isDone = true);
        StepUntil(() => isDone);
    }
}
