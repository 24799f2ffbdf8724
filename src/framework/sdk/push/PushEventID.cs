namespace Ostrel;

/// <summary>What the push SDK reports. Each carries its text.</summary>
public enum PushEventID
{
    OnReceiveMessage = 888888888,
    OnReceiveNotification,
    OnOpenNotification,
    OnPushTagOperateResultGet,
    OnPushAliasOperateResultGet,
    OnMobileNumberOperatorResultGet,
}
