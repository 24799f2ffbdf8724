/*
 * Displays one message box from the values that MsgBoxBuilder.Fill writes into its properties. The
 * text setters write straight to the widgets, while uiStyle switches whole widgets on or off. A
 * click runs the matching listener and closes the panel, and OnClose then asks MsgBox for the next
 * waiting box.
 */
namespace Ostrel;

/// <summary>The panel behind <see cref="MsgBox"/>: a title, a text, and one or two buttons.</summary>
public sealed class MsgBoxPanel : AbstractPanel
{
    [Authored] private Text m_Title = null!;
    [Authored] private Text m_Context = null!;
    [Authored] private Button m_OkButton = null!;
    [Authored] private Button m_CancelButton = null!;
    [Authored] private Button m_CenterButton = null!;
    [Authored] private Text m_OkButtonText = null!;
    [Authored] private Text m_CancelButtonText = null!;
    [Authored] private Text m_CenterButtonText = null!;

    public MsgBoxUIStyle uiStyle
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            UpdateStyle();
        }
    }

    public string? title
    {
        set => m_Title.Content = value ?? "";
    }

    public string? context
    {
        set => m_Context.Content = value ?? "";
    }

    public string? okButtonTitle
    {
        // The side and the centre OK button share the caption, since the style decides later or
        // earlier which of them is seen. Null and "" both give "OK".
        set => m_OkButtonText.Content = m_CenterButtonText.Content = string.IsNullOrEmpty(value) ? "OK" : value;
    }

    public string? cancelButtonTitle
    {
        set => m_CancelButtonText.Content = string.IsNullOrEmpty(value) ? "Cancel" : value;
    }

    public Action? okListener { get; set; }

    public Action? cancelListener { get; set; }

    /// <summary>
    /// The whole mask must be present: 11 against 8 gives 8 and passes, 11 against 4 gives 0 and
    /// fails. A mask of 0 passes for any target.
    /// </summary>
    public static bool CheckBit(int target, int mask) => (target & mask) == mask;

    public static bool CheckBit(MsgBoxUIStyle target, MsgBoxUIStyle mask) => CheckBit((int)target, (int)mask);

    /// <summary>Whether the style has every bit of the mask.</summary>
    public bool CheckEnable(MsgBoxUIStyle mask) => CheckBit(uiStyle, mask);

    protected override void OnUIInit()
    {
        m_OkButton.Clicked += OnOkButtonClick;
        m_CenterButton.Clicked += OnOkButtonClick;
        m_CancelButton.Clicked += OnCloseButtonClick;
    }

    protected override void OnClose()
    {
        // The listeners go before ShowNext, which may fill this panel for the next box; clearing
        // afterwards would wipe the new ones.
        okListener = cancelListener = null;
        MsgBox.S.ShowNext();
    }

    private void UpdateStyle()
    {
        var twoButtons = CheckEnable(MsgBoxUIStyle.ShowTwoButton);
        m_Title.SceneObject.SetActive(CheckEnable(MsgBoxUIStyle.ShowTitle));
        m_Context.SceneObject.SetActive(CheckEnable(MsgBoxUIStyle.ShowContext));
        m_OkButton.SceneObject.SetActive(twoButtons);
        m_CancelButton.SceneObject.SetActive(twoButtons);
        // Two buttons win over one: a style with both bits, 12, hides the centre button.
        m_CenterButton.SceneObject.SetActive(!twoButtons && CheckEnable(MsgBoxUIStyle.ShowOneButton));
    }

    private void OnOkButtonClick()
    {
        // The listener runs before the close because OnClose clears it.
        okListener?.Invoke();
        CloseSelfPanel();
    }

    private void OnCloseButtonClick()
    {
        cancelListener?.Invoke();
        CloseSelfPanel();
    }
}
