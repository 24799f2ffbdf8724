/*
 * Set stores the element, its target and both offsets. Apply then sends the target point through
 * the main camera's viewport into the UI camera's world and moves the element there. It remembers
 * the last projected point, so repeated calls cost no move while nothing changes. The element
 * follows its target only as often as Apply is called.
 */
namespace Ostrel;

/// <summary>Places a UI element where the main camera shows a point or an object of the world.</summary>
public sealed class WorldUIBinding
{
    private Transform? m_TargetUI;
    private Transform? m_TargetObject;
    private Vector3 m_TargetPosition;
    private Vector3 m_OldPos;
    private bool m_IsDirty;
    private BindMode m_BindMode;

    private enum BindMode
    {
        None,
        Position,
        Transform,
    }

    public Vector3 worldOffset { get; set; }

    /// <summary>
    /// Not part of the point Apply compares, so on a still target a new value shows only after
    /// SetDirty.
    /// </summary>
    public Vector3 uiOffset { get; set; }

    public void SetDirty() => m_IsDirty = true;

    public void Set(Transform? ui, Vector3 position, Vector3 offsetInUI, Vector3 offsetInWorld)
    {
        m_BindMode = ui is null ? BindMode.None : BindMode.Position;
        (m_TargetUI, m_TargetObject, m_TargetPosition) = (ui, null, position);
        (uiOffset, worldOffset) = (offsetInUI, offsetInWorld);
        SetDirty();
    }

    public void Set(Transform? ui, Transform? worldObj, Vector3 offsetInUI, Vector3 offsetInWorld)
    {
        // This overload clears m_TargetObject and picks the Position mode, so both must be
        // assigned after it.
        Set(ui, Vector3.Zero, offsetInUI, offsetInWorld);
        m_TargetObject = worldObj;
        m_BindMode = ui is null || worldObj is null ? BindMode.None : BindMode.Transform;
    }

    /// <summary>Leaves the element alone unless the point has moved on the screen or the binding has changed.</summary>
    public void Apply()
    {
        if (m_BindMode == BindMode.None || m_TargetUI is not { IsAlive: true } || m_TargetObject is { IsAlive: false })
            return;
        // Returning here keeps m_IsDirty set, so a pending change is applied once a camera exists.
        if (Camera.Main is not { } camera)
            return;

        var point = (m_TargetObject?.Position ?? m_TargetPosition) + worldOffset;
        var onUI = UIMgr.S.uiRoot.uiCamera.ViewportToWorldPoint(camera.WorldToViewportPoint(point));
        if (!m_IsDirty && onUI == m_OldPos)
            return;

        (m_IsDirty, m_OldPos) = (false, onUI);
        m_TargetUI.Position = onUI;
        // Read after the world position is set, because it derives from it. Z is flattened first,
        // so the final local Z is uiOffset.Z.
        m_TargetUI.LocalPosition = m_TargetUI.LocalPosition with { Z = 0 } + uiOffset;
    }
}
