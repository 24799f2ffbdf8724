using System.Net;
using System.Text;

namespace Ostrel.Tests;

/// <summary>Answers requests in the process, from a map of paths.</summary>
internal sealed class FakeFileServer : HttpMessageHandler
{
    public const string Address = "http://files.test";

    private readonly Dictionary<string, byte[]> m_Files = [];
    private readonly Dictionary<string, (Trickle Body, bool NamesLength)> m_Trickles = [];

    public FakeFileServer() => Web.UseHandler(this);

    public List<string> Requests { get; } = [];

    public bool Stalls { get; set; }

    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void Put(string path, byte[] bytes) => m_Files[path] = bytes;

    /// <summary>Answers the path with a body that comes a byte at a time, as the test gives it.</summary>
    public Trickle PutTrickle(string path, string text, bool namesLength)
    {
        var body = new Trickle(Encoding.UTF8.GetBytes(text));
        m_Trickles[path] = (body, namesLength);
        return body;
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var path = request.RequestUri!.AbsolutePath[1..];
        Requests.Add(path);
        if (Stalls)
            return new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);
        if (m_Trickles.TryGetValue(path, out var trickle))
        {
            var content = new StreamContent(trickle.Body);
            content.Headers.ContentLength = trickle.NamesLength ? trickle.Body.Bytes.Length : null;
            return Task.FromResult(new HttpResponseMessage { Content = content });
        }

        return Task.FromResult(m_Files.TryGetValue(path, out var bytes)
            ? new HttpResponseMessage { Content = new ByteArrayContent(bytes) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}

/// <summary>A body that lets one byte through each time the test gives one, and then its end.</summary>
internal sealed class Trickle(byte[] bytes) : Stream
{
    private readonly SemaphoreSlim m_Asked = new(0);
    private readonly SemaphoreSlim m_Given = new(0);
    private int m_Sent;
    private volatile bool m_IsDropped;

    public byte[] Bytes => bytes;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    /// <summary>
    /// Waits until the reader has taken in the last byte and asks for more, then lets the next one, or the end, through.
    /// Does nothing once the reader has given up.
    /// </summary>
    public void Give()
    {
        if (!m_IsDropped && m_Asked.Wait(TimeSpan.FromSeconds(10)))
            m_Given.Release();
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default)
    {
        m_Asked.Release();
        try
        {
            await m_Given.WaitAsync(cancellation);
        }
        catch (OperationCanceledException)
        {
            m_IsDropped = true;
            m_Asked.Release();
            throw;
        }

        if (m_Sent == bytes.Length || buffer.Length == 0)
            return 0;
        buffer.Span[0] = bytes[m_Sent++];
        return 1;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellation).AsTask();

    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer, offset, count).GetAwaiter().GetResult();

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
