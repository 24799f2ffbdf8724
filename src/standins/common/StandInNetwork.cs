/*
 * Routes each HTTP request either to a server in the process or on to the socket handler. For an
 * in-process address, AnswerAsync finds the server by host, copies the request into a
 * ServerRequest, looks up the fault set for that server's operation and turns the ServerReply into
 * a response. Failures and stalls act before Ask is reached, so they leave the server's state as
 * it was.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;

namespace Calvorn.StandIns;

/// <summary>Answers ".test" hosts from the servers added to it, and sends every other address to the real network.</summary>
public sealed class StandInNetwork(FaultSwitch faults) : DelegatingHandler(new SocketsHttpHandler { UseCookies = false })
{
    private readonly ConcurrentDictionary<string, StandInServer> m_Servers = new(StringComparer.OrdinalIgnoreCase);

    /// <param name="host">Such as "ranking.test".</param>
    public void Add(string host, StandInServer server)
    {
        // The host is tried inside a full address, so this is the same check that SendAsync makes
        // later. A host added twice is refused and keeps its first server.
        if (!Web.IsInProcess(new Uri($"http://{host}")) || !m_Servers.TryAdd(host, server))
            throw new ArgumentException($"'{host}' is not a free host under \".test\".", nameof(host));
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        request.RequestUri is { } address && Web.IsInProcess(address)
            ? AnswerAsync(request, address, cancellation)
            : base.SendAsync(request, cancellation);

    // Only a stall really waits. Everything else completes inside the call, which puts the answer on a repeatable frame.
    private async Task<HttpResponseMessage> AnswerAsync(HttpRequestMessage message, Uri address, CancellationToken cancellation)
    {
        if (!m_Servers.TryGetValue(address.Host, out var server))
            throw new HttpRequestException(HttpRequestError.NameResolutionError, $"Cannot resolve the host {address.Host}");

        // Request and content headers end up in one map, where several values of one header become
        // a single string. A message without content adds nothing to it.
        var headers = message.Headers.NonValidated.Concat(message.Content?.Headers.NonValidated ?? default)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        var body = message.Content is null ? [] : await message.Content.ReadAsByteArrayAsync(cancellation);
        var request = new ServerRequest(message.Method, address, headers, body);

        var fault = faults.For(server.Service, server.OperationOf(request));
        if (fault.Kind == FaultKind.Fail)
            throw new HttpRequestException(HttpRequestError.ConnectionError, $"Cannot connect to {address.Host}");
        // The delay can end only by cancellation, which throws, so a stalled request never gets as
        // far as the server.
        if (fault.Kind == FaultKind.Stall)
            await Task.Delay(Timeout.Infinite, cancellation);

        var reply = Ask(server, request, fault);
        return new HttpResponseMessage((HttpStatusCode)reply.Status)
        {
            RequestMessage = message,
            Headers = { Date = Clock.UtcNow },
            Content = new ByteArrayContent(reply.Body)
            {
                Headers = { ContentType = MediaTypeHeaderValue.Parse(reply.ContentType) },
            },
        };
    }

    private static ServerReply Ask(StandInServer server, ServerRequest request, Fault fault)
    {
        // A server that throws is answered for with status 500, so the caller sees an HTTP reply
        // and not the server's own exception.
        try
        {
            return fault.Kind == FaultKind.Code ? server.AnswerWithCode(request, fault.Code) : server.Answer(request);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
            return ServerReply.Empty((int)HttpStatusCode.InternalServerError);
        }
    }
}
