/*
 * Runs a fixture program as child processes which share one data folder, so that each run finds
 * what earlier ones saved. The last word of a visit's output is the number read from the record.
 */
namespace Calvorn.Scenarios.Tests;

public sealed class FixtureAppTests : IDisposable
{
    private readonly TempFolder m_Data = new();

    public void Dispose() => m_Data.Dispose();

    [Fact]
    public void An_application_starts_loads_its_assets_and_finds_its_record_in_a_second_process()
    {
        Assert.Equal("True MaskPanel Click 0", Visit());
        Assert.Equal("True MaskPanel Click 1", Visit());
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_record()
    {
        for (var round = 1; round <= 4; round++)
        {
            using var saver = Start("save-for-ever");
            saver.ReadLine();
            // Round 3 reads three numbers before the kill. Saving goes on meanwhile, so the
            // largest is only a lower bound.
            var saved = Enumerable.Range(0, round).Max(_ => int.Parse(saver.ReadLine()));
            saver.Kill();

            Assert.InRange(int.Parse(Visit().Split(' ')[^1]), saved, int.MaxValue);
        }
    }

    private ChildProcess Start(params string[] more) =>
        ChildProcess.Own("Ostrel.FixtureApp", [m_Data.Path, Repository.Package, .. more]);

    private string Visit()
    {
        using var application = Start();
        var exitCode = application.WaitForExit();
        // The log is complete here, because the wait also joins the reader threads.
        Assert.Equal(("", 0), (application.Log, exitCode));
        return application.ReadLine();
    }
}
