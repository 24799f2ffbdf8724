/*
 * Counts are kept by topic and then by name, both sorted, so the printed text does not depend on
 * the order in which things were counted.
 */
namespace Calvorn.Soak;

/// <summary>How often things happened, by topic and name: what a run has covered.</summary>
internal sealed class Tally : SortedDictionary<string, SortedDictionary<string, long>>
{
    public const string Played = "played";
    public const string Opened = "opened";
    public const string Booked = "booked";

    public long this[string topic, string name] => this.GetValueOrDefault(topic)?.GetValueOrDefault(name) ?? 0;

    public void Add(string topic, string name, long times = 1)
    {
        if (!ContainsKey(topic))
            this[topic] = [];
        // The two-key indexer reads an absent name as 0, so a first Add of 3 stores 3, but the
        // topic's own dictionary must exist before this write.
        this[topic][name] = this[topic, name] + times;
    }

    public void Add(Tally other)
    {
        foreach (var (topic, counts) in other)
        {
            foreach (var (name, times) in counts)
                Add(topic, name, times);
        }
    }

    public override string ToString() => string.Join('\n', this.Select(
        topic => $"{topic.Key}: {string.Join(", ", topic.Value.Select(count => $"{count.Key} {count.Value}"))}"));
}
