namespace Ostrel;

public sealed class GameStatsConfig : SDKAdapterConfig
{
    /// <summary>Switches the event filters off.</summary>
    [Authored] public bool closeCtrlList;

    public override string adapterClassName => "Ostrel.GameStatsAdapter";
}

/// <summary>The game-statistics SDK. It follows the application's pause, resume and quit by itself.</summary>
public interface IGameStatsSdk : IGameProgressSdk
{
    void SetUpApplication();

    void Start();

    /// <summary>The values that its back end has set for this install, as a JSON object.</summary>
    string GetPresetProperties();

    /// <param name="value">Null for an event that is only counted.</param>
    void Event(string name, Dictionary<string, string>? texts, int? value = null);

    void EventObject(string name, Dictionary<string, object?>? values);
}

/// <summary>Sends only the events that were white-listed for it, unless its section turns the filters off.</summary>
public sealed class GameStatsAdapter : GameProgressAdapter<GameStatsConfig, IGameStatsSdk>
{
    private readonly HashSet<string> m_LstWhiteListEvts = [];
    private readonly HashSet<string> m_LstIgnore = [];
    private bool m_IsCloseListCtrl;

    public override void CustomEvent(string eventID, object? label = null)
    {
        if (Admit(eventID) && CustomExtensions.MediationChannel is "quelmar" or "norvask")
            Sdk.EventObject(eventID, LabelOrFiller(TextOf(label) is "" ? null : label));
    }

    public override void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic)
    {
        if (Admit(eventID))
            Sdk.Event(eventID, dic, (int)value);
    }

    /// <summary>The value is written into the caller's map, so the adapters after this one see it too.</summary>
    public override void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object?>? dic)
    {
        if (!Admit(eventID))
            return;
        dic ??= [];
        dic["__ct__"] = value;
        Sdk.EventObject(eventID, dic);
    }

    public override void CustomEventDic(string eventId, Dictionary<string, string>? dic)
    {
        if (Admit(eventId))
            Sdk.Event(eventId, dic);
    }

    public override void CustomEventDic(string eventId, Dictionary<string, object?>? dic)
    {
        if (Admit(eventId))
            Sdk.EventObject(eventId, dic);
    }

    protected override bool Start(GameStatsConfig section)
    {
        m_IsCloseListCtrl = section.closeCtrlList;
        Sdk.SetUpApplication();
        Sdk.Start();
        return true;
    }

    protected override void Ignore(List<string> eventIDs) => m_LstIgnore.UnionWith(eventIDs);

    protected override void WhiteList(List<string> eventIDs) => m_LstWhiteListEvts.UnionWith(eventIDs);

    private bool Admit(string eventID)
    {
        if (!m_IsCloseListCtrl && (!m_LstWhiteListEvts.Contains(eventID) || m_LstIgnore.Contains(eventID)))
            return false;
        Log.i("GameStats_{0}", eventID);
        return true;
    }
}
