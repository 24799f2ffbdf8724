/*
 * Declares the push operations that PushMgr calls, which keeps the game's code apart from the SDK
 * behind them. Start names the scene object that hears the answers, so it has to come before any
 * operation whose answer matters. The caller picks the sequence numbers, and needs different ones
 * to tell overlapping answers apart.
 */
namespace Ostrel;

/// <summary>The push SDK's engine binding. An operation that takes a sequence number answers later, with that number.</summary>
public interface IPushSdk
{
    /// <param name="objectName">The scene object to which it sends its answers and notifications.</param>
    void Start(string objectName);

    void StopPush();
    void ResumePush();

    void SetDebugMode(bool enable);
    string GetRegistrationId();

    void SetTags(int sequence, List<string> tags);
    void AddTags(int sequence, List<string> tags);
    void DeleteTags(int sequence, List<string> tags);
    void CleanTags(int sequence);
    void GetAllTags(int sequence);
    void CheckTagBindState(int sequence, string tag);
    /// <summary>
    /// Takes no sequence number, unlike the other tag operations, because the result is returned
    /// directly.
    /// </summary>
    List<string> FilterValidTags(List<string> tags);

    void SetAlias(int sequence, string alias);
    void DeleteAlias(int sequence);
    void GetAlias(int sequence);
    void SetMobileNumberAndroid(int sequence, string number);

    void SetChannel(string channel);
    void ReportNotificationOpened(string messageId);
    void SetPowerSaveMode(bool enable);
    /// <summary>
    /// A direct answer, as is the connection state below.
    /// </summary>
    bool IsPushStopped();
    bool GetConnectionState();
    void SetPushTime(string days, int startHour, int endHour);
    void SetSilenceTime(int startHour, int startMinute, int endHour, int endMinute);
    void SetLatestNotificationNumber(int count);

    void AddLocalNotification(int builderId, string content, string title, int id, int broadcastTime, string extras);
    /// <summary>
    /// Takes the moment as separate calendar parts, where the method above takes a single number.
    /// </summary>
    void AddLocalNotificationByDate(
        int builderId, string content, string title, int id, int year, int month, int day, int hour, int minute, int second,
        string extras);
    void RemoveLocalNotification(int id);
    void ClearNotificationById(int id);
    void ClearLocalNotifications();
    void ClearAllNotifications();

    void RequestPermission();
    void SetBasicPushNotificationBuilder();
    void InitCrashHandler();
    void StopCrashHandler();
}
