namespace Ostrel;

// Events that are sent at most once: in a run, on an install day, or for an install.
public sealed partial class DataAnalysisMgr
{
    private readonly HashSet<string> m_SingleEventMap = [];

    /// <summary>Once for an install, whatever the label.</summary>
    public void CustomEventLifeCircleSingle(string eventID, string? label = null)
    {
        if (!string.IsNullOrEmpty(eventID) && MarkInstall(eventID))
            CustomEvent(eventID, label);
    }

    /// <summary>Once in a run for each event and label.</summary>
    public void CustomEventSingleton(string eventID, string? label = null)
    {
        if (m_SingleEventMap.Add(eventID + label))
            CustomEvent(eventID, label);
    }

    /// <summary><see cref="CustomEventWithDate"/>, once on an install day for each event and label.</summary>
    public void CustomEventDailySingle(string eventID, string? label = null, bool max = false)
    {
        if (!MarkDay(eventID + label))
            return;
        Prefs.Save();
        CustomEventWithDate(eventID, label, max);
    }

    /// <summary>Appends the install day to the label. With <paramref name="max"/>, days past the 30th read "30".</summary>
    public void CustomEventWithDate(string eventID, string? label = null, bool max = false) =>
        CustomEvent(eventID, string.IsNullOrEmpty(label) ? InstallDaysText(max) : $"{label}_{InstallDaysText(max)}");

    public void EmbedCustomEventDic(string key, Dictionary<string, object?>? param) => CustomEventDic(key, param);

    public void EmbedCustomEventDicLifeCircleSingle(string key, Dictionary<string, object?>? param, string singleKey)
    {
        if (!string.IsNullOrEmpty(key) && MarkInstall(singleKey))
            CustomEventDic(key, param);
    }

    public void EmbedCustomEventDicDailySingle(string key, Dictionary<string, object?>? param, string dayKey)
    {
        if (!string.IsNullOrEmpty(key) && MarkDay(dayKey))
            CustomEventDic(key, param);
    }

    /// <summary>False when it was marked already.</summary>
    private static bool MarkInstall(string key)
    {
        if (Prefs.GetInt(key) >= 1)
            return false;
        Prefs.SetInt(key, 1);
        return true;
    }

    /// <summary>False when it was marked on this install day already.</summary>
    private bool MarkDay(string key)
    {
        if (Prefs.GetInt(key, -1) == installDays)
            return false;
        Prefs.SetInt(key, installDays);
        return true;
    }
}
