namespace Ostrel;

/// <summary>Keeps and prepares local notifications. None is handed to the platform, so the player never sees one.</summary>
public sealed class NotificationMgr : TMonoSingleton<NotificationMgr>
{
    private const string DefaultChannel = "default";

    private static readonly Color s_Color = Color.FromBytes(255, 68, 68);

    private readonly Dictionary<string, LocalNotifyHolder> m_DictCachedNotifies = [];

    public IReadOnlyCollection<LocalNotifyHolder> Cached => m_DictCachedNotifies.Values;

    public void Init() => Log.i("Init[NotificationMgr]");

    /// <summary>For the next time that the clock strikes that hour.</summary>
    public LocalNotification SendNotification(
        string title, string message, int hour, bool isRepeatDay, long repeatInteralMinute) =>
        SendNotification(title, message, Clock.Today.AddHours(hour), isRepeatDay, repeatInteralMinute);

    /// <summary>A time that has passed is moved on by whole days, to the next time of that day still ahead.</summary>
    public LocalNotification SendNotification(
        string title, string message, DateTime dateTime, bool isRepeatDay, long repeatMinute)
    {
        var now = Clock.Now;
        var daysPast = dateTime < now ? ((now - dateTime).Ticks + TimeSpan.TicksPerDay - 1) / TimeSpan.TicksPerDay : 0;
        var delay = dateTime.AddDays(daysPast) - now;
        return isRepeatDay
            ? SendRepeatingNotification(delay, TimeSpan.FromMinutes(repeatMinute), title, message, s_Color)
            : SendNotification(delay, title, message, s_Color);
    }

    /// <summary>Remembers it, unless one with the same title and text is known.</summary>
    public void SendNotification(string title, string text, DateTime date, bool isrepeat, TimeSpan span, string smallIcon) =>
        m_DictCachedNotifies.TryAdd(title + text, new LocalNotifyHolder(title, text, date, isrepeat, span, smallIcon));

    public LocalNotification SendNotification(
        TimeSpan delay, string title, string message, Color color, bool sound = true, bool vibrate = true, bool lights = true,
        string bigIcon = "", string? soundName = null, string channel = DefaultChannel) =>
        new(delay, title, message, color, sound, vibrate, lights, bigIcon, soundName, channel,
            new("foreground", "In Foreground", this));

    public LocalNotification SendRepeatingNotification(
        TimeSpan delay, TimeSpan interval, string title, string message, Color color, bool sound = true, bool vibrate = true,
        bool lights = true, string bigIcon = "", string? soundName = null, string channel = DefaultChannel) =>
        SendNotification(delay, title, message, color, sound, vibrate, lights, bigIcon, soundName, channel)
            with { RepeatInterval = interval };

    public void ReopenNotification()
    {
        foreach (var held in Cached)
            SendNotification(held.title, held.msg, held.dTime, held.isRepeat, held.timespan, held.icon);
    }

    public void CleanNotification() { }

    public void RegisterNoticationChannel() { }

    /// <summary>The player pressed a button on a notification.</summary>
    public void OnAction(string identifier)
    {
        DataAnalysisMgr.S.CustomEvent("Notification_Action");
        EngineConsole.Info("Notification OnAction");
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            EngineConsole.Info("NotificationMgr pause back");
    }
}
