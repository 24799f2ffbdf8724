/*
 * Hands push operations on to Sdk with their arguments unchanged, adding no checks, state or
 * logging on the way. Results come back in two ways: some methods return the SDK's value at once,
 * while those with a sequence number return nothing and are answered later. A changed signature in
 * IPushSdk has to be followed here.
 */
namespace Ostrel;

// The SDK's own operations, handed on as they are.
public sealed partial class PushMgr
{
    public void SetDebugMode(bool enable) => Sdk.SetDebugMode(enable);
    public string GetRegistrationId() => Sdk.GetRegistrationId();

    /// <summary>
    /// The same list object goes on, with no copy made here, so a caller should not change it after
    /// the call.
    /// </summary>
    public void SetTags(int sequence, List<string> tags) => Sdk.SetTags(sequence, tags);
    public void AddTags(int sequence, List<string> tags) => Sdk.AddTags(sequence, tags);
    public void DeleteTags(int sequence, List<string> tags) => Sdk.DeleteTags(sequence, tags);
    /// <summary>
    /// Nothing here checks that the number is unused; two pending operations with the same one
    /// could not be told apart by it.
    /// </summary>
    public void CleanTags(int sequence) => Sdk.CleanTags(sequence);
    public void GetAllTags(int sequence) => Sdk.GetAllTags(sequence);
    public void CheckTagBindState(int sequence, string tag) => Sdk.CheckTagBindState(sequence, tag);
    /// <summary>
    /// The tag methods above do not filter, so a caller with doubtful tags has to run them through
    /// this first and pass on the list it returns.
    /// </summary>
    public List<string> FilterValidTags(List<string> tags) => Sdk.FilterValidTags(tags);

    public void SetAlias(int sequence, string alias) => Sdk.SetAlias(sequence, alias);
    public void DeleteAlias(int sequence) => Sdk.DeleteAlias(sequence);
    public void GetAlias(int sequence) => Sdk.GetAlias(sequence);
    public void SetMobileNumberAndroid(int sequence, string number) => Sdk.SetMobileNumberAndroid(sequence, number);

    public void SetChannel(string channel) => Sdk.SetChannel(channel);
    public void ReportNotificationOpened(string messageId) => Sdk.ReportNotificationOpened(messageId);
    public void SetPowerSaveMode(bool enable) => Sdk.SetPowerSaveMode(enable);
    public bool IsPushStopped() => Sdk.IsPushStopped();
    public bool GetConnectionState() => Sdk.GetConnectionState();
    public void SetPushTime(string days, int startHour, int endHour) => Sdk.SetPushTime(days, startHour, endHour);
    /// <summary>
    /// Hours and minutes are not checked here, so values out of range reach the SDK as they are.
    /// </summary>
    public void SetSilenceTime(int startHour, int startMinute, int endHour, int endMinute) =>
        Sdk.SetSilenceTime(startHour, startMinute, endHour, endMinute);
    public void SetLatestNotificationNumber(int count) => Sdk.SetLatestNotificationNumber(count);

    /// <summary>
    /// The content comes before the title, while NotificationMgr takes the title first. Both are
    /// strings, so swapped arguments would still compile.
    /// </summary>
    public void AddLocalNotification(int builderId, string content, string title, int id, int broadcastTime, string extras) =>
        Sdk.AddLocalNotification(builderId, content, title, id, broadcastTime, extras);
    /// <summary>
    /// The id and the six parts of the date are neighbouring integers passed by position, so the
    /// compiler would not notice a changed order.
    /// </summary>
    public void AddLocalNotificationByDate(
        int builderId, string content, string title, int id, int year, int month, int day, int hour, int minute, int second,
        string extras) =>
        Sdk.AddLocalNotificationByDate(builderId, content, title, id, year, month, day, hour, minute, second, extras);
    public void RemoveLocalNotification(int id) => Sdk.RemoveLocalNotification(id);
    public void ClearNotificationById(int id) => Sdk.ClearNotificationById(id);
    public void ClearLocalNotifications() => Sdk.ClearLocalNotifications();
    public void ClearAllNotifications() => Sdk.ClearAllNotifications();

    public void RequestPermission() => Sdk.RequestPermission();
    public void SetBasicPushNotificationBuilder() => Sdk.SetBasicPushNotificationBuilder();
    public void InitCrashHandler() => Sdk.InitCrashHandler();
    public void StopCrashHandler() => Sdk.StopCrashHandler();

    public void SetCustomPushNotificationBuilder() { }
}
