/*
 * Drives LobbyHttpMgr over a loopback socket and checks both what it sends and what it does with
 * the reply. Ask starts a one-request server, points the client's settings at it, runs the call
 * and pumps the engine until the result event has been counted. Seal and Open hold the test's own
 * version of the wire form, gzip inside AES-CBC, so a change on the client's side alone shows up
 * as a failure. The two counters, fed by events registered in the constructor, tell a finished
 * request from one that also updated the ranking.
 */
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mistova.Game.Tests;

/// <summary>The client against a real socket, with the wire form written out here a second time.</summary>
public sealed class RankingClientTests : EngineTest
{
    private const string Key = "Kq7+Tm2wRv9sLp4Z";
    private const string Iv = "Wn5/Hy+8Qa3jMt6r";
    private const string NetworkError = "网络错误, 请检查网络后重试。";

    private int m_Results;
    private int m_RankUpdates;

    public RankingClientTests()
    {
        AndroidStandIn.Install(StandInContext.Install(), "");
        // The server listens on loopback, so a proxy configured on the machine must not be asked
        // for it.
        Web.UseHandler(new SocketsHttpHandler { UseProxy = false });
        _ = new PlayerInfoMgr();
        EventSystem.S.Register(EventID.OnHttpResult, (_, _) => m_Results++);
        EventSystem.S.Register(EventID.OnRankDataUpdate, (_, _) => m_RankUpdates++);
    }

    /// <summary>
    /// Each row gives the status, the reply in hex, the start of the one expected error (null for
    /// no such check) and the line that must be logged once. The bodies fail at successive stages:
    /// ten bytes are no whole AES block, sixteen encrypted letters decrypt but are not gzip,
    /// "&lt;html&gt;" unpacks but is not JSON, and the next two lack usable data. The last two rows
    /// are readable replies, a refusal and an empty list, which must leave the ranking alone as
    /// well.
    /// </summary>
    public static TheoryData<int, string, string?, string> BadReplies => new()
    {
        { 200, "", null, NetworkError },
        { 202, "", "【http返回错误码】 202, url:", NetworkError },
        { 500, "", "【http异常】 Uri:", NetworkError },
        { OneCallServer.HangUp, "", "【http异常】 Uri:", NetworkError },
        { 200, Convert.ToHexString("not blocks"u8), "【http捕获异常】", NetworkError },
        { 200, Convert.ToHexString(Encrypt("sixteen letters."u8.ToArray())), "【http捕获异常】", NetworkError },
        { 200, Convert.ToHexString(Seal("<html>")), "【http捕获异常】", NetworkError },
        { 200, Convert.ToHexString(Seal("""{"code":0}""")), "【http捕获异常】", NetworkError },
        { 200, Convert.ToHexString(Seal("""{"code":0,"data":{"rank":[{"pig_count":1},null]}}""")), "【http捕获异常】", NetworkError },
        { 200, Convert.ToHexString(Seal("""{"code":7,"message":"busy","data":null}""")), null, "拉取失败" },
        { 200, Convert.ToHexString(Seal("""{"code":0,"data":{"rank":[]}}""")), null, "拉取成功" },
    };

    private static RankData Ranking => PlayerInfoMgr.data.rankData;

    [Fact]
    public void A_pig_report_describes_the_device_in_a_compressed_and_encrypted_frame()
    {
        var (head, body) = Ask(() => LobbyHttpMgr.S.ReportPigCount(3), Seal("anything"));

        Assert.Equal("POST /api/v1/rank/pig_come HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/json", head);
        var text = Open(body);
        // The frame's size follows the uncompressed text, rounded up to a multiple of 128: 200
        // characters give 327 / 128 = 2, so 256 bytes.
        Assert.Equal((text.Length + 127) / 128 * 128, body.Length);
        var fields = JsonDocument.Parse(text).RootElement;
        // The sequences are compared in order, so moving a field fails here just as dropping one
        // does.
        Assert.Equal(
            ["machine_id", "ipaddr", "model_type", "version", "openudid", "app_ver", "language", "pig_count"],
            fields.EnumerateObject().Select(field => field.Name));
        Assert.Equal(3, fields.GetProperty("pig_count").GetInt32());
        Assert.Equal(4, IPAddress.Parse(fields.GetProperty("ipaddr").ToString()).GetAddressBytes().Length);
        Assert.Contains("http上报成功", Infos);
    }

    [Fact]
    public void The_body_is_ascii_and_escapes_no_more_than_it_must() => Assert.Equal(
        """{"name":"\u732A+<'&/>\"\\\b\t\n\f\r\u0001\u007F","count":-2}""",
        LobbyHttpMgr.WriteBody(new() { ["name"] = "猪+<'&/>\"\\\b\t\n\f\r\u0001\u007f", ["count"] = -2 }));

