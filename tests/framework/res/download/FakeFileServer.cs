using System.Net;
using System.Text;

namespace Ostrel.Tests;

/// <summary>Answers requests in the process, from a map of paths.</summary>
internal sealed class FakeFileServer : HttpMessageHandler
{
    public const string Address = "http://files.test";

    private readonly Dictionary<string, byte[]> m_Files = [];

    public FakeFileServer() => Web.UseHandler(this);

    public List<string> Requests { get; } = [];

    public bool Stalls { get; set; }

    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void Put(string path, byte[] bytes) => m_Files[path] = bytes;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var path = request.RequestUri!.AbsolutePath[1..];
        Requests.Add(path);
        if (Stalls)
            return new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);
        return Task.FromResult(m_Files.TryGetValue(path, out var bytes)
            ? new HttpResponseMessage { Content = new ByteArrayContent(bytes) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
