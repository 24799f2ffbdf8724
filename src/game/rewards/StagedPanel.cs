/*
 * Each opening hides the stages and the ending, then PlayAnimCanvasGroupA fades in one group and
 * calls itself for the next from the tween's completion. Past the last group, the close buttons
 * and the stamp appear. Closing runs the action given to SetCloseCallBack, if there is one.
 */
namespace Mistova.Game;

/// <summary>A pop-up whose stages fade in one after another. Its stamp and its close buttons come after the last.</summary>
public abstract class StagedPanel : AbstractPanel
{
    protected const string PresentedKey = "FIRSTGETRED";

    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnClose2 = null!;
    [Authored] private CanvasGroup[] m_arrCanvasGroup = [];
    [Authored] private SceneObject m_ObjZhang = null!;
    [Authored] private float m_TimeInterval = 0.3f;

    private Action? m_ActionClose;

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
        foreach (var group in m_arrCanvasGroup)
        {
            // A fade left from an earlier opening would otherwise go on raising the alpha that is
            // reset here.
            group.StopTweens();
            group.Alpha = 0;
        }

        ShowEnding(false);
        PlayAnimCanvasGroupA(0);
    }

    protected override void OnClose()
    {
        // The field is emptied before the action runs, so an action that sets a new callback does
        // not lose it. Without an action, PresentedKey is not written either.
        if (Interlocked.Exchange(ref m_ActionClose, null) is not { } action)
            return;
        Prefs.SetInt(PresentedKey, 5);
        action();
    }

    private void PlayAnimCanvasGroupA(int index)
    {
        // With three groups at 0.3 each, the ending shows after about 0.9; with no groups, at
        // once.
        if (index < m_arrCanvasGroup.Length)
            m_arrCanvasGroup[index].TweenAlpha(1, m_TimeInterval).OnComplete(() => PlayAnimCanvasGroupA(index + 1));
        else
            PlayAnimShow();
    }

    private void PlayAnimShow() => ShowEnding(true);

    private void ShowEnding(bool isShown)
    {
        m_BtnClose.SceneObject.SetActive(isShown);
        m_BtnClose2.SceneObject.SetActive(isShown);
        m_ObjZhang.SetActive(isShown);
    }
}