    /// <summary>
    /// The samples show three treatments: 5000 and -8 gain 18888 (23888 and 18880), 20000 and 30000
    /// gain 8888 (28888 and 38888), and 40000 stays. Henan's five billion does not fit 32 bits, so
    /// the count must be read wider before it is cut to 999999.
    /// </summary>
    [Fact]
    public void Small_counts_are_raised_and_huge_ones_capped_before_the_provinces_are_ranked()
    {
        Ask(LobbyHttpMgr.S.GetRank, Seal("""
            {"code":0,"data":{"rank":[
              {"pig_count":5000,"region":"Macau"}, {"pig_count":30000,"region":"Hubei"}, {"pig_count":40000,"region":"Anhui"},
              {"pig_count":5000000000,"region":"Henan"}, {"pig_count":20000,"region":"Jilin"},
              {"pig_count":-8,"region":"Gansu"}]}}
            """));
        Assert.Equal(
            ["Henan 999999", "Anhui 40000", "Hubei 38888", "Jilin 28888", "Macau 23888", "Gansu 18880"],
            Ranking.lstItems.Select(item => $"{item.region} {item.pigCount}"));
        // The rank is 0 here because the player's own province has not been fetched yet.
        Assert.Equal((1, 0), (m_RankUpdates, Ranking.GitCurRank()));

        // This save happens before the province is known, so the rank of 3 read back below must
        // come from the second save.
        PlayerInfoMgr.Save(false);
        Ask(LobbyHttpMgr.S.GetProvince, Seal("""{"code":0,"data":{"region":"Hubei"}}"""));
        PlayerInfoMgr.Save(false);
        var saved = SerializeHelper.DeserializeJson<GameData>(PlayerInfoMgr.filePath, encry: true)?.rankData;
        Assert.Equal(Ranking.lstItems, saved?.lstItems);
        Assert.Equal(3, saved?.GitCurRank());
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_is_logged_once_and_leaves_the_ranking_as_it_was(int status, string hex, string? error, string log)
    {
        // One known entry is put in first, so that a reply which empties or replaces the list is
        // noticed.
        Ranking.lstItems = [new(50000, "Hubei")];
        Ask(LobbyHttpMgr.S.GetRank, Convert.FromHexString(hex), status);

        Assert.Equal([new(50000, "Hubei")], Ranking.lstItems);
        // A failed call still raises its result event, once, and Ask relies on that to stop
        // pumping.
        Assert.Equal((1, 0), (m_Results, m_RankUpdates));
        Assert.Single(Infos, log);
        if (error is not null)
            Assert.StartsWith(error, Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Only_a_web_address_is_taken_for_the_level_files()
    {
        Ask(LobbyHttpMgr.S.GetLevelInfo, Seal("""{"code":0,"data":{"tag":"A","conf_path":"https://levels.test/"}}"""));
        Ask(LobbyHttpMgr.S.GetLevelInfo, Seal("""{"code":0,"data":{"tag":"A","conf_path":"file:///etc/"}}"""));

        Assert.Equal("https://levels.test/", PlayerInfoMgr.data.level_url);
        Assert.Contains("not http or https", Assert.Single(TakeErrors()));
    }

    private static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Key);
        return aes;
    }

    /// <summary>
    /// Zero padding leaves no trace of the plain length; the reader has to find the end from the
    /// gzip data itself.
    /// </summary>
    private static byte[] Encrypt(byte[] plain) => Cipher().EncryptCbc(plain, Encoding.ASCII.GetBytes(Iv), PaddingMode.Zeros);

    private static byte[] Seal(string text)
    {
        using var packed = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, because closing it writes the
        // last block and the trailer.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Encrypt(packed.ToArray());
    }

    private static string Open(byte[] body)
    {
        var plain = Cipher().DecryptCbc(body, Encoding.ASCII.GetBytes(Iv), PaddingMode.None);
        using var reader = new StreamReader(new GZipStream(new MemoryStream(plain), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A server answers one connection, so each call gets a new one, and the settings can be made
    /// only once its port is known. The count is taken before the call, and two more frames run
    /// after the first result so that a repeated event is counted too.
    /// </summary>
    private (List<string> Head, byte[] Body) Ask(Action call, byte[] reply, int status = 200)
    {
        using var server = new OneCallServer(status, reply);
        LobbyHttpMgr.Settings = new RankingSettings(server.Address, Key, Iv);
        var before = m_Results;
        call();
        PumpUntil(() => m_Results > before);
        StepFrames(2);
        return server.Received;
    }
}
