namespace Mistova.Game;

/// <summary>A dialog over the mask that closes once it has animated out.</summary>
public abstract class DialogPanel : AbstractAnimPanel
{
    /// <summary>For an answer, which may outlast the panel.</summary>
    protected void HideIfAlive()
    {
        if (IsAlive)
            HideSelfWithAnim();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        OpenDependPanel(EngineUI.MaskPanel, -1);
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }
}

/// <summary>A dialog with the usual close button.</summary>
public abstract class PopUpPanel : DialogPanel
{
    [Authored] private Button m_BtnClose = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked += OnClickClose;
    }

    protected virtual void OnClickClose() => HideSelfWithAnim();
}
