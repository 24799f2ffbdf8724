/*
 * Forwards analytics events to the profile-statistics SDK, which Start launches with the section's
 * app id and the ad mediation's channel. The overloads that take text maps convert them with
 * ValuesOf and hand over to the object-map overloads, so both kinds reach the SDK by the same
 * call.
 */
namespace Ostrel;

public sealed class ProfileStatsConfig : SDKAdapterConfig
{
    [Authored] public string appId = "";

    public override string adapterClassName => "Ostrel.ProfileStatsAdapter";
}

/// <summary>The profile-statistics SDK.</summary>
public interface IProfileStatsSdk
{
    void Start(string appId, string channel);

    void ReportExceptions(bool isOn);

    /// <summary>Every part but the name may be left out.</summary>
    void Event(string name, string? label, Dictionary<string, object?>? parameters = null, double? value = null);
}

public sealed class ProfileStatsAdapter : DataAnalysisAdapter<ProfileStatsConfig>
{
    private static IProfileStatsSdk Sdk => OutsideSdk.Get<IProfileStatsSdk>();

    /// <summary>
    /// An empty label text is sent as null, so the event goes out without a label.
    /// </summary>
    public override void CustomEvent(string eventID, object? label = null) =>
        Sdk.Event(eventID, TextOf(label) is { Length: > 0 } text ? text : null);

    public override void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic) =>
        CustomValueEvent(eventID, value, label, ValuesOf(dic));

    /// <summary>
    /// A missing label becomes an empty string here, whereas CustomEvent sends null.
    /// </summary>
    public override void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object?>? dic) =>
        Sdk.Event(eventID, label ?? "", dic, value);

    public override void CustomEventDic(string eventId, Dictionary<string, string>? dic) =>
        CustomEventDic(eventId, ValuesOf(dic));

    /// <summary>
    /// These events have no label of their own, so the fixed text "label" goes with the map.
    /// </summary>
    public override void CustomEventDic(string eventId, Dictionary<string, object?>? dic) => Sdk.Event(eventId, "label", dic);

    protected override bool Start(ProfileStatsConfig section)
    {
        Sdk.Start(section.appId, CustomExtensions.MediationChannel);
        Sdk.ReportExceptions(true);
        return true;
    }
}
