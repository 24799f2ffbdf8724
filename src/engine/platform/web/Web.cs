using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Engine;

/// <summary>The one way out to HTTP. Every request fails as if offline until the host supplies a handler.</summary>
public static class Web
{
    private static volatile HttpMessageInvoker? s_Transport;

    /// <summary>
    /// For code that streams on a thread of its own; the rest uses <see cref="WebRequest"/>. It has no time-out.
    /// </summary>
    public static HttpClient Client { get; } = new(new ForwardingHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    public static void UseHandler(HttpMessageHandler handler) => s_Transport = new HttpMessageInvoker(handler);

    /// <summary>The reserved domain ".test" names no real machine: such addresses are answered in the process.</summary>
    public static bool IsInProcess(Uri address) =>
        address.Host.TrimEnd('.').EndsWith(".test", StringComparison.OrdinalIgnoreCase);

    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParseAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    private sealed class ForwardingHandler : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            s_Transport?.SendAsync(request, cancellation)
            ?? Task.FromException<HttpResponseMessage>(new HttpRequestException("No network connection"));

        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation) =>
            SendAsync(request, cancellation).GetAwaiter().GetResult();
    }
}
