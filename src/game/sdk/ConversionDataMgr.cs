namespace Mistova.Game;

/// <summary>The behaviours that the conversion reporter knows.</summary>
public static class ConversionActionDefine
{
    public const string CONVERSION_START_APP = "START_APP";
    public const string CONVERSION_REGISTER = "REGISTER";
    public const string CONVERSION_PURCHASE = "PURCHASE";
    public const string CONVERSION_SHARE = "SHARE";
    public const string CONVERSION_GAME_INIT = "game_init";
    public const string CONVERSION_REALNAME_START = "game_certification_start";
    public const string CONVERSION_REALNAME_SUCCESS = "game_certification_success";
    public const string CONVERSION_ENTER_GAME = "game_start_app";
}

/// <summary>Tells the ad platform what its installs went on to do. It does nothing while its section is off.</summary>
public sealed class ConversionDataMgr : TSingleton<ConversionDataMgr>
{
    private static IConversionSdk? Sdk =>
        SDKConfig.S.dataAnalysisConfig.ConversionActionConfig.isEnable ? OutsideSdk.Get<IConversionSdk>() : null;

    public void InitSDK(string appId, string actionSetId, string secretKey)
    {
        Sdk?.Start(appId);
        Sdk?.StartActionReporter(actionSetId, secretKey);
    }

    public void ReportBehavior(string eventName, string itemid) =>
        Sdk?.ReportBehavior(eventName, new Dictionary<string, string> { ["item_id"] = itemid });

    public void LogAction(string action) => Sdk?.LogAction(action);
}
