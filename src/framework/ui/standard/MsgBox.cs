/*
 * Queues the settings of message boxes and feeds them one by one to MsgBoxPanel. MsgBox.Show fills
 * a builder, whose own Show puts a copy of itself in the queue and calls ShowNext. That opens the
 * panel only when none is found, with Fill as the listener that carries the settings over.
 * MsgBoxPanel calls ShowNext again from its OnClose, which is what moves the queue on.
 */
namespace Ostrel;

/// <summary>Which parts of a message box show.</summary>
[Flags]
public enum MsgBoxUIStyle
{
    NONE = 0,
    ShowTitle = 1,
    ShowContext = 2,
    ShowOneButton = 4,
    ShowTwoButton = 8,
    S_Title_Ok = ShowTitle | ShowOneButton,
    S_Context_OK = ShowContext | ShowOneButton,
    S_Title_Context_OK = ShowTitle | ShowContext | ShowOneButton,
    S_Title_YesNo = ShowTitle | ShowTwoButton,
    S_Context_YesNo = ShowContext | ShowTwoButton,
    /// <summary>
    /// The value is 1 + 2 + 8 = 11: title, text and two buttons, but not the single one.
    /// </summary>
    Default = ShowTitle | ShowContext | ShowTwoButton,
}

/// <summary>Shows message boxes. There is one at a time: those asked for meanwhile follow in order.</summary>
public sealed class MsgBox : TSingleton<MsgBox>
{
    private readonly Queue<MsgBoxBuilder> m_Waiting = new();

    /// <param name="modal">The panels below take no input while the box is open.</param>
    public void Show(
        string? title,
        string? context,
        bool modal = true,
        MsgBoxUIStyle style = MsgBoxUIStyle.Default,
        Action? okCallback = null,
        Action? cancelCallback = null,
        string? okTitle = null,
        string? cancelTitle = null) =>
        CreateBuilder().SetTitle(title).SetContext(context).SetModal(modal).SetUIStyle(style)
            .SetOkListener(okCallback).SetCancelListener(cancelCallback)
            .SetOKButtonTitle(okTitle).SetCancelButtonTitle(cancelTitle)
            .Show();

    public MsgBoxBuilder CreateBuilder() => new();

    internal void ShowNext()
    {
        // The panel is looked up first, so while one is up the test stops there and the box stays
        // in the queue.
        if (UIMgr.S.FindPanel(EngineUI.MsgBoxPanel) is null && m_Waiting.TryDequeue(out var box))
            UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel, listener: box.Fill);
    }

    /// <summary>The settings of a box. They stay, so the same box can be shown again.</summary>
    public sealed class MsgBoxBuilder
    {
        private string? m_Title;
        private string? m_Context;
        private bool m_IsModal;
        private Action? m_OkListener;
        private Action? m_CancelListener;
        private MsgBoxUIStyle m_UIStyle = MsgBoxUIStyle.Default;
        private string? m_OKButtonTitle;
        private string? m_CancelButtonTitle;

        public MsgBoxBuilder SetTitle(string? title) => Set(out m_Title, title);

        public MsgBoxBuilder SetContext(string? context) => Set(out m_Context, context);

        public MsgBoxBuilder SetModal(bool modal) => Set(out m_IsModal, modal);

        public MsgBoxBuilder SetOkListener(Action? listener) => Set(out m_OkListener, listener);

        public MsgBoxBuilder SetCancelListener(Action? listener) => Set(out m_CancelListener, listener);

        public MsgBoxBuilder SetUIStyle(MsgBoxUIStyle style) => Set(out m_UIStyle, style);

        public MsgBoxBuilder SetOKButtonTitle(string? title) => Set(out m_OKButtonTitle, title);

        public MsgBoxBuilder SetCancelButtonTitle(string? title) => Set(out m_CancelButtonTitle, title);

        /// <summary>Clears everything but the style.</summary>
        public void Reset()
        {
            m_Title = m_Context = m_OKButtonTitle = m_CancelButtonTitle = null;
            m_OkListener = m_CancelListener = null;
            m_IsModal = false;
        }

        /// <summary>Shows the box as it is set now; later changes do not reach it.</summary>
        public void Show()
        {
            // The queue holds a shallow copy, which is enough because strings, delegates and the
            // value fields can't be altered through it. The builder can therefore be changed or
            // reset at once while its box is still waiting.
            S.m_Waiting.Enqueue((MsgBoxBuilder)MemberwiseClone());
            S.ShowNext();
        }

        internal void Fill(AbstractPanel opened)
        {
            if (opened is not MsgBoxPanel panel)
                return;
            // Each property is written on every fill, nulls included, so nothing from an earlier
            // box stays on a panel that is used again.
            panel.uiStyle = m_UIStyle;
            (panel.title, panel.context) = (m_Title, m_Context);
            (panel.okListener, panel.cancelListener) = (m_OkListener, m_CancelListener);
            (panel.okButtonTitle, panel.cancelButtonTitle) = (m_OKButtonTitle, m_CancelButtonTitle);
            panel.hideMask = m_IsModal ? PanelHideMask.UnInteractive : PanelHideMask.None;
        }

        /// <summary>
        /// Taking the field by out lets each setter name its field and return the builder for
        /// chaining in a single expression.
        /// </summary>
        private MsgBoxBuilder Set<T>(out T setting, T value)
        {
            setting = value;
            return this;
        }
    }
}
