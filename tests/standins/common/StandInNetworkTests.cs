/*
 * Runs web requests against an echo server registered under echo.test. The constructor installs
 * the context and adds the server; a test then sends a request, steps frames by hand and reads the
 * outcome from the request itself. Faults set on the same context change that outcome without
 * touching EchoServer.
 */
using System.Text;
using System.Text.Json;

namespace Calvorn.StandIns.Tests;

public sealed class StandInNetworkTests : EngineTest
{
    private readonly StandInContext m_Context;

    public StandInNetworkTests()
    {
        m_Context = StandInContext.Install();
        m_Context.Network.Add("echo.test", new EchoServer());
    }

    [Fact]
    public void A_server_sees_the_whole_request_and_answers_in_the_next_frame()
    {
        // The query value a%26b must reach the server as a&b, so it is decoded only after the
        // query is split at its ampersands.
        var request = WebRequest.Post("http://echo.test/v1/say?who=a%26b", "你好"u8.ToArray(), "application/json");
        request.Send();
        StepFrames();
        Assert.False(request.IsDone);
        StepFrames();
        Assert.Equal("POST /v1/say a&b application/json 你好", request.Text);
    }

    /// <summary>
    /// The name echo covers the whole service, while echo.say matches the operation at the end of
    /// the path /v1/say. A fault on echo.other therefore leaves this request alone and it gets its
    /// 200.
    /// </summary>
    [Theory]
    [InlineData("echo", "\"fail\"", 0, "Cannot connect to echo.test")]
    [InlineData("echo.say", "\"stall\"", 0, WebRequest.TimeoutError)]
    [InlineData("echo.say", "503", 503, "HTTP/1.1 503 Service Unavailable")]
    [InlineData("echo.other", "\"fail\"", 200, null)]
    public void The_fault_switch_rules_a_service_or_one_operation(string name, string fault, int status, string? error)
    {
        m_Context.Faults.Set(name, JsonSerializer.Deserialize<Fault>(fault));
        var request = WebRequest.Post("http://echo.test/v1/say", [], "text/plain");
        // A stalled request ends only through this timeout, which must stay below the 6 seconds
        // waited for it.
        request.TimeoutSeconds = 5;
        request.Send();
        StepUntil(() => request.IsDone, seconds: 6);
        Assert.Equal((status, error), (request.StatusCode, request.Error));
    }

    [Fact]
    public void An_unknown_test_host_fails_without_reaching_the_network()
    {
        var request = WebRequest.Get("http://nobody.test/").Send();
        StepFrames(2);
        Assert.Equal("Cannot resolve the host nobody.test", request.Error);
    }

    private sealed class EchoServer() : StandInServer("echo")
    {
        public override ServerReply Answer(ServerRequest request) => ServerReply.Text(
            $"{request.Method} {request.Path} {request.Query("who")} {request.Headers["content-type"]} "
            + Encoding.UTF8.GetString(request.Body));
    }
}
