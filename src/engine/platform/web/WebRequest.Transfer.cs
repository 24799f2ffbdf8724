/*
 * Carries a sent request to its answer on a background job. TransferAsync reads a packaged file or
 * lets ExchangeAsync and ReadBodyAsync do the HTTP exchange, then has Save write the bytes if a
 * path is set. The outcome goes into m_Arrival, where DeliverDue picks it up on the main thread.
 * Progress, byte count and network flag are read there while the transfer still runs, hence the
 * volatile fields and Interlocked.
 */
namespace Ostrel.Engine;

// Everything here runs off the main thread.
public sealed partial class WebRequest
{
    private const string FileScheme = "file://";

    private volatile float m_Progress;
    /// <summary>
    /// C# allows no volatile long, so Interlocked guards it against torn reads in a 32-bit process.
    /// </summary>
    private long m_BytesReceived;
    /// <summary>
    /// Stays false for files and in-process addresses, so WaitOneFrameForNetwork passes over them.
    /// </summary>
    private volatile bool m_IsOnNetwork;

    private static byte[] ReadFile(string path) =>
        Package.ReadFile(path) ?? throw new FileNotFoundException($"There is no file {path}.");

    private async Task TransferAsync()
    {
        try
        {
            var answer = Url.StartsWith(FileScheme, StringComparison.Ordinal)
                ? new Answer(200, ReadFile(Url[FileScheme.Length..]))
                : await ExchangeAsync(m_Cancellation.Token);
            m_Arrival.SetResult(SavePath is null || answer.Error is not null ? answer : Save(answer, SavePath));
        }
        catch (Exception exception)
        {
            // Cancellation lands here too, but Fail has set m_Answer by then, so this message is
            // dropped.
            m_Arrival.SetResult(Answer.Failure(exception.Message));
        }
    }

    /// <summary>The answer keeps its status, so that a failed write is not taken for a network error.</summary>
    private static Answer Save(Answer answer, string path)
    {
        try
        {
            AtomicFile.Replace(path, answer.Bytes);
            return answer;
        }
        catch (Exception exception)
        {
            return answer with { Error = $"Cannot write {path}: {exception.Message}" };
        }
    }

    private async Task<Answer> ExchangeAsync(CancellationToken cancellation)
    {
        if (!Web.TryParseAddress(Url, out var address))
            return Answer.Failure($"Not an http or https address: {Url}");
        m_IsOnNetwork = !Web.IsInProcess(address);
        cancellation.ThrowIfCancellationRequested();

        using var request = new HttpRequestMessage(Method, address);
        request.Content = Body is null ? null : new ByteArrayContent(Body);
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                return Answer.Failure($"The header {name} holds a line break.");

            // Content-Type and its kin belong to the content, so a GET that carries them needs an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        // Returns once the headers are in; by default the whole body would be buffered first and
        // progress could not be followed.
        using var response = await Web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        var bytes = await ReadBodyAsync(response.Content, cancellation);
        var status = (int)response.StatusCode;
        // A 404 keeps its status and body beside the error, so IsNetworkError stays false.
        var error = status >= 400 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null;
        return new Answer(status, bytes, error);
    }

    private async Task<byte[]> ReadBodyAsync(HttpContent content, CancellationToken cancellation)
    {
        var length = content.Headers.ContentLength;
        using var source = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await source.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            Interlocked.Exchange(ref m_BytesReceived, body.Length);
            // False for a missing or zero length, which also avoids dividing by zero; 16384 of
            // 65536 bytes gives 0.25.
            if (length > 0)
                m_Progress = MathF.Min(1f, (float)body.Length / length.Value);
        }

        return body.ToArray();
    }
}
