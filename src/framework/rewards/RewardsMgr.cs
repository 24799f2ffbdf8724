using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ostrel;

/// <summary>
/// The only gateway to the rewards service, for the main thread. Every callback runs there too, never inside the call.
/// A known user leads to the strategy, and the strategy to the assets; a read that finds one of them missing asks again.
/// </summary>
public sealed partial class RewardsMgr : TSingleton<RewardsMgr>
{
    private static readonly JsonSerializerOptions s_LogFormat = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private RewardsSaveDataHandler? m_DataHandler;

    /// <summary>The service has started. Raised on the service's thread.</summary>
    public static event Action<bool>? RewardsInitResultdelegate;

    /// <summary>The service could not start. Raised on the service's thread.</summary>
    public static event Action? RewardsInitFaildelegate;

    public bool inited => m_DataHandler is not null;

    /// <summary>The user's assets have arrived, so withdrawals can be sent.</summary>
    public bool ready => m_NormalAssetsInfo is not null;

    private static IRewardsSdk Sdk => OutsideSdk.Get<IRewardsSdk>();

    private static RewardsConfig Config => SDKConfig.S.rewardsConfig;

    public void Init()
    {
        if (!Config.isEnable || inited)
            return;

        var service = Sdk.Base;
        if (Config.debug)
            service.SetTestMode(true);
        m_DataHandler = new RewardsSaveDataHandler();
        service.EventRaised += LogServiceEvent;
        if (Config.platformId.Length > 0)
            service.SetPlatformId(Config.platformId);
        if ((Config.customDeviceID ? DeviceID.Get() : service.GenDefaultDeviceId()) is { Length: > 0 } deviceId)
            service.SetDeviceId(deviceId);
        service.Init(SDKConfig.S.adsConfig.mediationAdsConfig.appIDAndroid, new InitResponse());

        EngineConsole.Info($"rewards user id: {(RewardsSaveDataHandler.UserId.Length > 0 ? "saved" : "none")}");
        if (RewardsSaveDataHandler.UserId.Length > 0)
            GetUserInfo(OnUserInfoFetched);
    }

    /// <summary>Asks again for the first of the user, the strategy and the assets that is missing.</summary>
    public void CheckRewardsState()
    {
        if (!inited || RewardsSaveDataHandler.UserId.Length == 0)
            return;

        if (m_UserInfo is null)
            GetUserInfo(OnUserInfoFetched);
        else if (m_NormalStrategy is null)
            FetchAppNormalStrategy(Config.strategyId, OnNormalStrategyFetched);
        else if (m_NormalAssetsInfo is null)
            QueryAssetInfo(OnNormalAssetInfoFetched);
    }

    public void ReportAppEvent(string eventName) => Sdk.Base.ReportAppEvent(eventName);

    /// <summary>Stores a text with the user, where it outlives the install.</summary>
    public void ReportAppEvent(string eventName, string eventValue) => Sdk.Base.ReportAppEvent(eventName, eventValue);

    public void QueryAppEventValue(string eventName, Action<QueryEventCallback<string>.Respond>? callback) =>
        Sdk.Base.QueryEventValue(eventName, new QueryEventCallback<string>("QueryAppEventValue", callback));

    /// <summary>Logs a record of the service with all that it holds, its secrets aside.</summary>
    internal static void LogRecord<T>(T record) => Log.i("{0}", JsonSerializer.Serialize(record, s_LogFormat));

    /// <summary>A link of a chain that passes over failures.</summary>
    internal static Action<RewardsCallback<T>.Respond> IfSuccess<T>(Action<T> handle) => respond =>
    {
        if (respond.success)
            handle(respond.result);
    };

    private static RewardsCallback<T> Answer<T>(string label, Action<RewardsCallback<T>.Respond>? chain) => new(label, chain);

    private static void LogInDebug(object record)
    {
        if (Config.debug)
            LogRecord(record);
    }

    private static void LogServiceEvent(RewardsEvent raised)
    {
        EngineConsole.Info("onEvent name: " + raised.Name);
        EngineConsole.Info("onEvent value: " + raised.Value);
        foreach (var (key, value) in raised.MapValue ?? new Dictionary<string, string>())
            EngineConsole.Info($"onEvent mapValue: {key}: {value}");
    }

    private sealed class InitResponse : IRewardsResult<bool>
    {
        public void OnSuccess(bool result) => RewardsInitResultdelegate?.Invoke(result);

        public void OnFailed(int code, string msg)
        {
            RewardsInitFaildelegate?.Invoke();
            EngineConsole.Info($"init failed : code {code}  msg : {msg}");
        }
    }
}
