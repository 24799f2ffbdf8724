namespace Ostrel;

/// <summary>Keeps a renderer inside a panel, such as a particle effect, sorted next to one of the panel's canvases.</summary>
public class SortingOrderObserver : Component
{
    [Authored] private Canvas? m_TargetCanvas;
    [Authored] private int m_OrderOffset;
    [Authored] private Renderer? m_Renderer;

    public virtual void OnSortingOrderUpdate()
    {
        if (m_TargetCanvas is { IsAlive: true } && m_Renderer is { IsAlive: true })
            m_Renderer.SortingOrder = m_TargetCanvas.SortingOrder + m_OrderOffset;
    }
}
