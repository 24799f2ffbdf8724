namespace Mistova.Game;

/// <summary>Invites group C to the check-in, once per install: back in the level after a first cash-out.</summary>
public sealed class ChectConversionPopCtrl : Component
{
    private const string ShownKey = "click_actity_point_four";
    private const string Tag = "clock_not_today";

    [Authored] private GamingPanel m_GamingPanel = null!;

    /// <summary>The ids of the panels that do not count as lying over the level.</summary>
    [Authored] private int[] whiteArr = [];

    private static bool IsGroupC => ClockRemoteMgr.S.ClockEmbedABCType() is ClockGroupType.group_c;

    public void HandPanelUpdate(int key, object[] args)
    {
        // A game on its way out invites nobody. Its last pass can come after a cancelled account's data was erased,
        // and asking for the group then would draw, report and keep one anew.
        if (EngineHost.IsQuitRequested || !IsGroupC)
            return;

        if (whiteArr is [])
            whiteArr = [(int)UIID.WorldUIPanel, (int)EngineUI.GuideHandPanel, (int)EngineUI.FloatMessagePanel];
        if (UIMgr.S.FindTopPanel(whiteArr, white: false) == m_GamingPanel.uiID)
            CheckOpenClockPop();
    }

    public void CheckOpenClockPop()
    {
        if (!IsGroupC
            || Prefs.GetInt(ShownKey) != 0
            || !BonusMgr.S.IsExistWithdrawRecord("withdrawpack")
            || BonusMgr.S.IsExistWithdrawRecord("withdrawclock2"))
            return;

        Prefs.SetInt(ShownKey, 1);
        if (PlayerInfoMgr.data.clockCData.curPassLevel > 2)
            ClockCPopPanel.Congratulate(Tag);
        else
            ClockCPopPanel.Invite(Tag);
    }

    /// <summary>Does nothing: the pop closes itself.</summary>
    public void Close()
    {
    }

    protected override void OnEnable()
    {
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, HandPanelUpdate);
        HandPanelUpdate(0, []);
    }

    protected override void OnDisable() => EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, HandPanelUpdate);
}
