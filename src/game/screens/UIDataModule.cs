/*
 * Fills the table that links panel ids to their templates. There are two sets: RegisterStaticPanel
 * adds the two start panels with bundle mode off, and RegisterAllPanel adds the others with it on.
 * Both write their entries through Add, after setting the mode. OnComAwake registers only the
 * bundled set; RegisterStaticPanel is a separate static entry that sets the path pattern itself,
 * so it does not depend on the module having started.
 */
namespace Mistova.Game;

/// <summary>Tells the UI manager which template each panel is made from.</summary>
public sealed class UIDataModule : AbstractModule
{
    /// <summary>
    /// Pages and panels share one pattern, in which the template name takes the place of {0}:
    /// "LogoPanel/LogoPanel" gives "Resources/UI/Panels/LogoPanel/LogoPanel". Both callers may run
    /// this in either order, as it sets the same value each time.
    /// </summary>
    public static void InitUIPath() => PageData.PREFIX_PATH = PanelData.PREFIX_PATH = "Resources/UI/Panels/{0}";

    /// <summary>The panels that show before the bundle index has been read, and so come from the packed resources.</summary>
    public static void RegisterStaticPanel()
    {
        InitUIPath();
        // The mode belongs to the table and is not an argument of Add, so it has to be set ahead
        // of the entries it is meant for.
        UIDataTable.SetABMode(false);
        Add(UIID.LogoPanel, "LogoPanel/LogoPanel");
        Add(UIID.SplashPanel, "LogoPanel/SplashPanel");
    }

