namespace Mistova.Game;

/// <summary>A spinner that blocks the screen while a service is being asked. Whoever opens it closes it.</summary>
public sealed class WaitingPanel : AbstractPanel
{
    private static readonly Vector3 s_Turn = new(0, 0, 360);

    [Authored] private Transform m_TrsParent = null!;
    [Authored] private Transform[] m_ArrChildTrs = [];

    private int m_Timers = -1;

    /// <summary>Opens the panel, and answers the callback to send with the request, which closes it first.</summary>
    public static Action<T> Until<T>(Action<T> answered)
    {
        UIMgr.S.OpenTopPanel(UIID.WaitingPanel);
        return answer =>
        {
            UIMgr.S.ClosePanelAsUIID(UIID.WaitingPanel);
            answered(answer);
        };
    }

    // Or the key would close the panel that is waiting for the answer.
    public override BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.PROCESS_AND_BLOCK;

    protected override void OnPanelOpen(object?[] args)
    {
        StopSpinning();
        m_TrsParent.TweenRotateBy(s_Turn, 2f).WithLoops(Tween.Forever);
        SendDotsRound(0);
        m_Timers = Timer.S.Post2Scale(SendDotsRound, 2.4f, -1);
    }

    protected override void OnClose() => StopSpinning();

    private void SendDotsRound(int count)
    {
        foreach (var (index, dot) in m_ArrChildTrs.Index())
        {
            dot.StopTweens();
            dot.TweenRotateBy(s_Turn, 1.3f).WithEase(Ease.InOutQuad).WithDelay(0.1f * index);
        }
    }

    private void StopSpinning()
    {
        TimerId.Cancel(ref m_Timers);
        foreach (var part in m_ArrChildTrs.Append(m_TrsParent))
            part.StopTweens();
    }
}
