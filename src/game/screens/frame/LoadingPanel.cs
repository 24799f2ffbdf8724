namespace Mistova.Game;

/// <summary>
/// The cover between screens. With any arguments it shows a progress bar until a scene has loaded;
/// without, it shows trotting pigs and leaves by itself.
/// </summary>
public sealed class LoadingPanel : AbstractAnimPanel
{
    /// <summary>Seconds from the opening of a hand-over to its interstitial, which falls inside the panel's fade.</summary>
    public const float InterstitialDelay = 2.3f;

    private const float PigModeSeconds = 2.1f;
    private const float WaitingPercent = 80;

    [Authored] private SceneObject m_ObjRoot = null!;
    [Authored] private Image m_ImgFill = null!;
    [Authored] private Text m_TxtFill = null!;
    [Authored] private Animator m_Animator = null!;
    [Authored] private Animator m_AnimatorPig = null!;
    [Authored] private SceneObject m_ObjPig = null!;

    private float m_Speed;
    private float m_Speed1;
    private Tween? m_Tweener;
    private Routine? m_HideDelay;
    private Action? m_ActionClose;

    /// <summary>Covers the screen with the pigs, and then calls back with the panel, which can own any delays.</summary>
    public static void HandOver(Action<AbstractPanel> covered) => UIMgr.S.OpenTopPanel(UIID.LoadingPanel, listener: covered);

    /// <summary>While the panel is open, a sign-in event that carries an argument closes it and starts a level.</summary>
    public static void RestartAfterSignIn(AbstractPanel panel)
    {
        panel.RegisterEvent(RewardsEventID.OnWechatRegisterSuccess, Restart);
        panel.RegisterEvent(RewardsEventID.OnWechatBindSuccess, Restart);

        void Restart(int key, object[] args)
        {
            if (args is not [var first, ..])
                return;
            panel.CloseSelfPanel();
            HandOver(_ => EventSystem.S.Send(EventID.OnStartGame, first));
        }
    }

    /// <summary>The action runs once, at the next close.</summary>
    public void SetCloseCallBack(Action? ac) => m_ActionClose = ac;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_Speed = m_Animator.Speed;
        m_Speed1 = m_AnimatorPig.Speed;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        RegisterEvent(EventID.OnSceneLoaded, (_, _) => Fill(WaitingPercent, 100, 0.2f).OnComplete(Leave));
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(UIID.GrassBgPanel, -1);
        StopLeaving();

        // Asked for again while it fades out, it has to come back, or it would close under its new caller.
        if (GetComponent<AnimationElement>() is { IsVisible: false } fading)
            fading.Show();

        var showsProgress = args.Length > 0;
        m_Animator.SceneObject.SetActive(showsProgress);
        m_ObjRoot.SetActive(showsProgress);
        m_ObjPig.SetActive(!showsProgress);
        if (showsProgress)
        {
            m_Animator.Speed = 0.7f * m_Speed;
            m_Animator.Restart();
            ShowProgress(0);
            Fill(0, WaitingPercent, 1f);
        }
        else
        {
            m_AnimatorPig.Speed = 0.4f * m_Speed1;
            m_AnimatorPig.Restart();
            m_HideDelay = this.CallWithDelay(Leave, PigModeSeconds);
        }
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }

    protected override void OnClose()
    {
        StopLeaving();
        Interlocked.Exchange(ref m_ActionClose, null)?.Invoke();
    }

    /// <summary>The grass goes first, or the cover would fade into an empty meadow and not into the next screen.</summary>
    private void Leave()
    {
        CloseDependPanel(UIID.GrassBgPanel);
        HideSelfWithAnim();
    }

    /// <summary>The panel is cached, so what one opening left running would hide the next.</summary>
    private void StopLeaving()
    {
        m_HideDelay?.Stop();
        m_Tweener?.Stop();
    }

    private Tween Fill(float from, float to, float seconds)
    {
        m_Tweener?.Stop();
        return m_Tweener = Tween.Value(from, to, seconds, ShowProgress).WithTarget(this);
    }

    private void ShowProgress(float percent)
    {
        m_ImgFill.FillAmount = Math.Clamp(MathF.Floor(percent) * 0.01f, 0, 1);
        m_TxtFill.Content = $"{percent:F0}%";
    }
}
