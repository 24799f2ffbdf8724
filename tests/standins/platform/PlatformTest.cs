using System.Text.Json;

namespace Calvorn.StandIns.Tests;

/// <summary>A test of the framework's platform services on their stand-ins, without the game.</summary>
public abstract class PlatformTest : UITest
{
    protected PlatformTest(string channel = "desktop", Func<HostOptions, HostOptions>? configure = null) : base(configure)
    {
        StandIns = StandInContext.Install();
        PlatformStandIns.Install(StandIns, new(Organic: true, channel), new Dictionary<string, JsonElement>
        {
            ["greeting"] = JsonElement.Parse("""{ "text": "你好" }"""),
            ["game_params"] = JsonElement.Parse("null"),
        });
    }

    protected StandInContext StandIns { get; }

    /// <summary>The values of a service's entries in the journal, as JSON.</summary>
    protected string[] SentBy(string service) =>
    [
        .. StandIns.Journal.Read().Where(entry => entry.GetProperty("service").ValueEquals(service))
            .Select(entry => entry.GetProperty("values").GetRawText()),
    ];
}
