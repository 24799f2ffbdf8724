namespace Mistova.Game;

/// <summary>Shows, a step at a time, how a red packet reaches the player's wallet.</summary>
public sealed class ShowMoneyPanel : AbstractPanel
{
    private const string PresentedKey = "FIRSTGETRED";

    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnClose2 = null!;
    [Authored] private Text m_TxtName = null!;
    [Authored] private CanvasGroup[] m_arrCanvasGroup = [];
    [Authored] private SceneObject m_ObjZhang = null!;
    [Authored] private float m_TimeInterval = 0.3f;

    private Action? m_ActionClose;

    /// <summary>Only a showing with a close action counts; a look from inside a level does not.</summary>
    public static bool HasBeenPresented => Prefs.HasKey(PresentedKey);

    /// <summary>The action runs once, at the next close.</summary>
    public void SetCloseCallBack(Action? action) => m_ActionClose = action;

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += CloseSelfPanel;
        m_BtnClose2.Clicked += CloseSelfPanel;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        m_TxtName.Content = Account.PayeeLine;
        foreach (var group in m_arrCanvasGroup)
        {
            group.StopTweens();
            group.Alpha = 0;
        }

        ShowEnding(false);
        PlayAnimCanvasGroupA(0);
    }

    protected override void OnClose()
    {
        if (Interlocked.Exchange(ref m_ActionClose, null) is not { } action)
            return;
        Prefs.SetInt(PresentedKey, 5);
        action();
    }

    private void PlayAnimCanvasGroupA(int index)
    {
        if (index < m_arrCanvasGroup.Length)
            m_arrCanvasGroup[index].TweenAlpha(1, m_TimeInterval).OnComplete(() => PlayAnimCanvasGroupA(index + 1));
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
