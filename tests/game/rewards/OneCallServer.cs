using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mistova.Game.Tests;

/// <summary>A real HTTP server on the loopback interface, which takes one request and gives a fixed answer.</summary>
public sealed class OneCallServer : IDisposable
{
    /// <summary>The status that closes the connection without a word.</summary>
    public const int HangUp = 0;

    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource<(List<string> Head, byte[] Body)> m_Received = new();

    public OneCallServer(int status, byte[] body)
    {
        m_Listener.Start();
        Address = $"http://{m_Listener.LocalEndpoint}";
        new Thread(() => Serve(status, body)) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>The request line, the header lines and the body.</summary>
    public (List<string> Head, byte[] Body) Received =>
        m_Received.Task.IsCompleted ? m_Received.Task.Result : throw new InvalidOperationException("No request has come.");

    public void Dispose() => m_Listener.Dispose();

    private void Serve(int status, byte[] reply)
    {
        try
        {
            using var client = m_Listener.AcceptTcpClient();

            // In Latin-1 a character is a byte, so one reader serves the head and the binary body.
            using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            var head = new List<string>();
            while (reader.ReadLine() is { Length: > 0 } line)
                head.Add(line);
            var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length:")).Split(':')[1])];
            reader.ReadBlock(body);
            m_Received.SetResult((head, Encoding.Latin1.GetBytes(body)));

            var answer = $"HTTP/1.1 {status} Status\r\nContent-Length: {reply.Length}\r\nConnection: close\r\n\r\n";
            if (status != HangUp)
                client.GetStream().Write([.. Encoding.ASCII.GetBytes(answer), .. reply]);
        }
        catch (Exception exception)
        {
            m_Received.TrySetException(exception);
        }
    }
}
