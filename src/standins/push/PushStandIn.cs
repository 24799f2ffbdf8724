/*
 * Keeps push tags, an alias and the stopped flag in a state file, and leaves a journal entry for
 * calls that would only affect the device. Operations with a sequence number go through Answer,
 * which applies the change and sends the result as JSON to the listener object named in Start.
 * Before Start those operations do nothing and get no answer, whereas StopPush, ResumePush and the
 * Note calls work at any time.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Calvorn.StandIns;

/// <summary>
/// The push SDK. It keeps its tags, alias and on-off state, and answers as the real one would. No message ever arrives.
/// </summary>
public sealed class PushStandIn(StandInContext context) : IPushSdk
{
    public const string Service = "push";

    private const int LongestTag = 40;

    private readonly StateFile<State> m_State = context.OpenState<State>(Service);
    private string? m_Listener;

    public void Start(string objectName)
    {
        m_Listener = objectName;
        Note([]);
    }

    /// <summary>
    /// Empty until Start has named a listener, then the same 20 digits each time.
    /// </summary>
    public string GetRegistrationId() => m_Listener is null ? "" : StandInIds.For(Service, 20);

    public void StopPush() => m_State.Change(state => state.IsStopped = true);
    public void ResumePush() => m_State.Change(state => state.IsStopped = false);
    public bool IsPushStopped() => m_State.Read(state => state.IsStopped);
    /// <summary>
    /// The stopped flag outlives the run but the listener does not, so a push stopped in an earlier
    /// run stays disconnected after Start until ResumePush.
    /// </summary>
    public bool GetConnectionState() => m_Listener is not null && !IsPushStopped();

    /// <summary>
    /// Drops bad tags without an error: the empty string, one of 41 characters, or "a-b". Letters
    /// of any script pass, so "农场" is kept.
    /// </summary>
    public List<string> FilterValidTags(List<string> tags) =>
        tags.FindAll(tag => tag.Length is > 0 and <= LongestTag && tag.All(c => char.IsLetterOrDigit(c) || c == '_'));

    public void SetTags(int sequence, List<string> tags) => ChangeTags(sequence, _ => tags);
    /// <summary>
    /// Held tags [a, b] with [b, c] added give [a, b, c], since Union leaves out duplicates.
    /// </summary>
    public void AddTags(int sequence, List<string> tags) => ChangeTags(sequence, held => held.Union(tags));
    public void DeleteTags(int sequence, List<string> tags) => ChangeTags(sequence, held => held.Except(tags));
    public void CleanTags(int sequence) => ChangeTags(sequence, _ => []);
    /// <summary>
    /// Passing the held tags through unchanged makes the answer carry the full list.
    /// </summary>
    public void GetAllTags(int sequence) => ChangeTags(sequence, held => held);

    /// <summary>
    /// Shares its callback, and so its fault, with the tag changes, but its result is true or false
    /// instead of a list.
    /// </summary>
    public void CheckTagBindState(int sequence, string tag) =>
        Answer(nameof(PushMgr.OnPushTagOperateResult), sequence, state => state.Tags.Contains(tag));

    public void SetAlias(int sequence, string alias) =>
        Answer(nameof(PushMgr.OnPushAliasOperateResult), sequence, state => state.Alias = alias);

    public void DeleteAlias(int sequence) => SetAlias(sequence, "");
    public void GetAlias(int sequence) => Answer(nameof(PushMgr.OnPushAliasOperateResult), sequence, state => state.Alias);

    /// <summary>The number is neither kept nor written down.</summary>
    public void SetMobileNumberAndroid(int sequence, string number) =>
        Answer(nameof(PushMgr.OnMobileNumberOperatorResult), sequence, _ => number is not "");

    // These would change how the device shows notifications. Here they only leave their trace in the journal.
    public void SetDebugMode(bool enable) => Note([enable]);
    public void SetChannel(string channel) => Note([channel]);
    public void ReportNotificationOpened(string messageId) => Note([messageId]);
    public void SetPowerSaveMode(bool enable) => Note([enable]);
    public void SetPushTime(string days, int startHour, int endHour) => Note([days, startHour, endHour]);
    public void SetSilenceTime(int startHour, int startMinute, int endHour, int endMinute) =>
        Note([startHour, startMinute, endHour, endMinute]);
    public void SetLatestNotificationNumber(int count) => Note([count]);
    public void AddLocalNotification(int builderId, string content, string title, int id, int broadcastTime, string extras) =>
        Note([builderId, content, title, id, broadcastTime, extras]);
    public void AddLocalNotificationByDate(
        int builderId, string content, string title, int id, int year, int month, int day, int hour, int minute, int second,
        string extras) => Note([builderId, content, title, id, year, month, day, hour, minute, second, extras]);
    public void RemoveLocalNotification(int id) => Note([id]);
    public void ClearNotificationById(int id) => Note([id]);
    public void ClearLocalNotifications() => Note([]);
    public void ClearAllNotifications() => Note([]);
    public void RequestPermission() => Note([]);
    public void SetBasicPushNotificationBuilder() => Note([]);
    public void InitCrashHandler() => Note([]);
    public void StopCrashHandler() => Note([]);

    /// <summary>
    /// The journal entry takes the name of the calling method, so renaming a caller, or calling
    /// through a helper, changes what is written.
    /// </summary>
    private void Note(object[] arguments, [CallerMemberName] string operation = "") =>
        context.Send(Service, operation, ("arguments", arguments));

    /// <summary>
    /// The changed tags are copied into a new list and filtered, so the state never holds the
    /// caller's own list. The assignment's value is the result, which tells the listener what was
    /// really kept.
    /// </summary>
    private void ChangeTags(int sequence, Func<List<string>, IEnumerable<string>> change) =>
        Answer(nameof(PushMgr.OnPushTagOperateResult), sequence, state => state.Tags = FilterValidTags([.. change(state.Tags)]));

    /// <summary>
    /// Faults are looked up by callback name, so one fault covers all operations that answer
    /// through the same callback.
    /// </summary>
    private void Answer(string callback, int sequence, Func<State, object> operation)
    {
        var fault = context.Faults.For(Service, callback);
        if (m_Listener is null || fault.Kind == FaultKind.Stall)
            return;

        // Code 0 means success; with any other code the operation is not run, the state stays as
        // it was and the result is null.
        var code = fault.Kind == FaultKind.Fail ? -1 : fault.Code;
        // Change is used for queries too, because the operation may alter the state; a mere
        // GetAlias therefore also writes the file. Adding "b" and "c!" to [a] under sequence 7
        // sends {"sequence":7,"code":0,"result":["a","b"]}.
        var result = code == 0 ? m_State.Change(operation) : null;
        JavaBridge.SendMessage(m_Listener, callback, JsonSerializer.Serialize(new { sequence, code, result }));
    }

    private sealed class State
    {
        public bool IsStopped { get; set; }

        public List<string> Tags { get; set; } = [];

        public string Alias { get; set; } = "";
    }
}
