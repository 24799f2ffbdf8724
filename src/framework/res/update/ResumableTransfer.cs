using System.Net;
using System.Net.Http.Headers;

namespace Ostrel;

/// <summary>
/// One download into a temporary file beside its target, on other threads. What has arrived survives a failure.
/// </summary>
internal sealed class ResumableTransfer
{
    private readonly CancellationTokenSource m_Cancellation = new();
    private volatile int m_FileLength;
    private volatile int m_ByteCount = -1;

    public ResumableTransfer(string uri, string target, int bufferSize) =>
        Outcome = Task.Run(() => RunAsync(uri, target, bufferSize));

    /// <summary>Why it failed, or null. It never throws.</summary>
    public Task<string?> Outcome { get; }

    /// <summary>Of the whole file; 0 if the server does not say.</summary>
    public int FileLength => m_FileLength;

    /// <summary>What is on disk, the part from earlier attempts included; -1 until the server has answered.</summary>
    public int ByteCount => m_ByteCount;

    public void Cancel() => m_Cancellation.Cancel();

    private async Task<string?> RunAsync(string uri, string target, int bufferSize)
    {
        var step = "CheckLocalFile error:";
        try
        {
            var temp = new FileInfo(target + ".temp");
            temp.Directory?.Create();
            var start = temp.Exists ? temp.Length : 0;

            step = "#StartHttpWebRequest:";
            using var response = await RequestAsync(uri, start);
            if (!response.IsSuccessStatusCode)
                return $"StatusCode={response.StatusCode}, desc={response.ReasonPhrase}";

            // A server that ignores the range sends the file from its beginning.
            if (response.StatusCode != HttpStatusCode.PartialContent)
                start = 0;

            step = "#OnResponeCallback";
            using var source = await response.Content.ReadAsStreamAsync(m_Cancellation.Token);
            var headers = response.Content.Headers;
            m_FileLength = checked((int)(headers.ContentRange?.Length ?? start + headers.ContentLength ?? 0));

            step = "CheckLocalFile fail";
            using (var file = temp.Open(start > 0 ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                step = "#ReadData:";
                await CopyAsync(source, file, new byte[bufferSize]);
            }

            step = "#OnReadCallback:";
            temp.MoveTo(target, overwrite: true);
            return null;
        }
        catch (Exception exception)
        {
            return step + exception.Message;
        }
    }

    private async Task<HttpResponseMessage> RequestAsync(string uri, long start)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        request.Headers.Range = start > 0 ? new RangeHeaderValue(start, null) : null;
        var response = await Web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, m_Cancellation.Token);

        var fits = response.StatusCode switch
        {
            HttpStatusCode.RequestedRangeNotSatisfiable => false,
            HttpStatusCode.PartialContent => response.Content.Headers.ContentRange?.From == start,
            _ => true,
        };
        if (fits || start == 0)
            return response;

        // What is on disk is no beginning of this file.
        response.Dispose();
        return await RequestAsync(uri, 0);
    }

    private async Task CopyAsync(Stream source, FileStream file, byte[] buffer)
    {
        m_ByteCount = (int)file.Position;
        while (await source.ReadAsync(buffer, m_Cancellation.Token) is > 0 and var count)
        {
            file.Write(buffer, 0, count);
            m_ByteCount = checked((int)file.Position);
        }

        if (m_ByteCount < m_FileLength)
            throw new IOException($"Only {m_ByteCount} of {m_FileLength} bytes arrived.");
        file.Flush(flushToDisk: true);
    }
}
