/*
 * Answers the framework's start-up requests by forwarding each to one of the game's managers or
 * handlers, and keeps no state of its own. The two switches are asked of the remote parameters at
 * each read, so nothing here holds an earlier answer.
 */
namespace Mistova.Game;

/// <summary>This game's part in the framework's SDK start-up.</summary>
public sealed class GameSdkGlue : IGameSdkGlue
{
    public bool IsOpenPrivacy => CommonParamsRemoteMgr.S.IsOpenPrivacy();

    public bool IsOpenAntiAddiction => CommonParamsRemoteMgr.S.IsOpenAntiAddiction();

    public void OpenWaitingPanel() => UIMgr.S.OpenTopPanel(UIID.WaitingPanel);

    public void CloseWaitingPanel() => UIMgr.S.ClosePanelAsUIID(UIID.WaitingPanel);

    public void StartPush() => PushInitHandler.Init();

    public void StartConversionReports(ConversionActionConfig config)
    {
        ConversionDataMgr.S.InitSDK(config.appId, config.userActionSetId, config.appSecretKey);
        // Both reports come after InitSDK, which starts the reporter they go to. While the
        // conversion section is off, all three calls do nothing.
        ConversionDataMgr.S.ReportBehavior(ConversionActionDefine.CONVERSION_GAME_INIT, "0");
        ConversionDataMgr.S.ReportBehavior(ConversionActionDefine.CONVERSION_REALNAME_START, "0");
    }

    public void ReportRealNameSuccess() =>
        ConversionDataMgr.S.ReportBehavior(ConversionActionDefine.CONVERSION_REALNAME_SUCCESS, "0");

    public void StartChannelService() => ChannelCenterMgr.S.Init();

    public void ShowPolicyDialog(OnEvent privacyAccept) => ChannelCenterMgr.S.ShowPolicyDialog(privacyAccept);

    public void RealName(IRealNameListener listener) => ChannelCenterMgr.S.RealName(listener);
}
