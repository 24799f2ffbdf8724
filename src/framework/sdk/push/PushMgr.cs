namespace Ostrel;

/// <summary>The front of the push SDK, which turns its notifications into <see cref="PushEventID"/> events.</summary>
public sealed partial class PushMgr : TMonoSingleton<PushMgr>
{
    private static PushConfig Config => SDKConfig.S.pushConfig;

    private static IPushSdk Sdk => OutsideSdk.Get<IPushSdk>();

    public override void OnSingletonInit() => Log.i("Create[PushMgr]");

    public void Init()
    {
        if (!Config.isEnable)
            return;

        Log.i("Init[PushMgr]");
        Sdk.SetDebugMode(Config.isDebugMode);
        Sdk.Start(SceneObject.Name);
        var registrationId = Sdk.GetRegistrationId();

        // The id is what a sender needs to reach this device, so the log tells only whether there is one.
        if (Config.isDebugMode)
            Log.e("Push registration id: {0}", registrationId.Length > 0 ? "received" : "none yet");
    }

    public void StopPush()
    {
        if (Config.isEnable)
            Sdk.StopPush();
    }

    public void ResumePush()
    {
        if (Config.isEnable && Sdk.IsPushStopped())
            Sdk.ResumePush();
    }

    // The SDK calls these by name.
    public void OnReceiveMessage(string json) => EventSystem.S.Send(PushEventID.OnReceiveMessage, json);
    public void OnReceiveNotification(string json) => EventSystem.S.Send(PushEventID.OnReceiveNotification, json);
    public void OnOpenNotification(string json) => EventSystem.S.Send(PushEventID.OnOpenNotification, json);
    public void OnPushTagOperateResult(string result) => EventSystem.S.Send(PushEventID.OnPushTagOperateResultGet, result);
    public void OnPushAliasOperateResult(string result) => EventSystem.S.Send(PushEventID.OnPushAliasOperateResultGet, result);
    public void OnMobileNumberOperatorResult(string result) =>
        EventSystem.S.Send(PushEventID.OnMobileNumberOperatorResultGet, result);

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            EngineConsole.Info("PushMgr pause back");
    }
}
