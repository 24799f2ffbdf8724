namespace Mistova.Game;

/// <summary>A dialog over the mask that animates out from its close button, and then closes.</summary>
public abstract class PopUpPanel : AbstractAnimPanel
{
    [Authored] private Button m_BtnClose = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked += OnClickClose;
    }

    protected virtual void OnClickClose() => HideSelfWithAnim();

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
