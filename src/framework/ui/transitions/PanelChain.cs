namespace Ostrel;

/// <summary>A stack of panels of which only the top one shows; closing that brings back the one below.</summary>
public sealed class PanelChain
{
    private readonly List<OpenAction> m_Stack = [];

    public AbstractPanel? rootPanel { get; set; }

    public int panelCount => m_Stack.Count;

    /// <param name="masterPanel">The panel that it depends on; none for a plain open.</param>
    public void Open<T>(T uiID, AbstractPanel? masterPanel, object?[]? args = null) where T : struct, IConvertible
    {
        var entry = new OpenAction(uiID.ToInt32(null), masterPanel);
        entry.SetParam(args);
        m_Stack.ForEach(static below => below.Hide());
        m_Stack.Add(entry);
        entry.Show();
    }

    public void CloseTopPanel()
    {
        if (m_Stack is not [.., var top])
            return;
        m_Stack.Remove(top);
        top.Close();
        m_Stack.LastOrDefault()?.Show();
    }

    public void CloseRootPanel() => UIMgr.S.ClosePanel(rootPanel);

    /// <summary>One panel of the chain. Closed before its open has arrived, it closes on arrival.</summary>
    public sealed class OpenAction(int uiID, AbstractPanel? masterPanel)
    {
        private AbstractPanel? m_Panel;
        private object?[]? m_Args;
        private bool m_IsRequested;
        private bool m_IsClosed;

        public void SetParam(object?[]? args) => m_Args = args;

        public void Show()
        {
            if (!m_IsRequested)
            {
                m_IsRequested = true;
                if (masterPanel is null)
                    UIMgr.S.OpenPanel(uiID, m_Args, OnOpened);
                else
                    UIMgr.S.OpenDependPanel(masterPanel.panelID, uiID, 1, m_Args, OnOpened);
            }

            m_Panel?.customVisibleFlag = true;
        }

        /// <summary>Does nothing to a panel whose open has not arrived.</summary>
        public void Hide() => m_Panel?.customVisibleFlag = false;

        public void Close()
        {
            m_IsClosed = true;
            if (m_Panel is null)
                return;
            if (masterPanel is null)
                UIMgr.S.ClosePanel(m_Panel);
            else
                UIMgr.S.CloseDependPanel(masterPanel.panelID, uiID);
        }

        private void OnOpened(AbstractPanel panel)
        {
            m_Panel = panel;
            if (m_IsClosed)
                Close();
        }
    }
}
