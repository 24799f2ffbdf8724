namespace Mistova.Game;

/// <summary>The base of a controller that runs one part of a panel.</summary>
public class UIBaseCtrller : Component
{
    protected AbstractPanel? m_HoldingPanel;

    public virtual void OnInit(AbstractPanel panel) => m_HoldingPanel = panel;

    public virtual void OnOpen(object?[] args)
    {
    }

    public virtual void OnClose()
    {
    }
}
