namespace Ostrel;

/// <summary>Which band of sort indexes a panel opens in.</summary>
public enum PanelType : byte
{
    Bottom,
    Auto,
    Top,
}

/// <summary>The root of all UI. It hands out sort indexes, and the places where hidden panels are parked.</summary>
public sealed class UIRoot : Component
{
    public const int TOP_PANEL_INDEX = 10000000;
    public const int GM_PANEL_INDEX = 20000000;
    public const int FLOAT_PANEL_INDEX = 20000001;

    private const int OrderStep = 10;
    private const float ParkingStep = 1000;

    [Authored] private Transform m_PanelRoot = null!;
    [Authored] private Transform m_HideRoot = null!;
    [Authored] private Camera m_UICamera = null!;
    [Authored] private Canvas m_RootCanvas = null!;

    private int m_AutoPanelOrder = OrderStep;
    private int m_TopPanelOrder = TOP_PANEL_INDEX;
    private Vector3 m_NextFreePos = new(5000, 5000, 0);

    public Transform panelRoot => m_PanelRoot;

    /// <summary>An inactive object, so that a copy made under it sleeps until it has its ids.</summary>
    public Transform hideRoot => m_HideRoot;

    public Camera uiCamera => m_UICamera;

    public Canvas rootCanvas => m_RootCanvas;

    public int RequireNextPanelSortingOrder(PanelType type) => type switch
    {
        PanelType.Bottom => 0,
        PanelType.Auto => m_AutoPanelOrder += OrderStep,
        PanelType.Top => m_TopPanelOrder += OrderStep,
        _ => m_AutoPanelOrder,
    };

    /// <summary>A counter steps back only for the last index that it handed out.</summary>
    public void ReleasePanelSortingOrder(int sortingIndex)
    {
        if (sortingIndex == m_AutoPanelOrder)
            m_AutoPanelOrder -= OrderStep;
        else if (sortingIndex == m_TopPanelOrder)
            m_TopPanelOrder -= OrderStep;
    }

    public Vector3 RequireNextFreePos()
    {
        m_NextFreePos.Y += ParkingStep;
        return m_NextFreePos;
    }

    /// <summary>Only the last position handed out is used again.</summary>
    public void ReleaseFreePos(Vector3 pos)
    {
        if (pos.Y == m_NextFreePos.Y)
            m_NextFreePos.Y -= ParkingStep;
    }
}
