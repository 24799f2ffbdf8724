namespace Ostrel;

/// <summary>Fires whenever a tracked position passes a threshold on one axis. Its owner updates it.</summary>
public sealed class PositionTrigger
{
    private Vector3 m_TriggerPosition;
    private DirMode m_DirMode;
    private Func<Vector3>? m_PositionGetter;
    private Func<float>? m_OnTriggerActive;

    public enum DirMode
    {
        X,
        Y,
        Z,
    }

    private int INDEX => (int)m_DirMode;

    /// <param name="onTriggerActive">Answers how much further on the next threshold lies.</param>
    public void Init(Vector3 triggerPosition, Func<Vector3>? positionGetter, Func<float> onTriggerActive, DirMode mode) =>
        (m_TriggerPosition, m_PositionGetter, m_OnTriggerActive, m_DirMode) =
            (triggerPosition, positionGetter, onTriggerActive, mode);

    public void AddTriggerOffset(float value) => m_TriggerPosition[INDEX] += value;

    /// <summary>Fires once for every threshold passed.</summary>
    public void Update()
    {
        if (m_PositionGetter is null || m_OnTriggerActive is null)
            return;

        var position = m_PositionGetter();
        while (IsPassTrigger(position))
        {
            var before = m_TriggerPosition[INDEX];
            AddTriggerOffset(m_OnTriggerActive());

            // A threshold that does not move on would fire for ever in this frame.
            if (m_TriggerPosition[INDEX] <= before)
                return;
        }
    }

    private bool IsPassTrigger(Vector3 position) => position[INDEX] >= m_TriggerPosition[INDEX];
}
