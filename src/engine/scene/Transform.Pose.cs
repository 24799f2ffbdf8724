namespace Ostrel.Engine;

public sealed partial class Transform
{
    private float m_Depth;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalEulerAngles;
    private Vector3 m_LocalScale = Vector3.One;
    private Matrix4x4 m_LocalToWorld;
    private bool m_IsPoseStale = true;

    /// <summary>Its world pose changed. Raised once, and again only after the pose has been read.</summary>
    internal event Action? Moved;

    /// <summary>The position of its pivot, relative to its parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + m_AnchoredPosition, m_Depth);
        set
        {
            m_Depth = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            m_LocalRotation = value;
            m_LocalEulerAngles = value.ToEuler();
            MarkMoved();
        }
    }

    /// <summary>Degrees, read back from 0 up to 360. A positive z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get => m_LocalEulerAngles;
        set
        {
            m_LocalEulerAngles = Vectors.WrapAngles(value);
            m_LocalRotation = Vectors.FromEuler(m_LocalEulerAngles);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            m_LocalScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? m_LocalRotation : Parent.Rotation * m_LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Vectors.FromEuler(value);
    }

    /// <summary>The product of the scales down to here, which ignores any skew.</summary>
    public Vector3 WorldScale => Parent is null ? m_LocalScale : Parent.WorldScale * m_LocalScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (m_IsPoseStale)
            {
                var local = Matrix4x4.CreateScale(m_LocalScale) * Matrix4x4.CreateFromQuaternion(m_LocalRotation);
                local.Translation = LocalPosition;
                m_LocalToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                m_IsPoseStale = false;
            }

            return ref m_LocalToWorld;
        }
    }

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(m_LocalRotation * Vectors.FromEuler(degrees));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>From the world into its own space. An axis that is scaled to nothing answers 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var outer = Parent?.InverseTransformPoint(world) ?? world;
        var scaled = Vector3.Transform(outer - LocalPosition, Quaternion.Inverse(m_LocalRotation));
        return new(Unscale(scaled.X, m_LocalScale.X), Unscale(scaled.Y, m_LocalScale.Y), Unscale(scaled.Z, m_LocalScale.Z));

        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
    }

    private void MarkMoved()
    {
        // Everything below a stale pose is stale already.
        if (m_IsPoseStale)
            return;
        m_IsPoseStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.MarkMoved();
    }
}
