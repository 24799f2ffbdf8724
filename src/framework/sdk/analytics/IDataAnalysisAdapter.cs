namespace Ostrel;

/// <summary>One analytics service. A map that it is handed is reused after the call, so it copies what it keeps.</summary>
public interface IDataAnalysisAdapter : ISDKAdapter
{
    void OnAppQuit();

    void LevelBegin(string levelID);

    void LevelComplate(string levelID);

    void LevelFailed(string levelID, string reason);

    void CustomEvent(string eventID, object? label = null);

    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic);

    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object?>? dic);

    void CustomEventDuration(string eventID, long duration);

    void CustomEventMapValue(string key, string value);

    void CustomEventMapSend(string eventID);

    void Pay(double cash, double coin);

    void SetUserLevel(int level);

    void CustomEventDic(string eventId, Dictionary<string, string>? dic);

    void CustomEventDic(string eventId, Dictionary<string, object?>? dic);

    /// <summary>The remote configuration tables were refreshed.</summary>
    void CheckRemoteConfig();

    /// <summary>Only for the adapters whose class name contains <paramref name="adapterClassName"/>.</summary>
    void AddIgnoreEvent(string adapterClassName, List<string> eventIDs);

    /// <inheritdoc cref="AddIgnoreEvent"/>
    void AddWhiteListEvent(string adapterClassName, List<string> eventIDs);
}
