namespace Ostrel;

public enum EventStatsMode { Normal, Debug }

public enum EventStatsTimeZone { Local, Utc }

/// <summary>What starts one instance of the event-statistics SDK.</summary>
public sealed record EventStatsToken(string AppId, string ServerUrl, EventStatsMode Mode, EventStatsTimeZone TimeZone);

/// <summary>The event-statistics SDK.</summary>
public interface IEventStatsSdk
{
    string DeviceId { get; }

    void EnableLog(bool isOn);

    /// <summary>Puts the component through which it follows the application on that object.</summary>
    void AddComponentTo(SceneObject host);

    void Start(IReadOnlyList<EventStatsToken> tokens);

    /// <summary>It reports the install, each start and end, and crashes by itself.</summary>
    void EnableAutoTrack();

    /// <param name="appId">The instance that receives it. The first one does when this names none.</param>
    void Track(string name, Dictionary<string, object?>? properties, string appId);
}
