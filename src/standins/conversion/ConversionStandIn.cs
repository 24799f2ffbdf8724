/*
 * Turns conversion reports into journal entries by way of context.Send, which drops them under a
 * fault. Start sets the flag that ReportBehavior checks, and does so even when its own entry is
 * lost; StartActionReporter neither checks nor sets it.
 */
namespace Calvorn.StandIns;

/// <summary>The ad platform's conversion reporter. What it is told before it has been started is lost.</summary>
public sealed class ConversionStandIn(StandInContext context) : IConversionSdk
{
    private const string Service = "conversion";

    private bool m_IsStarted;

    public void Start(string appId)
    {
        m_IsStarted = true;
        context.Send(Service, "start", ("appId", appId));
    }

    public void StartActionReporter(string actionSetId, string secretKey)
    {
        // The key goes to the journal only as a secret; the entry that follows names the action
        // set alone.
        context.Journal.AddSecret(secretKey);
        context.Send(Service, "startActionReporter", ("actionSetId", actionSetId));
    }

    public void ReportBehavior(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (m_IsStarted)
            context.Send(Service, name, parameters.Select(pair => (pair.Key, (object?)pair.Value)));
    }

    public void LogAction(string action) => ReportBehavior(action, new Dictionary<string, string>());
}
