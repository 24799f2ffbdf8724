/*
 * Serves a folder over real sockets, so that downloads can be tested for resuming and for broken
 * connections. The constructor starts listening, points Web at its own client and leaves
 * ServeAsync running in the background. That loop takes one connection at a time, records the path
 * and starting offset, and sends what Answer builds. Tests steer it through IgnoresRanges and
 * CutsAfter.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ostrel.Tests;

/// <summary>A real HTTP server on this machine that serves a folder, honours ranges, and can misbehave.</summary>
internal sealed class LoopbackFileServer : IDisposable
{
    private const string RangeHeader = "Range: bytes=";

    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start, so Address is
    /// built from the live endpoint.
    /// </summary>
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly SocketsHttpHandler m_Client = new() { UseProxy = false };
    private readonly string m_Folder;

    public LoopbackFileServer(string folder)
    {
        m_Folder = folder;
        m_Listener.Start();
        Web.UseHandler(m_Client);
        // The loop has no exit of its own: it ends when Dispose closes the listener and the
        // pending accept throws.
        _ = Task.Run(ServeAsync);
    }

    public string Address => $"http://{m_Listener.LocalEndpoint}/";

    /// <summary>
    /// Filled by the background loop while a test may be reading, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<(string Path, int From)> Requests { get; } = new();

    public bool IgnoresRanges { get; set; }

    /// <summary>Hangs up after that many bytes of a body.</summary>
    public int CutsAfter { get; set; } = int.MaxValue;

    public void Dispose()
    {
        m_Client.Dispose();
        m_Listener.Dispose();
    }

    private async Task ServeAsync()
    {
        while (true)
        {
            using var connection = await m_Listener.AcceptTcpClientAsync();
            var stream = connection.GetStream();
            var reader = new StreamReader(stream);
            var (path, from) = ((await reader.ReadLineAsync())!.Split(' ')[1][1..], 0);
            // Reads headers up to the empty line. "Range: bytes=5-" gives 5, as the last
            // character, the dash, is cut off, so only open-ended ranges parse.
            while (await reader.ReadLineAsync() is { Length: > 0 } header)
                from = header.StartsWith(RangeHeader) ? int.Parse(header[RangeHeader.Length..^1]) : from;
            Requests.Enqueue((path, from));

            var (head, body) = Answer(Path.Combine(m_Folder, path), IgnoresRanges ? 0 : from);
            stream.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {head}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
            // The header has promised the full length, so a smaller CutsAfter makes the client see
            // a body that breaks off.
            await stream.WriteAsync(body.AsMemory(0, Math.Min(body.Length, CutsAfter)));
        }
    }

    private static (string Head, byte[] Body) Answer(string path, int from)
    {
        if (!File.Exists(path))
            return ("404 Not Found", []);

        var file = File.ReadAllBytes(path);
        // For a file of 10 bytes, an offset of 3 sends bytes 3-9/10, seven in all, and an offset
        // of 10 gives 416.
        return from == 0 ? ("200 OK", file)
            : from >= file.Length ? ("416 Range Not Satisfiable", [])
            : ($"206 Partial Content\r\nContent-Range: bytes {from}-{file.Length - 1}/{file.Length}", file[from..]);
    }
}
