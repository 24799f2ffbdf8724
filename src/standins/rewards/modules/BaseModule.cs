namespace Calvorn.StandIns;

/// <summary>The service's start, and the app events of each user.</summary>
internal sealed class BaseModule(RewardsServer server) : IRewardsBase
{
    private bool m_IsTestMode;
    private string m_PlatformId = "";

    public event Action<RewardsEvent>? EventRaised;

    public void Init(string appId, IRewardsResult<bool> answer)
    {
        server.AppId = appId;
        server.Open();
        var details = new Dictionary<string, string> { ["platformId"] = m_PlatformId, ["testMode"] = $"{m_IsTestMode}" };
        server.Answer("start", answer, _ =>
        {
            EventRaised?.Invoke(new RewardsEvent("started", server.Strategy.Name, details));
            return true;
        });
    }

    public void SetTestMode(bool isOn) => m_IsTestMode = isOn;

    public void SetPlatformId(string platformId) => m_PlatformId = platformId;

    // The books lie in the device's own data folder, so a fixed id will do, and no lost file can part a user from them.
    public string GenDefaultDeviceId() => "this device";

    public void SetDeviceId(string deviceId) => server.DeviceId = deviceId;

    public void SetUserId(string userId) => server.NamedUser = userId;

    public void ReportAppEvent(string eventName, string eventValue = "")
    {
        server.AnswerUser("events", null, (sql, user) =>
        {
            sql.Execute($"REPLACE INTO app_events VALUES ({user}, {eventName}, {eventValue})");
            return true;
        });

        // The game takes these values over its own, so an older one must never come back.
        server.Settle();
    }

    public void QueryEventValue(string eventName, IRewardsResult<string> answer) => server.AnswerUser("events", answer,
        (sql, user) => sql.Text($"SELECT value FROM app_events WHERE user = {user} AND name = {eventName}") ?? "");
}
