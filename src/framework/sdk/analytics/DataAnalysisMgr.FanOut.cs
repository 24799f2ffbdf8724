/*
 * Implements the adapter interface by repeating each call on all entries of m_Adapters, so callers
 * need not know which services run. With an empty list a call does nothing. The adapters run one
 * after another on the caller's thread, and an exception from one ends the round. They must not
 * register or remove adapters meanwhile, since ForEach throws when its list changes.
 */
namespace Ostrel;

// Each call goes unchanged to every adapter, in the order in which they were registered.
public sealed partial class DataAnalysisMgr
{
    /// <summary>
    /// Explicit because the class also overrides a protected OnAppQuit, which reaches this one
    /// through a cast to the interface.
    /// </summary>
    void IDataAnalysisAdapter.OnAppQuit() => m_Adapters.ForEach(static adapter => adapter.OnAppQuit());

    public void LevelBegin(string levelID) => m_Adapters.ForEach(adapter => adapter.LevelBegin(levelID));

    public void LevelComplate(string levelID) => m_Adapters.ForEach(adapter => adapter.LevelComplate(levelID));

    public void LevelFailed(string levelID, string reason) => m_Adapters.ForEach(adapter => adapter.LevelFailed(levelID, reason));

    public void CustomEvent(string eventID, object? label = null) =>
        m_Adapters.ForEach(adapter => adapter.CustomEvent(eventID, label));

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic) =>
        m_Adapters.ForEach(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object?>? dic) =>
        m_Adapters.ForEach(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    public void CustomEventDuration(string eventID, long duration) =>
        m_Adapters.ForEach(adapter => adapter.CustomEventDuration(eventID, duration));

    public void CustomEventMapValue(string key, string value) =>
        m_Adapters.ForEach(adapter => adapter.CustomEventMapValue(key, value));

    public void CustomEventMapSend(string eventID) => m_Adapters.ForEach(adapter => adapter.CustomEventMapSend(eventID));

    public void Pay(double cash, double coin) => m_Adapters.ForEach(adapter => adapter.Pay(cash, coin));

    /// <summary>The table's price is in hundredths.</summary>
    public void Pay(TDPurchase data) => Pay(data.price / 100f, data.itemNum);

    public void SetUserLevel(int level) => m_Adapters.ForEach(adapter => adapter.SetUserLevel(level));

    /// <summary>
    /// The dictionary's value type chooses between this overload and the next, so a bare null must
    /// be cast. All adapters receive the same instance, and a change made by one is seen by those
    /// after it.
    /// </summary>
    public void CustomEventDic(string eventId, Dictionary<string, string>? dic) =>
        m_Adapters.ForEach(adapter => adapter.CustomEventDic(eventId, dic));

    public void CustomEventDic(string eventId, Dictionary<string, object?>? dic) =>
        m_Adapters.ForEach(adapter => adapter.CustomEventDic(eventId, dic));

    public void CheckRemoteConfig() => m_Adapters.ForEach(adapter => adapter.CheckRemoteConfig());

    /// <summary>
    /// Every adapter gets the call, and those built on DataAnalysisAdapter compare the name with
    /// their own type name. Part of a name is enough to match, so a short text can reach several
    /// adapters.
    /// </summary>
    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) =>
        m_Adapters.ForEach(adapter => adapter.AddIgnoreEvent(adapterClassName, eventIDs));

    public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) =>
        m_Adapters.ForEach(adapter => adapter.AddWhiteListEvent(adapterClassName, eventIDs));
}
