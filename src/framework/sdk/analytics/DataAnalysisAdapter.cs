using System.Globalization;

namespace Ostrel;

/// <summary>The base of the analytics adapters. It ignores everything: an adapter overrides what its service takes.</summary>
public abstract class DataAnalysisAdapter<TConfig> : AbstractSDKAdapter, IDataAnalysisAdapter where TConfig : SDKAdapterConfig
{
    public virtual void OnAppQuit() { }

    public virtual void LevelBegin(string levelID) { }

    public virtual void LevelComplate(string levelID) { }

    public virtual void LevelFailed(string levelID, string reason) { }

    public virtual void CustomEvent(string eventID, object? label = null) { }

    public virtual void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic) { }

    public virtual void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object?>? dic) { }

    public virtual void CustomEventDuration(string eventID, long duration) { }

    public virtual void CustomEventMapValue(string key, string value) { }

    public virtual void CustomEventMapSend(string eventID) { }

    public virtual void Pay(double cash, double coin) { }

    public virtual void SetUserLevel(int level) { }

    public virtual void CustomEventDic(string eventId, Dictionary<string, string>? dic) { }

    public virtual void CustomEventDic(string eventId, Dictionary<string, object?>? dic) { }

    public virtual void CheckRemoteConfig() { }

    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs)
    {
        if (GetType().Name.Contains(adapterClassName))
            Ignore(eventIDs);
    }

    public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs)
    {
        if (GetType().Name.Contains(adapterClassName))
            WhiteList(eventIDs);
    }

    protected sealed override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig) =>
        adapterConfig is TConfig section && Start(section);

    /// <summary>Starts the service. An adapter that answers false is dropped.</summary>
    protected abstract bool Start(TConfig section);

    protected virtual void Ignore(List<string> eventIDs) { }

    protected virtual void WhiteList(List<string> eventIDs) { }

    /// <summary>Nothing reads as the empty text, and a real has at most 15 digits, so that 0.1 + 0.2 reads "0.3".</summary>
    protected static string TextOf(object? value) =>
        value is double real ? real.ToString("G15", CultureInfo.InvariantCulture) : $"{value}";

    /// <summary>Writes the entries as text into <paramref name="texts"/>, over any of the same key.</summary>
    protected static Dictionary<string, string> AddTexts<T>(Dictionary<string, string> texts, Dictionary<string, T>? dic)
    {
        foreach (var (key, value) in dic ?? [])
            texts[key] = TextOf(value);
        return texts;
    }

    protected static Dictionary<string, object?> ValuesOf(Dictionary<string, string>? dic) =>
        dic?.ToDictionary(entry => entry.Key, object? (entry) => entry.Value) ?? [];

    /// <summary>For the services that refuse an event without parameters.</summary>
    protected static Dictionary<string, object?> LabelOrFiller(object? label) =>
        label is null ? new() { ["null"] = "null" } : new() { ["label"] = label };
}
