namespace Ostrel;

/// <summary>A local notification as the manager remembers it.</summary>
public sealed record LocalNotifyHolder(string title, string msg, DateTime dTime, bool isRepeat, TimeSpan timespan, string icon);

/// <summary>A button on a notification.</summary>
public sealed record NotificationAction(string Identifier, string Title, NotificationMgr Handler);

/// <summary>A local notification that is ready to be scheduled.</summary>
public sealed record LocalNotification(
    TimeSpan Delay, string Title, string Message, Color Color, bool HasSound, bool Vibrates, bool HasLights, string BigIcon,
    string? SoundName, string Channel, NotificationAction Action)
{
    public TimeSpan? RepeatInterval { get; init; }
}
