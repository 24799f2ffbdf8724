namespace Ostrel;

/// <summary>Drifts across a rectangle in a gentle wave, and then sets out again from either side.</summary>
public sealed class CloudAnim : Component
{
    /// <summary>In its parent's space.</summary>
    [Authored] private Rect m_Rect;

    /// <summary>The top speed; it never drifts slower than 30.</summary>
    [Authored] private float m_SpeedX = 10f;

    private float m_R;
    private float m_BaseY;
    private float m_CurrentSpeed;
    private Vector3 m_OriPosition;

    protected override void OnAwake()
    {
        m_OriPosition = Transform.LocalPosition;
        ChoosePath();
    }

    protected override void OnUpdate()
    {
        var x = Transform.LocalPosition.X + m_CurrentSpeed * Clock.DeltaTime;
        Transform.LocalPosition = new Vector3(x, m_BaseY + MathF.Sin(x * 0.03f) * m_R, Transform.LocalPosition.Z);
        if (x >= m_Rect.X && x <= m_Rect.XMax)
            return;

        ChoosePath();
        Transform.LocalPosition = new Vector3(m_CurrentSpeed < 0 ? m_Rect.XMax : m_Rect.X, m_BaseY, 0f);
    }

    private void ChoosePath()
    {
        var direction = RandomHelper.Range(0, 10) >= 6 ? -1 : 1;
        m_CurrentSpeed = direction * (int)RandomHelper.Range(30f, m_SpeedX);
        m_BaseY = m_OriPosition.Y + RandomHelper.Range(10, 100);
        m_R = RandomHelper.Range(15f, m_Rect.Height);
    }
}
