namespace Ostrel;

/// <summary>Stays at an offset from another object.</summary>
public sealed class FollowTarget : Component
{
    [Authored] private Transform? m_Target;
    [Authored] private Vector3 m_Offset;

    /// <summary>How much of the target's position it takes over, on each axis.</summary>
    [Authored] private Vector3 m_Axis = Vector3.One;

    [Authored] private bool m_LookAtTarget;

    public Transform? target
    {
        get => m_Target;
        set
        {
            m_Target = value;
            Follow();
        }
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (m_Target is not { IsAlive: true })
            return;
        Transform.Position = m_Target.Position * m_Axis + m_Offset;
        if (m_LookAtTarget && m_Offset != Vector3.Zero)
        {
            var look = -m_Offset.Normalized();
            Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(look.X, look.Z), -MathF.Asin(look.Y), 0);
        }
    }
}
