namespace Calvorn.StandIns.Tests;

public sealed class UserSourceTests : PlatformTest
{
    private const string Advertised = """{"status": 0, "data": {"channel": 1}}""";

    private readonly List<(double Time, UserType Type)> m_Decisions = [];

    [Theory]
    [InlineData(Advertised, 1, UserType.InOrganic)]
    [InlineData("""{"status": 0, "data": {"channel": 2}}""", 1, UserType.Organic)]
    [InlineData("""{"status": 3, "data": {"channel": 1}}""", 3, UserType.Organic)]
    [InlineData("""{"data": {"channel": 1}}""", 3, UserType.Organic)]
    [InlineData("{}", 3, UserType.Organic)]
    [InlineData("<html>", 3, UserType.Organic)]
    public void It_is_asked_every_half_second_until_a_valid_answer_or_the_third_query(string body, int queries, UserType type)
    {
        var server = Ask(body);
        Step(5);

        var decision = Assert.Single(m_Decisions);
        // With status 0 one query decides, channel 1 giving InOrganic and channel 2 Organic.
        // Another status, a missing one or a body that is no JSON leads to three queries and then
        // Organic.
        Assert.Equal((queries, type), (server.Queries.Count, decision.Type));
        // One query puts the decision at 0.5 to 0.6 seconds, three put it at 1.5 to 1.6.
        Assert.InRange(decision.Time, queries * 0.5, queries * 0.5 + 0.1);
    }

    [Theory]
    [InlineData(FaultKind.Work, "203.0.113.7")]
    [InlineData(FaultKind.Fail, "")]
    [InlineData(FaultKind.Stall, "")]
    public void The_query_is_escaped_and_goes_out_with_or_without_a_public_address_and_the_log_holds_neither(
        FaultKind fault, string ip)
    {
        Log.Level = LogLevel.Max;
        StandIns.Faults.Set("publicAddress", new Fault(fault));
        // The model name holds &, = and #, which would split or cut the query unless they are
        // escaped.
        JavaBridge.Register(AndroidApp.ApplicationClass, new OddDevice());
        var server = Ask(Advertised);
        Step(7);

        var deviceId = OutsideSdk.Get<IPublisherSdk>().StatisticsDeviceId;
        Assert.Equal(
            $"?pkg_name=com.mistova.calvorn&pivlar_did={deviceId}&oaid=&device_ip={ip}&os_version=9.1&device_model=A%26oaid%3D%23B",
            Assert.Single(server.Queries));
        Assert.Contains("http://fixed.test/ext/api/setting/user_source/get_channel", Infos);
        // A string contains the empty string, so without the length check the two cases with no
        // address would fail on any line.
        Assert.All(
            Infos.Concat(Warnings), line => Assert.False(line.Contains(deviceId) || ip.Length > 0 && line.Contains(ip), line));
    }

    private FixedServer Ask(string body)
    {
        var server = new FixedServer(body);
        StandIns.Network.Add("fixed.test", server);
        SDKMgr.UserSource = new("http://fixed.test", "http://address.test");
        // This comes last because the server and the address must be in place before the query
        // starts.
        SDKMgr.S.GetUserSources(() => m_Decisions.Add((Clock.Time, SDKMgr.S.UserType)));
        return server;
    }

    private sealed class FixedServer(string body) : StandInServer("fixed")
    {
        public List<string> Queries { get; } = [];

        public override ServerReply Answer(ServerRequest request)
        {
            Queries.Add(request.Address.Query);
            return ServerReply.Json(body);
        }
    }

    private sealed class OddDevice
    {
        public string GetVersion() => "9.1";

        public string GetDeviceMode() => "A&oaid=#B";
    }
}
