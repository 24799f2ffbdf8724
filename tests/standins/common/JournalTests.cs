/*
 * Checks how the journal renders one entry and how it keeps its file under a size limit. Each test
 * writes through a Journal on FilePath and judges the result by reading the same file back.
 */
namespace Calvorn.StandIns.Tests;

public sealed class JournalTests : EngineTest
{
    private string FilePath => Path.Combine(Data.Path, "journal");

    [Fact]
    public void Values_keep_their_order_and_secrets_are_masked_at_any_depth()
    {
        var journal = new Journal(FilePath);
        journal.AddSecret("s3cret");
        // The names appKey and access-token lose their values, while plain key keeps level. A
        // registered secret is cut out of longer text, so "x s3cret" becomes "x ***".
        var inner = new Dictionary<string, object> { ["access-token"] = "abc", ["list"] = new[] { "x s3cret", "猪" } };

        journal.Write("stats", "start", ("z", 1.5), ("appKey", "k"), ("key", "level"), ("inner", inner));

        Assert.Equal(
            """{"z":1.5,"appKey":"***","key":"level","inner":{"access-token":"***","list":["x ***","猪"]}}""",
            Assert.Single(journal.Read()).GetProperty("values").GetRawText());
    }

    [Fact]
    public void A_full_journal_drops_whole_lines_from_its_start()
    {
        var journal = new Journal(FilePath, maxBytes: 1000);
        for (var i = 0; i < 100; i++)
        {
            journal.Write("stats", $"{i}");
            Assert.InRange(new FileInfo(FilePath).Length, 1, 1000);
        }

        // What is left must be the unbroken tail: with 10 entries kept, the events are 90 to 99.
        var events = journal.Read().ConvertAll(entry => int.Parse(entry.GetProperty("event").ToString()));
        Assert.InRange(events.Count, 5, 20);
        Assert.Equal(Enumerable.Range(100 - events.Count, events.Count), events);
    }
}
