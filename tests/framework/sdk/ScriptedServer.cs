using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ostrel.Tests;

/// <summary>A real HTTP server on this machine that gives a list of answers in turn, and then the last one again.</summary>
internal sealed class ScriptedServer : IDisposable
{
    /// <summary>In place of a status: closes the connection without a word.</summary>
    public const int HangsUp = -1;

    /// <summary>In place of a status: keeps the connection open and says nothing.</summary>
    public const int Stalls = -2;

    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> m_Connections = [];
    private readonly SocketsHttpHandler m_Client;

    public ScriptedServer(params (int Status, string Body)[] answers)
    {
        m_Listener.Start();
        Web.UseHandler(m_Client = new SocketsHttpHandler { UseProxy = false, ConnectCallback = ConnectAsync });
        _ = Task.Run(() => ServeAsync(answers));
    }

    public string Address => $"http://{m_Listener.LocalEndpoint}";

    /// <summary>The same server under a name for which the simulated clock does not slow down to the real one.</summary>
    public static string UnwaitedAddress => "http://scripted.test";

    /// <summary>The request line and the headers of each request.</summary>
    public ConcurrentQueue<string[]> Requests { get; } = new();

    public void Dispose()
    {
        m_Client.Dispose();
        m_Listener.Dispose();
        foreach (var connection in m_Connections)
            connection.Dispose();
    }

    private async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(m_Listener.LocalEndpoint, cancellation);
        return new NetworkStream(socket, ownsSocket: true);
    }

    private async Task ServeAsync((int Status, string Body)[] answers)
    {
        while (true)
        {
            var connection = await m_Listener.AcceptTcpClientAsync();
            m_Connections.Add(connection);
            var reader = new StreamReader(connection.GetStream());
            var lines = new List<string>();
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                lines.Add(line);

            var (status, body) = answers[Math.Min(Requests.Count, answers.Length - 1)];
            Requests.Enqueue([.. lines]);
            if (status > 0)
            {
                connection.GetStream().Write(Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 {status} X\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n"
                    + $"Connection: close\r\n\r\n{body}"));
            }

            if (status != Stalls)
                connection.Close();
        }
    }
}
