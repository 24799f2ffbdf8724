namespace Mistova.Game;

/// <summary>Invites group C to the check-in, or congratulates. It takes a title, a main text and an analytics tag.</summary>
public sealed class ClockCPopPanel : StagedPanel
{
    private const string CheckedIn = "今日打卡成功";

    [Authored] private Text m_TxtLevel = null!;
    [Authored] private Text m_TxtBtn = null!;

    public static void Invite(string tag) => UIMgr.S.OpenTopPanel(UIID.ClockCPopPanel, ["通过第三关", "通过第3关到账", tag]);

    /// <summary>Closing this one leads on to the check-in panel.</summary>
    public static void Congratulate(string tag) => UIMgr.S.OpenTopPanel(UIID.ClockCPopPanel, ["已通过第三关", CheckedIn, tag]);

    protected override void OnPanelOpen(object?[] args)
    {
        base.OnPanelOpen(args);
        if (args is not [string title, string text, string tag, ..])
            return;

        m_TxtLevel.Content = title;
        m_TxtBtn.Content = text;
        ClockDotMgr.S.DravikEvt_ClockPopShow(tag);
    }

    protected override void OnClose()
    {
        base.OnClose();
        if (m_TxtBtn.Content.Contains(CheckedIn))
            UIMgr.S?.OpenTopPanel(UIID.ClockCPanel, ["group_c_clockCPopPanel"]);
    }
}
