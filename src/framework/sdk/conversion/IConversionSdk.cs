/*
 * Declares the calls that start conversion reporting for an app and an action set, then report
 * behaviours and actions.
 */
namespace Ostrel;

/// <summary>The ad platform's conversion-reporting SDK.</summary>
public interface IConversionSdk
{
    void Start(string appId);

    void StartActionReporter(string actionSetId, string secretKey);

    void ReportBehavior(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAction(string action);
}
