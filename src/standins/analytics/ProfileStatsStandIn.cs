/*
 * Writes each statistics call to the journal through ReportingStandIn, whose Report drops
 * everything until Start has called Begin.
 */
namespace Calvorn.StandIns;

public sealed class ProfileStatsStandIn(StandInContext context) : ReportingStandIn(context, Service), IProfileStatsSdk
{
    public const string Service = "profileStats";

    public void Start(string appId, string channel) => Begin(("appId", appId), ("channel", channel));

    public void ReportExceptions(bool isOn) => Report("exception_reports", ("isOn", isOn));

    /// <summary>
    /// A null label or value adds no pair at all, and null parameters count as none.
    /// </summary>
    public void Event(string name, string? label, Dictionary<string, object?>? parameters = null, double? value = null) =>
        Report(name, [.. Pairs(parameters), .. Optional("#label", label), .. Optional("#value", value)]);
}
