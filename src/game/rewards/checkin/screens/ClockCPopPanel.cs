namespace Mistova.Game;

/// <summary>Invites group C to the check-in, or congratulates. It takes a title, a main text and an analytics tag.</summary>
public sealed class ClockCPopPanel : AbstractPanel
{
    private const string CheckedIn = "今日打卡成功";

    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnClose2 = null!;
    [Authored] private Text m_TxtLevel = null!;
    [Authored] private Text m_TxtBtn = null!;
    [Authored] private CanvasGroup[] m_arrCanvasGroup = [];

    /// <summary>The stamp that comes down when all has faded in.</summary>
    [Authored] private SceneObject m_ObjZhang = null!;

    [Authored] private float m_TimeInterval = 0.3f;

    private Action? m_ActionClose;

    public static void Invite(string tag) => UIMgr.S.OpenTopPanel(UIID.ClockCPopPanel, ["通过第三关", "通过第3关到账", tag]);

    /// <summary>Closing this one leads on to the check-in panel.</summary>
    public static void Congratulate(string tag) => UIMgr.S.OpenTopPanel(UIID.ClockCPopPanel, ["已通过第三关", CheckedIn, tag]);

    public void SetCloseCallBack(Action action) => m_ActionClose = action;

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += CloseSelfPanel;
        m_BtnClose2.Clicked += CloseSelfPanel;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        foreach (var group in m_arrCanvasGroup)
        {
            group.StopTweens();
            group.Alpha = 0;
        }

        ShowEnding(false);
        FadeIn(0);
        if (args is not [string title, string text, string tag, ..])
            return;

        m_TxtLevel.Content = title;
        m_TxtBtn.Content = text;
        ClockDotMgr.S.DravikEvt_ClockPopShow(tag);
    }

    protected override void OnClose()
    {
        if (m_ActionClose is { } callback)
        {
            m_ActionClose = null;
            Prefs.SetInt("FIRSTGETRED", 5);
            callback();
        }

        if (m_TxtBtn.Content.Contains(CheckedIn))
            UIMgr.S?.OpenTopPanel(UIID.ClockCPanel, ["group_c_clockCPopPanel"]);
    }

    private void FadeIn(int index)
    {
        if (index < m_arrCanvasGroup.Length)
            m_arrCanvasGroup[index].TweenAlpha(1, m_TimeInterval).OnComplete(() => FadeIn(index + 1));
        else
            ShowEnding(true);
    }

    private void ShowEnding(bool isShown)
    {
        m_BtnClose.SceneObject.SetActive(isShown);
        m_BtnClose2.SceneObject.SetActive(isShown);
        m_ObjZhang.SetActive(isShown);
    }
}
