namespace Ostrel;

/// <summary>Deactivates its object a while after each enabling.</summary>
public sealed class AutoDisableBehaviour : Component
{
    private int m_TimeItemID;

    /// <summary>Seconds of game time; 0 or less means never.</summary>
    [Authored]
    public float delayTime { get; set; } = -1f;

    protected override void OnEnable()
    {
        if (delayTime > 0f)
            m_TimeItemID = Timer.S.Post2Scale(OnTimeReach, delayTime);
    }

    protected override void OnDisable()
    {
        if (m_TimeItemID >= 1)
            Timer.S?.Cancel(m_TimeItemID);
        m_TimeItemID = 0;
    }

    private void OnTimeReach(int count)
    {
        m_TimeItemID = 0;
        SceneObject.SetActive(false);
    }
}
