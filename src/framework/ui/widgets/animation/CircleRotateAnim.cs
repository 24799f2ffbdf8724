namespace Ostrel;

/// <summary>Sets its target swinging when it is touched; the swing dies away.</summary>
public sealed class CircleRotateAnim : Component, IPointerDownHandler
{
    public Run? OnFinish;

    [Authored] private float m_MaxOffsetAngle = 45f;

    /// <summary>The degrees that the swing loses in a second.</summary>
    [Authored] private float m_DecalFactor = 10f;

    /// <summary>Degrees of phase a second; 360 is one swing to and fro.</summary>
    [Authored] private float m_RotateSpeed = 10f;

    [Authored] private bool m_RandomDecalFactor;
    [Authored] private Transform? m_Target;

    private float m_PreRotateAngle;

    public void OnPointerDown(PointerEvent pointer) => StartAction();

    public void StartAction()
    {
        var decay = m_RandomDecalFactor ? MathF.Max(m_DecalFactor + RandomHelper.Range(-5, 5), 2f) : m_DecalFactor;
        var amplitude = m_RandomDecalFactor ? MathF.Max(m_MaxOffsetAngle + RandomHelper.Range(-10, 10), 5f) : m_MaxOffsetAngle;
        StopAllRoutines();
        StartRoutine(Swing(amplitude, decay));
    }

    protected override void OnEnable()
    {
        m_Target?.LocalEulerAngles = Vector3.Zero;
        m_PreRotateAngle = 0f;
    }

    private IEnumerator<Wait> Swing(float amplitude, float decay)
    {
        for (var elapsed = 0f; amplitude - elapsed * decay is > 0f and var reach; elapsed += Clock.DeltaTime)
        {
            TurnTo(reach * MathF.Sin(float.DegreesToRadians(m_RotateSpeed * elapsed)));
            yield return Wait.NextFrame;
        }

        TurnTo(0f);
        OnFinish?.Invoke();
    }

    private void TurnTo(float angle)
    {
        m_Target?.Rotate(new Vector3(0, 0, angle - m_PreRotateAngle));
        m_PreRotateAngle = angle;
    }
}
