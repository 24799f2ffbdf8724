/*
 * Checks how a remote value is requested, read, retried and reported by CustomExtensions. Each
 * test starts a ScriptedServer with its answers, calls Fetch and moves the simulated clock or
 * pumps until the result is in. Values and failures both land in m_Answers, so one list shows what
 * was reported and how often. The server's request log shows the number of attempts.
 */
namespace Ostrel.Tests;

public sealed class RemoteConfFetchTests : EngineTest
{
    private const string Failed = "(failed)";
    /// <summary>
    /// The value is a string that itself contains JSON; the backslashes belong to the body, as a
    /// raw literal does not interpret them. The caller gets {"名": 1}.
    /// </summary>
    private const string Found = """{"success": true, "msg": null, "data": {"v": "{\"名\": 1}"}}""";

    private readonly List<string> m_Answers = [];

    [Fact]
    public void The_request_names_the_key_and_carries_the_callers_headers()
    {
        using var server = new ScriptedServer((200, Found));
        Fetch(server.Address, new() { ["Content-Encoding"] = "gzip" });
        PumpUntil(() => m_Answers.Count > 0);

        Assert.Equal(["""{"名": 1}"""], m_Answers);
        var request = Assert.Single(server.Requests);
        // The path names the application, then the channel, then the key.
        Assert.Equal("GET /v1/kv/app/all/game_params HTTP/1.1", request[0]);
        Assert.Contains("Content-Encoding: gzip", request);
        Assert.Contains("Content-Type: application/json", request);
    }

    [Theory]
    [InlineData("""{"success": true, "msg": 0, "data": {"v": "1"}}""")]
    [InlineData("""{"success": true, "data": {"app": {"name": "app"}, "k": 7, "v": "1"}}""")]
    [InlineData("""{"success": true, "data": {"ns": ["all"], "v": "1"}}""")]
    public void Keys_other_than_the_flag_and_the_value_may_have_any_form(string body)
    {
        using var server = new ScriptedServer((200, body));
        Fetch(server.Address);
        PumpUntil(() => m_Answers.Count > 0);

        Assert.Equal(["1"], m_Answers);
    }

    /// <summary>
    /// A slash, question mark or hash is escaped once. Two dots need a second escaping, because a
    /// URI parser reads %2E%2E as ".." and would drop a path segment; %252E%252E survives. Going
    /// through Uri shows the path after that normalization.
    /// </summary>
    [Theory]
    [InlineData("a/b?c#d", "/v1/kv/app/a%2Fb%3Fc%23d/key")]
    [InlineData("..", "/v1/kv/app/%252E%252E/key")]
    public void A_channel_cannot_change_the_path(string channel, string path)
    {
        var request = CustomExtensions.GetRequestHelper_GetRemoteConf("app", "key", channel, "http://config.test", null);
        Assert.Equal(path, new Uri(request.Url).PathAndQuery);
    }

    [Theory]
    [InlineData(200, """{"success": true, "msg": "", "data": {"v": ""}}""", null)]
    [InlineData(200, """{"success": false, "data": {"v": "1"}}""", null)]
    [InlineData(200, """{"success": true}""", null)]
    [InlineData(200, """{"success": true, "data": {"v": {}}}""", null)]
    [InlineData(200, "null", null)]
    [InlineData(200, "<html>", null)]
    [InlineData(204, "", "204 >>> ")]
    public void An_answer_without_a_value_fails_at_once(int status, string body, string? error)
    {
        using var server = new ScriptedServer((status, body));
        Fetch(server.Address);
        PumpUntil(() => m_Answers.Count > 0);
        // Retries come five seconds apart, so 30 seconds without a further request show that the
        // failure was final.
        Step(30);

        Assert.Equal([Failed], m_Answers);
        Assert.Single(server.Requests);
        // A 200 without a usable value logs nothing, whereas the 204 logs its status.
        Assert.Equal(error, TakeErrors().SingleOrDefault());
    }

    [Fact]
    public void An_error_status_is_tried_four_times_five_seconds_apart()
    {
        using var server = new ScriptedServer((404, ""));
        Fetch(server.Address);
        for (var attempt = 1; attempt < 4; attempt++)
        {
            // Waits for the attempt to arrive, then stops just short of the five seconds: no
            // further request and no answer yet. After three rounds, only the fourth attempt
            // remains.
            StepUntil(() => server.Requests.Count == attempt);
            Step(4.9);
            Assert.Equal((attempt, 0), (server.Requests.Count, m_Answers.Count));
        }

        StepUntil(() => m_Answers.Count > 0);
        Step(30);
        Assert.Equal([Failed], m_Answers);
        Assert.Equal(4, server.Requests.Count);
        // Four failed attempts lead to a single logged error.
        Assert.Contains("404", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_retry_that_succeeds_gives_the_value_and_logs_nothing()
    {
        // One dropped connection and one 503 use up two attempts; the third brings the value,
        // after two waits of five seconds.
        using var server = new ScriptedServer((ScriptedServer.HangsUp, ""), (503, ""), (200, Found));
        Fetch(server.Address);
        StepUntil(() => m_Answers.Count > 0, seconds: 60);
        Assert.Equal(["""{"名": 1}"""], m_Answers);
    }

    [Fact]
    public void A_silent_server_is_given_fifteen_seconds_for_each_attempt()
    {
        using var server = new ScriptedServer((ScriptedServer.Stalls, ""));
        // Under this name the simulated clock runs ahead without waiting for the silent server.
        Fetch(ScriptedServer.UnwaitedAddress);
        for (var attempt = 1; attempt <= 4; attempt++)
        {
            Step(0.5);
            // The request arrives on another thread in real time, so the test has to wait for it
            // before moving the clock on.
            Assert.True(SpinWait.SpinUntil(() => server.Requests.Count == attempt, TimeSpan.FromMinutes(1)));
            Step(14.4);
            Assert.Empty(m_Answers);
            // An attempt takes 0.5 + 14.4 = 14.9 seconds without an answer; 5.1 more make 20, the
            // timeout of 15 and the pause of 5, when the next attempt begins. After the fourth,
            // 0.5 is enough to pass the timeout.
            Step(attempt < 4 ? 5.1 : 0.5);
        }

        Assert.Equal([Failed], m_Answers);
        Assert.Equal([WebRequest.TimeoutError], TakeErrors());
    }

    [Fact]
    public void An_unusable_address_fails_without_retries_but_not_inside_the_call()
    {
        Fetch("");
        // The failure must come later than the call itself, yet within 0.1 seconds, far too early
        // for a retry.
        Assert.Empty(m_Answers);
        Step(0.1);
        Assert.Equal([Failed], m_Answers);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void What_a_callback_throws_is_logged_and_is_no_failure()
    {
        using var server = new ScriptedServer((200, Found));
        CustomExtensions.FetchRemoteConfParams("app", "key", Throw, () => m_Answers.Add(Failed), "all", server.Address, null);
        PumpUntil(() => m_Answers.Count > 0);

        // The value was added before the exception, so a single entry shows that the failure
        // callback was not run as well.
        Assert.NotEqual(Failed, Assert.Single(m_Answers));
        Assert.StartsWith("remote conf :", Assert.Single(TakeErrors()));

        void Throw(string value)
        {
            m_Answers.Add(value);
            throw new FormatException();
        }
    }

    private void Fetch(string address, Dictionary<string, string>? headers = null) =>
        CustomExtensions.FetchRemoteConfParams(
            "app", "game_params", m_Answers.Add, () => m_Answers.Add(Failed), "all", address, headers);
}
