namespace Ostrel;

/// <summary>Keeps a UI element over a point of the world, for as long as that is on or near the screen.</summary>
public class WorldUI : Component
{
    private const float ViewMargin = 0.2f;

    [Authored] private Transform? m_TargetUI;
    [Authored] private Vector3 m_WorldOffset;
    [Authored] private Vector3 m_UIOffset;

    private Vector3 m_ViewPos;
    private bool m_IsDirty;

    /// <summary>The element that moves.</summary>
    public Transform? targetUI
    {
        get => m_TargetUI;
        set => Rebind(out m_TargetUI, value);
    }

    /// <summary>Added to the point, in world units.</summary>
    public Vector3 worldOffset
    {
        get => m_WorldOffset;
        set => Rebind(out m_WorldOffset, value);
    }

    /// <summary>Added to the element's local position.</summary>
    public Vector3 uiOffset
    {
        get => m_UIOffset;
        set => Rebind(out m_UIOffset, value);
    }

    /// <summary>How far in front of the main camera the point was when last looked at.</summary>
    public float zPos => m_ViewPos.Z;

    protected WorldUIBinding binding { get; } = new();

    /// <summary>Has the element placed in this frame, wherever the point is.</summary>
    public void SetDirty() => m_IsDirty = true;

    public bool IsWorldPositionInView(Vector3 pos)
    {
        if (Camera.Main is not { } camera)
            return false;
        m_ViewPos = camera.WorldToViewportPoint(pos);
        return m_ViewPos is { X: >= -ViewMargin and <= 1 + ViewMargin, Y: >= -ViewMargin and <= 1 + ViewMargin };
    }

    protected virtual void OnWorldUIBinding()
    {
    }

    protected virtual bool IsNeedUpdate() => false;

    protected override void OnLateUpdate()
    {
        if (!IsNeedUpdate() && !m_IsDirty)
            return;
        m_IsDirty = false;
        binding.Apply();
    }

    protected void Rebind<T>(out T setting, T value)
    {
        setting = value;
        UpdateBinding();
    }

    protected void UpdateBinding()
    {
        if (m_TargetUI is null)
            return;
        SetDirty();
        OnWorldUIBinding();
    }
}

/// <summary>Follows a fixed point.</summary>
public class WorldUIBindPos : WorldUI
{
    [Authored] private Vector3 m_FollowPosition;

    public Vector3 followPosition
    {
        get => m_FollowPosition;
        set => Rebind(out m_FollowPosition, value);
    }

    protected override void OnWorldUIBinding() => binding.Set(targetUI, m_FollowPosition, uiOffset, worldOffset);

    protected override bool IsNeedUpdate() => IsWorldPositionInView(m_FollowPosition);
}

/// <summary>Follows an object.</summary>
public class WorldUIBindTransform : WorldUI
{
    [Authored] private Transform? m_FollowObject;

    public Transform? followTransform
    {
        get => m_FollowObject;
        set => Rebind(out m_FollowObject, value);
    }

    protected override void OnWorldUIBinding()
    {
        if (m_FollowObject is not null)
            binding.Set(targetUI, m_FollowObject, uiOffset, worldOffset);
    }

    protected override bool IsNeedUpdate() =>
        m_FollowObject is { IsAlive: true } && IsWorldPositionInView(m_FollowObject.Position);
}
