/*
 * Checks when HttpDownloaderMgr resumes a download, starts it afresh or gives up, and what it
 * reports. Start hands over callbacks that fill m_Progress and m_Outcome; the outcome is null
 * while a download runs, then an error text or "finished". Download waits for that outcome. The
 * target already holds "old", which shows whether a failed download touched it.
 */
namespace Ostrel.Tests;

public sealed class ResumableDownloadTests : LoopbackTest
{
    /// <summary>
    /// These are 588,889 ASCII characters, so the length is also the size in bytes. The numbers
    /// keep rising, so a piece joined at the wrong place would show.
    /// </summary>
    private readonly string m_File = string.Join(' ', Enumerable.Range(0, 100_000));
    private readonly string m_Target;
    private (int Done, int Total) m_Progress;
    private string? m_Outcome;

    public ResumableDownloadTests()
    {
        Data.Write("server/big", m_File);
        m_Target = Data.Write("out/big", "old");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interrupted_download_is_taken_up_again_and_ends_whole(bool serverIgnoresRanges)
    {
        Server.CutsAfter = 300_000;
        Assert.StartsWith("#ReadData:", Download("big"));
        Assert.Equal("old", File.ReadAllText(m_Target));

        (Server.CutsAfter, Server.IgnoresRanges) = (int.MaxValue, serverIgnoresRanges);
        Assert.Equal("finished", Download("big"));
        // The second request asks for the rest in both cases. A server that ignores ranges sends
        // everything from the start, which must not be appended to the first 300,000 bytes.
        Assert.Equal([0, 300_000], Server.Requests.Select(request => request.From));
        Assert.Equal(m_File, File.ReadAllText(m_Target));
        Assert.Equal((m_File.Length, m_File.Length), m_Progress);
        Assert.False(File.Exists(m_Target + ".temp"));
    }

    [Fact]
    public void A_remnant_longer_than_the_file_is_thrown_away()
    {
        Data.Write("out/big.temp", m_File + "more");
        Assert.Equal("finished", Download("big"));
        Assert.Equal(m_File, File.ReadAllText(m_Target));
    }

    [Fact]
    public void A_refusal_names_its_status() => Assert.Equal("StatusCode=NotFound, desc=Not Found", Download("missing"));

    [Theory]
    [InlineData("Time-Out")]
    [InlineData("App Quit")]
    public void A_silent_server_keeps_the_downloader_busy_until_it_gives_up(string reason)
    {
        _ = new FakeFileServer { Stalls = true };
        Assert.True(Start("big"));
        // Nine simulated seconds are not enough to give up, so a second task is still refused.
        Step(9);
        Assert.False(Start("big"));
        Assert.Equal(["HttpDownloaderMgr is busy!"], TakeErrors());

        if (reason == "App Quit")
            HttpDownloaderMgr.S.DestroyNow();
        Step(2);
        PumpUntil(() => m_Outcome is not null);
        Assert.Equal(reason, m_Outcome);
    }

    private bool Start(string name) => HttpDownloaderMgr.S.AddDownloadTask(
        Server.Address + name, m_Target, (done, total) => m_Progress = (done, total), error => m_Outcome = error,
        (_, _, _) => m_Outcome = "finished");

    private string? Download(string name)
    {
        // Without this, the wait would end at once on the outcome of an earlier download.
        m_Outcome = null;
        Assert.True(Start(name));
        PumpUntil(() => m_Outcome is not null);
        return m_Outcome;
    }
}
