namespace Mistova.Game;

/// <summary>The first screen. Its argument is an action, called once the logo has been shown long enough.</summary>
public sealed class LogoPanel : AbstractPanel
{
    [Authored] private float m_ShowTime = 1f;
    [Authored] private SceneObject? m_ObjTips;

    private Action? m_Listener;
    private int m_TimeID = -1;

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is [Action listener, ..])
            m_Listener = listener;
        TimerId.Cancel(ref m_TimeID);
        m_ObjTips?.SetActive(false);
        m_TimeID = Timer.S.Post2Really(OnShowTimeOver, m_ShowTime);
    }

    protected override void OnClose() => TimerId.Cancel(ref m_TimeID);

    private void OnShowTimeOver(int count)
    {
        m_TimeID = -1;
        Interlocked.Exchange(ref m_Listener, null)?.Invoke();
    }
}
