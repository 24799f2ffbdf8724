/*
 * Sends web requests to a local socket server, to files inside a zip package and to addresses that
 * cannot be reached, and checks which links may be opened. Requests finish only while frames are
 * stepped, so each test sends first, then steps, then reads the result. The constructor places the
 * package inside the test's data folder, where a test can build it.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;

namespace Ostrel.Engine.Tests;

public sealed class WebTests() : EngineTest(options => options with { PackagePath = Path.Combine(options.DataFolder, "app.zip") })
{
    [Fact]
    public async Task A_real_server_gets_real_time_to_answer()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The server runs on another thread because the test's own thread is busy stepping frames.
        var server = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // Reads up to the blank line that ends the request headers, pausing 50 ms after each
            // line so that the answer takes real time.
            while (await reader.ReadLineAsync() is { Length: > 0 })
                await Task.Delay(50);
            await client.GetStream()
                .WriteAsync("HTTP/1.1 404 Not Found\r\nContent-Length: 2\r\n\r\nno"u8.ToArray());
        });
        Web.UseHandler(new SocketsHttpHandler { UseProxy = false });

        var request = WebRequest.Get($"http://{listener.LocalEndpoint}/").Send();
        StepUntil(() => request.IsDone);

        // A 404 still delivers its body, and the status line becomes the error.
        Assert.Equal((404, "no", "HTTP/1.1 404 Not Found"), (request.StatusCode, request.Text, request.Error));
        await server;
    }

    [Fact]
    public void File_addresses_reach_into_the_package()
    {
        // The entry closes before the package, and the zip is complete only when both are closed,
        // so this must end before the requests are sent.
        using (var package = ZipFile.Open(DataFolders.Package, ZipArchiveMode.Create))
        using (var entry = package.CreateEntry("assets/config/a.txt").Open())
            entry.Write("packed"u8);

        var found = WebRequest.Get($"file://{DataFolders.Streaming}/config/a.txt").Send();
        var missing = WebRequest.Get($"file://{DataFolders.Streaming}/config/b.txt").Send();
        StepFrames(2);
        Assert.Equal(("packed", null), (found.Text, found.Error));
        Assert.True(missing.IsNetworkError);
    }

    [Theory]
    [InlineData("")]
    [InlineData("ftp://files.test/a")]
    [InlineData("http://offline.test/")]
    public void A_request_that_cannot_leave_still_answers_once(string url)
    {
        var errors = new List<string?>();
        WebRequest.Get(url).Send(request => errors.Add(request.Error));
        Step(1);
        // Single fails on no callback as well as on a second one.
        Assert.NotNull(Assert.Single(errors));
    }

    [Theory]
    [InlineData("https://shop.test/a?b=1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("market://details", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        var isOpened = false;
        Application.UrlOpened += _ => isOpened = true;
        // The return value and the event must agree: a refused address gives false and raises
        // nothing.
        Assert.Equal((opens, opens), (Application.OpenUrl(address), isOpened));
    }
}
