using System.Text.Json;
using Calvorn.StandIns;
using Mistova.Game;

namespace Calvorn.Desktop;

/// <summary>
/// Every setting. A section is a small record that lives beside the code that reads it, and states its limits with
/// validation attributes. Its shipped values are in content/settings.json and its description in docs/settings.md.
/// </summary>
public sealed record Settings
{
    public required WindowSettings Window { get; init; }

    public required UpdateSettings Updates { get; init; }

    public required SaveFileSettings SaveFiles { get; init; }

    public required RankingSettings Ranking { get; init; }

    public required RemoteConfigSettings RemoteConfig { get; init; }

    public required UserSourceSettings UserSource { get; init; }

    public required StoreSettings Store { get; init; }

    public required MailSettings Mail { get; init; }

    public required InstallSettings Install { get; init; }

    public required Dictionary<string, JsonElement> RemoteValues { get; init; }

    public required Dictionary<string, string> AbVariants { get; init; }

    public required Dictionary<string, Fault> Faults { get; init; }
}
