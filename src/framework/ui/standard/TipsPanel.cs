namespace Ostrel;

/// <summary>Closes a pop-up when the player taps outside it.</summary>
public sealed class TipsPanel : TipsBehaviour
{
    [Authored] private AbstractPanel? m_Panel;
    [Authored] private bool m_CheckOnlyTop = true;

    /// <summary>Close through the hide animation; the panel must then be an <see cref="AbstractAnimPanel"/>.</summary>
    [Authored] private bool m_UseUI;

    private Action? m_Listener;
    private int m_PanelEventFrame;

    /// <summary>Runs in place of closing the panel.</summary>
    public void SetOnClickEmptyListener(Action? listener) => m_Listener = listener;

    protected override void OnAwake()
    {
        base.OnAwake();
        m_Panel ??= GetComponent<AbstractPanel>();
        if (m_Panel is not null)
            UIMgr.S.uiEventSystem.Register(m_Panel.GetParentPanelID(), OnParentPanelEvent);
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void OnDestroy()
    {
        if (MonoSingleton.isApplicationQuit)
            return;
        if (m_Panel is not null)
            UIMgr.S.uiEventSystem.UnRegister(m_Panel.GetParentPanelID(), OnParentPanelEvent);
        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void OnClickEmptyArea()
    {
        // The tap that has just opened or closed a panel is not meant for this one.
        var frame = Clock.FrameCount;
        if (m_PanelEventFrame == frame || m_Panel is not { hasOpen: true } panel || panel.lastOpenFrame >= frame)
            return;
        if (m_CheckOnlyTop && UIMgr.S.FindTopPanel() != panel.uiID)
            return;

        if (m_Listener is not null)
            m_Listener();
        else if (m_UseUI)
            ((AbstractAnimPanel)panel).HideSelfWithAnim();
        else
            UIMgr.S.ClosePanel(panel);
    }

    private void OnPanelUpdate(int key, object[] args) => m_PanelEventFrame = Clock.FrameCount;

    private void OnParentPanelEvent(int key, object[] args)
    {
        if (args is [ViewEvent.OnPanelOpen or ViewEvent.OnPanelClose, ..])
            Enabled = args[0] is ViewEvent.OnPanelOpen;
    }
}
