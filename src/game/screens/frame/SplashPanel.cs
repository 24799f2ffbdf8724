/*
 * Counts down on a one-second timer, and ends in Finish, reached either from the button or when
 * the count runs out.
 */
namespace Mistova.Game;

/// <summary>A splash screen that counts down and closes. Its argument is an action, called once it has.</summary>
public sealed class SplashPanel : AbstractPanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Text m_TxtClose = null!;
    [Authored] private int m_CloseDuration = 3;

    private Action? m_Listener;
    private int m_CloseTimer = -1;

    protected override void OnUIInit() => m_BtnClose.Clicked += Finish;

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is [Action listener, ..])
            m_Listener = listener;
        TimerId.Cancel(ref m_CloseTimer);
        m_TxtClose.Content = $"{m_CloseDuration}";
        m_CloseTimer = Timer.S.Post2Really(OnTick, 1f, m_CloseDuration);
    }

    protected override void OnClose() => TimerId.Cancel(ref m_CloseTimer);

    private void OnTick(int count)
    {
        // With a duration of 3, a count of 1 shows 2, and a count of 3 leaves 0 and finishes.
        var remaining = Math.Max(0, m_CloseDuration - count);
        m_TxtClose.Content = $"{remaining}";
        if (remaining == 0)
            Finish();
    }

    private void Finish()
    {
        CloseSelfPanel();
        // The listener is emptied as it is taken, so a second Finish calls nothing.
        Interlocked.Exchange(ref m_Listener, null)?.Invoke();
    }
}