    /// <summary>These come from bundles, where only the last part of the name counts.</summary>
    public static void RegisterAllPanel()
    {
        // Has to be set here, since RegisterStaticPanel leaves the mode off and these entries
        // would otherwise be added under it.
        UIDataTable.SetABMode(true);
        Add(EngineUI.LightMessagePanel, "Common/LightMessagePanel", cacheCount: 1);
        Add(EngineUI.FloatMessagePanel, "Common/FloatMessagePanel", cacheCount: 1);
        Add(EngineUI.MsgBoxPanel, "Common/MsgBoxPanel", cacheCount: 1);
        Add(EngineUI.HighlightMaskPanel, "Guide/HighlightMaskPanel");
        Add(EngineUI.GuideHandPanel, "Guide/GuideHandPanel");
        Add(EngineUI.MaskPanel, "Common/MaskPanel", cacheCount: 1);
        Add(UIID.GrassBgPanel, "Common/GrassBgPanel", cacheCount: 1);
        Add(EngineUI.ColorFadeTransition, "Common/ColorFadeTransition", cacheCount: 1);
        // The one entry that is not a singleton; the others take the default of Add.
        Add(SDKUI.AdDisplayer, "Common/AdDisplayer", cacheCount: 1, singleton: false);
        // The different folder has no effect, since only GuideButtonClickPanel counts. For the
        // same reason, a new template needs a last part that no other panel uses.
        Add(UIID.GuideButtonClickPanel, "Panels/Guide/GuideButtonClickPanel");
        Add(UIID.MyGuideWordsPanel, "Panels/Guide/MyGuideWordsPanel");
        Add(UIID.GuideWordsPanel, "GamePanel/GuidePanel/GuideWordsPanel");
        Add(UIID.WorldUIPanel, "GamePanel/WorldUIPanel/WorldUIPanel");
        Add(EngineUI.RatePanel, "GamePanel/RatePanel");
        Add(UIID.LoadingPanel, "GamePanel/LoadingPanel/LoadingPanel", cacheCount: 1);
        Add(UIID.SettingPanel, "GamePanel/SettingPanel/SettingPanel");
        Add(UIID.HomePanel, "GamePanel/HomePanel/HomePanel");
        Add(UIID.TestGuidePanel, "GamePanel/TestGuidePanel/TestGuidePanel");
        Add(UIID.GamingPanel, "GamePanel/GamingPanel/GamingPanel");
        Add(UIID.GameResultPanel, "GamePanel/GameResultPanel/GameResultPanel");
        Add(UIID.GiveupPanel, "GamePanel/GameResultPanel/GiveupPanel");
        Add(UIID.GamePropPanel, "GamePanel/GamePropPanel/GamePropPanel");
        Add(UIID.GameRevivePanel, "GamePanel/GamePropPanel/GameRevivePanel");
        Add(UIID.WinRedpacketPanel, "GamePanel/RedpacketPanel/WinRedpacketPanel", cacheCount: 1);
        Add(UIID.OpenRedpacketPanel, "GamePanel/RedpacketPanel/OpenRedpacketPanel");
        Add(UIID.HealthGameTipPanel, "GamePanel/HealthGameTipPanel/HealthGameTipPanel");
        Add(UIID.LoginPanel, "GamePanel/LoginPanel/LoginPanel");
        Add(UIID.LogoutPanel, "GamePanel/LogoutPanel/LogoutPanel");
        // Panels are opened by id, as WithdrawPanel does with WithdrawRecordPanel, so a new panel
        // needs its own entry in this list before anything can open it.
        Add(UIID.WithdrawPanel, "GamePanel/WithdrawPanel/WithdrawPanel");
        // Not only for withdrawals, despite its folder: LogoutPanel also goes through WaitingPanel
        // while the account is being cancelled.
        Add(UIID.WaitingPanel, "GamePanel/WithdrawPanel/WaitingPanel");
        Add(UIID.WithdrawSuccessPanel, "GamePanel/WithdrawPanel/WithdrawSuccessPanel");
        Add(UIID.WithdrawRecordPanel, "GamePanel/WithdrawPanel/WithdrawRecordPanel");
        Add(UIID.ClockPanel, "GamePanel/ClockPanel/ClockPanel");
        Add(UIID.ClockCPanel, "GamePanel/ClockPanel/ClockCPanel");
        Add(UIID.ClockCPopPanel, "GamePanel/ClockPanel/ClockCPopPanel");
        Add(UIID.ClockPopPanel, "GamePanel/ClockPanel/ClockPopPanel");
        Add(UIID.PigMapPanel, "GamePanel/PigPanel/PigMapPanel");
        Add(UIID.PigMapRulePanel, "GamePanel/PigPanel/PigMapRulePanel");
        Add(UIID.PigWithdrawRewardPanel, "GamePanel/PigPanel/PigWithdrawRewardPanel");
        Add(UIID.PigWithdrawPanel, "GamePanel/PigPanel/PigWithdrawPanel");
        Add(UIID.PigQRCodePanel, "GamePanel/PigPanel/PigQRCodePanel");
        Add(UIID.InvitePanel, "GamePanel/PigPanel/InvitePanel");
        Add(UIID.ThousandTaskPanel, "GamePanel/TaskPanel/ThousandTaskPanel");
        Add(UIID.ThousandTaskOpenPanel, "GamePanel/TaskPanel/ThousandTaskOpenPanel");
        Add(UIID.ShowMoneyPanel, "GamePanel/TaskPanel/ShowMoneyPanel");
        Add(UIID.WheelPanel, "GamePanel/TaskPanel/WheelPanel");
        Add(UIID.DrawSuccessPanel, "GamePanel/TaskPanel/DrawSuccessPanel");
        Add(UIID.ClearRewardPanel, "GamePanel/ClearRewardPanel/ClearRewardPanel");
    }

    protected override void OnComAwake()
    {
        InitUIPath();
        RegisterAllPanel();
        // The set holds plain numbers, hence the casts. UnionWith keeps what is already there and
        // ignores duplicates, so a repeated call changes nothing.
        UIMgr.NonCoveringPanels.UnionWith([(int)UIID.MainPanel, (int)UIID.WorldUIPanel]);
    }

    /// <summary>
    /// Generic because the ids come from three enums: UIID, EngineUI and SDKUI. AddPanelData takes
    /// singleton before cacheCount, the reverse of the order here, so keep that in mind when
    /// changing either list.
    /// </summary>
    private static void Add<T>(T id, string template, int cacheCount = 0, bool singleton = true) where T : struct, Enum =>
        UIDataTable.AddPanelData(id, null, template, singleton, cacheCount);
}
