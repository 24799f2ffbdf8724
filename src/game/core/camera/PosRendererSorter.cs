namespace Mistova.Game;

/// <summary>Orders renderers by the height of its object, so that what stands lower covers what stands higher.</summary>
public sealed class PosRendererSorter : Component
{
    private const float OrdersPerUnit = 100f;

    /// <summary>All under its object, when left empty.</summary>
    [Authored] private List<Renderer> m_Renders = [];

    [Authored] private int m_SortOrderBase = -3000;
    [Authored] private float m_OffsetY;

    /// <summary>For an object that never moves: the sorter removes itself after its first frame.</summary>
    [Authored] private bool m_RunOnce;

    [Authored] private float m_DeltaCheckTime = 0.1f;

    private float m_Timer;

    /// <summary>Sorts now.</summary>
    public void Init()
    {
        FindRenderers();
        Sort();
    }

    protected override void OnAwake() => FindRenderers();

    protected override void OnLateUpdate()
    {
        m_Timer -= Clock.DeltaTime;
        if (m_Timer < 0 || m_RunOnce)
        {
            Sort();
            m_Timer = m_DeltaCheckTime;
        }

        if (m_RunOnce)
            Destroy();
    }

    private void FindRenderers()
    {
        if (m_Renders.Count == 0)
            m_Renders = GetComponentsInChildren<Renderer>();
    }

    private void Sort()
    {
        var order = (int)(m_SortOrderBase - Transform.Position.Y * OrdersPerUnit - m_OffsetY * OrdersPerUnit);
        foreach (var renderer in m_Renders)
        {
            if (renderer is not ParticleSystem)
                renderer.SortingOrder = order;
        }
    }
}
