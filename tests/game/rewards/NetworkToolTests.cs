/*
 * Exercises the report of an installation, the plain HTTP helper and the picture cache against
 * servers that exist only inside the test. `Serve` puts a server with one fixed reply behind a
 * host name and returns it, so that a test can look at what was sent. Requests finish during
 * `Step`, which is why answers, files and logged errors are checked after it. Logged errors are
 * fetched with `TakeErrors` and are part of what each test expects.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mistova.Game.Tests;

/// <summary>The network code that the game carries and does not start.</summary>
public sealed class NetworkToolTests : EngineTest
{
    private readonly StandInContext m_StandIns;

    /// <summary>
    /// Every test gets its own instance and so its own network, in which a host that was not added,
    /// such as `nowhere.test`, cannot be reached.
    /// </summary>
    public NetworkToolTests()
    {
        m_StandIns = StandInContext.Install();
        AndroidStandIn.Install(m_StandIns, "");
    }

    [Fact]
    public void The_installation_is_reported_once_signed_and_with_its_public_address()
    {
        var network = Serve("adnetwork.test", ServerReply.Text("ok"));
        m_StandIns.Network.Add("address.test", new PublicAddressServer());
        SDKMgr.UserSource = new UserSourceSettings("http://publisher.test", "http://address.test");
        Serve("time.test", ServerReply.Empty(200));
        // Takes the place of the Android activity, from which the report reads the device id.
        JavaBridge.Register(JavaBridge.ActivityClass, new Phone());
        SDKConfig.S.dataAnalysisConfig.trafficConfig = new TrafficConfig { user_id = 77, secure_key = "truffle" };
        var now = StartTime.ToUnixTimeSeconds();

        TrafficJudge.S.Init();
        // The second call must not send again; `Assert.Single` below fails if it does.
        TrafficJudge.S.Init();
        Step(1);

        var report = JsonDocument.Parse(Assert.Single(network.Requests).Body).RootElement;
        // The signature is the SHA-1 of key, timestamp and nonce written one after the other with
        // nothing between them, in lower-case hex. The nonce differs from run to run, so it is
        // taken from the report itself.
        var signed = Encoding.ASCII.GetBytes($"truffle{now - 3}{report.GetProperty("nonce")}");
        var sign = Convert.ToHexStringLower(SHA1.HashData(signed));
        var device = report.GetProperty("device");
        Assert.Equal((sign, now - 3), (report.GetProperty("sign").GetString(), report.GetProperty("timestamp").GetInt64()));
        Assert.Equal(PublicAddressServer.Address, device.GetProperty("ip").GetString());
        Assert.Equal(Phone.Id, device.GetProperty("imei").GetString());
        // The report carries the signature, the device id and the address, but none of them may
        // turn up in the log.
        Assert.DoesNotContain(
            [.. Infos, .. Warnings],
            line => line.Contains(sign) || line.Contains(Phone.Id) || line.Contains(PublicAddressServer.Address));
    }

    [Fact]
    public void Offline_the_report_falls_back_on_the_device()
    {
        // No server has been added, so the time comes from the device's clock and the address
        // look-up fails with one logged error. The `ip` entry is there all the same.
        var report = TrafficJudge.S.GetPOSTData();
        Step(1);

        Assert.Equal(StartTime.ToUnixTimeSeconds(), report["timestamp"]);
        Assert.Contains("ip", Assert.IsType<Dictionary<string, object?>>(report["device"]).Keys);
        Assert.StartsWith("ipgeterror: ", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Requests_go_out_with_their_method_and_body()
    {
        var server = Serve("files.test", ServerReply.Text("done"));
        var answers = new List<object>();

        HttpWwwRequest.S.Post("http://files.test/", [new("a b", "1&2")], request => answers.Add(request.Text));
        HttpWwwRequest.S.UploadByPut("http://files.test/", "raw"u8.ToArray(), worked => answers.Add(worked));
        HttpWwwRequest.S.Delete("http://files.test/", answers.Add);
        Step(0.1);

        Assert.Equal(["done", true, "done"], answers);
        // Names and values are escaped one by one: the space becomes `%20` and the ampersand
        // `%26`, so the value does not split into two fields. The delete has no body, hence the
        // text that ends in a space.
        Assert.Equal(
            ["POST a%20b=1%262", "PUT raw", "DELETE "],
            server.Requests.Select(request => $"{request.Method} {Encoding.ASCII.GetString(request.Body)}"));
    }

    [Fact]
    public void What_is_not_the_thing_asked_for_comes_back_as_none_and_spoils_no_file()
    {
        Serve("files.test", ServerReply.Text("neither picture nor bundle"));
        var path = Data.Write("kept.txt", "old");
        var answers = new List<object?>();

        HttpWwwRequest.S.GetTexture("http://files.test/", answers.Add);
        HttpWwwRequest.S.GetAssetBundle("http://files.test/", answers.Add);
        HttpWwwRequest.S.Get("http://nowhere.test/", answers.Add);
        HttpWwwRequest.S.DownloadFile("http://nowhere.test/", path, request => answers.Add(request.IsNetworkError));
        Step(0.1);

        // Four requests give three answers, so one of them ends without calling back. The last
        // answer is that of the download, which reports a network error.
        Assert.Equal([null, null, true], answers);
        // A failed download must leave the earlier file as it was.
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(3, TakeErrors().Count);
    }

    [Fact]
    public void A_reply_that_is_not_a_sound_is_logged_with_its_address_and_not_answered()
    {
        Serve("files.test", ServerReply.Text("not a sound"));
        var answers = new List<AudioClip>();

        HttpWwwRequest.S.GetAudioClip("http://files.test/chime.wav", answers.Add);
        Step(0.1);

        // The callback is not called at all, so a caller that waits for it would wait on; the
        // failure shows in the log.
        Assert.Empty(answers);
        Assert.Equal(["The sound 'http://files.test/chime.wav' is not a WAV file."], TakeErrors());
    }

    [Fact]
    public void Failures_on_this_side_reach_the_caller()
    {
        var server = Serve("files.test", ServerReply.Text("done"));
        var written = Data["written.txt"];
        // The parent of this path is a file, so no folder can be made there and the download fails
        // while writing, not on the network.
        var blocked = Path.Combine(Data.Write("blocked", "a file where a folder should be"), "a.txt");
        var noHeaders = new Dictionary<string, string>();
        var answers = new Dictionary<string, object?>();

        HttpWwwRequest.S.DownloadFile("http://files.test/", written, request => answers["written"] = request.Error);
        HttpWwwRequest.S.DownloadFile(
            "http://files.test/", blocked, request => answers["blocked"] = request.Error?.Contains(blocked));
        HttpWwwRequest.S.UploadByPut("http://files.test/", "BAD METHOD", noHeaders, [], reply => answers["BAD METHOD"] = reply);
        HttpWwwRequest.S.UploadByPut("http://files.test/", "", noHeaders, [], reply => answers[""] = reply);
        // Even a request that can be turned down at once answers later, so callers never get their
        // callback inside the call.
        Assert.Empty(answers);
        Step(0.1);

        Assert.Equal(
            new Dictionary<string, object?> { ["written"] = null, ["blocked"] = true, ["BAD METHOD"] = "", [""] = "" }, answers);
        Assert.Equal("done", File.ReadAllText(written));
        // Both downloads reached the server, the blocked one too. The two requests with an invalid
        // method were stopped before sending and answered with an empty text.
        Assert.Equal(2, server.Requests.Count);
        Assert.Equal(["Not an HTTP method: \"\"", "Not an HTTP method: \"BAD METHOD\""], TakeErrors().Order());
    }

    [Fact]
    public void The_picture_cache_notes_who_waits_unless_it_holds_the_file()
    {
        ResUpdateConfig.Settings = new UpdateSettings("http://files.test", "", "");
        var image = new SceneObject("Icon").AddComponent<Image>();
        // The cache names a head picture after the hash of its address, so the file must be saved
        // under the same name to be found.
        var id = $"{StableHash.Of("http://heads.test/me")}";
        // The unusual size of 3 by 2 identifies this picture when it is read back.
        CacheImageMgr.S.SaveTex2Local("heads", id + ".png", new Texture(3, 2));

        CdnImageMgr.S.SetCashCouponIcon(image, "5", false, "coupons");
        CdnImageMgr.S.SetWechatHeadIcon(image, "http://heads.test/me", false, "heads");
        CdnImageMgr.S.SetWechatHeadIcon(image, "", false, "heads");

        // Only the coupon has to be fetched: the head picture is in the cache already, and an
        // empty address asks for nothing.
        Assert.Equal(
            ["http://files.test/Vorsel/remoteconf_files/Quindle/img/cashcoupon/cashcoupon5.png"], CacheImageMgr.S.Waiting.Keys);
        Texture? cached = null;
        CacheImageMgr.S.LoadLocalTexture(null, id, "heads", texture => cached = texture);
        Assert.Equal(new Vector2(3, 2), cached?.Size);
    }

    // Each way out climbs back into this test's own data folder, so that a picture written all the same stays in there.
    [Theory]
    [InlineData("../{data}/heads", "x.png", null)]
    [InlineData("heads", "../../{data}/x.png", null)]
    [InlineData("heads", "x.png", "heads")]
    public void A_picture_that_cannot_be_kept_where_it_was_asked_to_is_logged_and_nothing_is_written(
        string folder, string name, string? fileInTheWay)
    {
        // A file named like the folder keeps the folder from being created.
        if (fileInTheWay is not null)
            Data.Write(fileInTheWay, "");
        // Attribute arguments must be constants, but the name of the data folder is known only at
        // run time, so it is put in for the `{data}` mark here.
        var data = Path.GetFileName(Data.Path);
        (folder, name) = (folder.Replace("{data}", data), name.Replace("{data}", data));
        CacheImageMgr.S.SaveTex2Local(folder, name, new Texture(3, 2));

        Assert.False(File.Exists(CacheImageMgr.S.GetPathByName(folder, name)));
        Assert.Single(TakeErrors());
    }

    // The ways out lead back to a picture in this test's own cache, which only the names that stay in it may find.
    [Theory]
    [InlineData("../{data}/heads", "x", false)]
    [InlineData("heads", "../../{data}/heads/x", false)]
    [InlineData("heads", "x", true)]
    [InlineData("heads", "a..b", true)]   // dots within a name are no way out
    public void The_picture_cache_finds_and_reads_no_file_outside_its_folder(string folder, string id, bool isFound)
    {
        // Both pictures exist before the look-up, so a row that finds nothing was refused because
        // of its path and not because the file is missing.
        foreach (var name in new[] { "x.png", "a..b.png" })
            CacheImageMgr.S.SaveTex2Local("heads", name, new Texture(3, 2));
        var data = Path.GetFileName(Data.Path);
        (folder, id) = (folder.Replace("{data}", data), id.Replace("{data}", data));

        Texture? read = null;
        CacheImageMgr.S.LoadLocalTexture(null, id, folder, texture => read = texture);

        Vector2? size = isFound ? new Vector2(3, 2) : null;
        Assert.Equal((isFound, size), (CacheImageMgr.S.IsExistTarget(folder, id + ".png"), read?.Size));
        // The look-up and the read each have to refuse a path that leaves the folder, which makes
        // two errors together.
        Assert.Equal(isFound ? 0 : 2, TakeErrors().Count);
    }

    private FixedServer Serve(string host, ServerReply reply)
    {
        var server = new FixedServer(reply);
        m_StandIns.Network.Add(host, server);
        return server;
    }

    /// <summary>
    /// Answers with the method names of Android's Java API. Returning itself as the system service
    /// lets the look-up and the call for the id end at the same object.
    /// </summary>
    public sealed class Phone
    {
        public const string Id = "490154203237518";

        public Phone getSystemService(string name) => this;

        public string getDeviceId() => Id;
    }

    private sealed class FixedServer(ServerReply reply) : StandInServer("fixed")
    {
        /// <summary>
        /// Keeps the requests in the order they came, which the tests compare, and can be filled
        /// from another thread.
        /// </summary>
        public ConcurrentQueue<ServerRequest> Requests { get; } = [];

        public override ServerReply Answer(ServerRequest request)
        {
            // The request is noted before the reply goes out, so whoever has an answer will also
            // find its request here.
            Requests.Enqueue(request);
            return reply;
        }
    }
}
