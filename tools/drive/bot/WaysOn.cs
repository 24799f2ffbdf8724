namespace Calvorn.Drive;

/// <summary>What the bot knows of each panel and stand-in page: how a player who only wants to play gets past it.</summary>
internal static class WaysOn
{
    private static readonly HashSet<string> s_BesideTheBoard =
        ["GamingPanel", "WorldUIPanel", "FloatMessagePanel", "LightMessagePanel"];

    // The fields to press, the preferred one first. A panel that is not listed goes away by itself.
    private static readonly Dictionary<string, string[]> s_Fields = new()
    {
        ["PrivacyPage"] = ["m_BtnYes"],
        ["AgeCheckPage"] = ["m_BtnAdult"],
        ["TimeLimitPage"] = ["m_BtnNo"],
        ["AgeTipPage"] = ["m_BtnOk"],
        ["SupportPage"] = ["m_BtnOk"],
        ["PrivacyPolicyPage"] = ["m_BtnOk"],
        ["UserAgreementPage"] = ["m_BtnOk"],
        ["AccountCancellationPage"] = ["m_BtnOk"],
        ["WechatSignInPage"] = ["m_BtnYes"],
        ["InterstitialAdPage"] = ["m_BtnClose"],
        ["AdDisplayer"] = ["m_BtnCancel"],
        ["LoginPanel"] = ["m_TogBtnPriv", "m_BtnGuestLogin"],
        ["SettingPanel"] = ["m_BtnClose"],
        ["LogoutPanel"] = ["m_BtnDisAgree"],
        ["WinRedpacketPanel"] = ["m_BtnGet", "m_BtnWithdraw"],
        ["ShowMoneyPanel"] = ["m_BtnClose2"],
        ["WithdrawPanel"] = ["m_BtnBack"],
        ["WithdrawRecordPanel"] = ["m_BtnClose"],
        ["WithdrawSuccessPanel"] = ["m_BtnGet"],
        ["PigWithdrawPanel"] = ["m_BtnClose"],
        ["PigWithdrawRewardPanel"] = ["m_BtnGet"],
        ["PigQRCodePanel"] = ["m_BtnClose2"],
        ["PigMapPanel"] = ["m_BtnClose"],
        ["PigMapRulePanel"] = ["m_BtnClose"],
        ["InvitePanel"] = ["m_BtnClose"],
        ["SharePage"] = ["m_BtnNo"],
        ["HelperSignInPage"] = ["m_BtnNo"],
        ["HomePanel"] = ["m_BtnStart"],
        ["ClearRewardPanel"] = ["m_BtnClose"],
        ["DrawSuccessPanel"] = ["m_BtnClose"],
        ["WheelPanel"] = ["m_BtnClose"],
        ["ThousandTaskOpenPanel"] = ["m_BtnClose2"],
        ["ThousandTaskPanel"] = ["m_BtnClose"],
        ["GameRevivePanel"] = ["m_BtnGetFree", "m_BtnGet1"],
        ["GameResultPanel"] = ["m_BtnRetry"],
        ["GamePropPanel"] = ["m_BtnClose2"],
        ["GiveupPanel"] = ["m_BtnClose"],
        ["GuideWordsPanel"] = ["BtnNext"],
        ["ClockPanel"] = ["m_BtnClose"],
        ["ClockCPanel"] = ["m_BtnClose"],
        ["ClockPopPanel"] = ["m_BtnClose"],
        ["ClockCPopPanel"] = ["m_BtnClose2"],
    };

    public static bool LeavesBoardFree(string panel) => s_BesideTheBoard.Contains(panel);

    /// <summary>Having waited long, the bot declines the revive whose video does not come, and the unpaid bonus.</summary>
    public static string[] Of(string panel, bool hasWaitedLong) => panel switch
    {
        "GameRevivePanel" when hasWaitedLong => ["m_BtnClose1"],
        "PigWithdrawRewardPanel" when hasWaitedLong => ["m_BtnClose"],
        _ => s_Fields.GetValueOrDefault(panel, []),
    };
}
