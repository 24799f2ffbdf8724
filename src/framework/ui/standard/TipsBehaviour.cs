/*
 * Watches the pointer each frame and calls OnClickEmptyArea, which subclasses override, after a
 * tap outside the white objects. OnAwake gathers the raycasters of its own tree and makes that
 * tree the first white object, so an override must call the base. The press and the release are
 * tested separately, with m_HasDown carrying the first result to the second.
 */
namespace Ostrel;

/// <summary>Notices a tap that both starts and ends outside its own tree and the other "white" objects.</summary>
public class TipsBehaviour : Component
{
    private static readonly List<RaycastHit> s_Result = [];

    private readonly List<Raycaster> m_GraphicRayCasterList = [];
    private readonly List<Transform> m_WhiteObjectList = [];
    private bool m_HasDown;

    /// <summary>Counts a further tree as inside.</summary>
    /// <param name="findRaycaster">Also ask the raycaster above it, as is needed for a tree in another panel.</param>
    public void AddWhiteObject(Transform? obj, bool findRaycaster = true)
    {
        if (obj is null || m_WhiteObjectList.Contains(obj))
            return;
        m_WhiteObjectList.Add(obj);
        if (findRaycaster)
            AddGraphicRaycaster(obj.GetComponentInParent<Raycaster>());
    }

    public void AddGraphicRaycaster(IEnumerable<Raycaster> raycasters)
    {
        foreach (var raycaster in raycasters)
            AddGraphicRaycaster(raycaster);
    }

    public void AddGraphicRaycaster(Raycaster? raycaster)
    {
        if (raycaster is not null && !m_GraphicRayCasterList.Contains(raycaster))
            m_GraphicRayCasterList.Add(raycaster);
    }

    protected virtual void OnClickEmptyArea()
    {
    }

    protected override void OnAwake()
    {
        AddGraphicRaycaster(GetComponentsInChildren<Raycaster>());
        // Its own raycasters were gathered just above, so none is looked up here.
        AddWhiteObject(Transform, findRaycaster: false);
    }

    protected override void OnUpdate()
    {
        if (m_GraphicRayCasterList.Count == 0)
            return;
        if (Input.PointerPressed)
            m_HasDown = CheckIsTouchInEmptyObject();
        if (!m_HasDown || !Input.PointerReleased)
            return;

        // Cleared before the second test, so one press leads to at most one call.
        m_HasDown = false;
        if (CheckIsTouchInEmptyObject())
            OnClickEmptyArea();
    }

    private bool CheckIsTouchInEmptyObject()
    {
        m_WhiteObjectList.RemoveAll(static white => !white.IsAlive);
        foreach (var raycaster in m_GraphicRayCasterList)
            raycaster.Raycast(Input.PointerPosition, s_Result);

        // One hit inside a white tree is enough to make the spot not empty, whatever else was hit.
        // No hits at all counts as empty.
        var isEmpty = !s_Result.Exists(hit => m_WhiteObjectList.Exists(hit.Graphic.Transform.IsChildOf));
        // The list is static and shared by all instances, so it is emptied before the next test.
        s_Result.Clear();
        return isEmpty;
    }
}
