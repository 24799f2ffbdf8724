namespace Ostrel.Engine;

/// <summary>
/// A box that <see cref="Physics"/> finds while it is enabled. A turned box counts as the upright one around it.
/// </summary>
public sealed class BoxCollider : Component
{
    private bool m_IsIndexed;

    /// <summary>In the space of its transform.</summary>
    [Authored]
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            OnChanged();
        }
    }

    /// <inheritdoc cref="Center"/>
    [Authored]
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            OnChanged();
        }
    } = Vector3.One;

    /// <summary>Where it is in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            ref readonly var pose = ref Transform.LocalToWorld;
            var reach = Vector3.Abs(pose.X.AsVector3() * Size.X) + Vector3.Abs(pose.Y.AsVector3() * Size.Y)
                + Vector3.Abs(pose.Z.AsVector3() * Size.Z);
            return Bounds.Around(Transform.TransformPoint(Center), reach / 2);
        }
    }

    /// <summary>The bounds under which the grid holds it, if it does.</summary>
    internal Bounds? Filed { get; set; }

    internal bool IsStale { get; set; }

    /// <summary>The last query that met it, so that one which spans several cells answers once.</summary>
    internal long LastQuery { get; set; }

    protected override void OnEnable()
    {
        m_IsIndexed = true;
        Transform.Moved += OnChanged;
        OnChanged();
    }

    protected override void OnDisable()
    {
        m_IsIndexed = false;
        Transform.Moved -= OnChanged;
        ColliderGrid.Remove(this);
    }

    private void OnChanged()
    {
        if (m_IsIndexed)
            ColliderGrid.MarkStale(this);
    }
}
