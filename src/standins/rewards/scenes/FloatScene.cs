/*
 * Shows an icon over the game and keeps its size and position. Both may be set before or after
 * Show: the setters store the values and call Place, which does nothing while there is no icon,
 * and Show calls Place again once the overlay exists. A click on the icon goes to the base class,
 * which opens the page.
 */
namespace Calvorn.StandIns;

/// <summary>A gift that floats over the game and opens the activity page.</summary>
internal sealed class FloatScene(ActivityModule module, string id) : ActivityScene(module, id), IRewardsFloatScene
{
    private SceneObject? m_Overlay;
    private Vector2 m_Size;
    private Vector2 m_Offset;
    private RewardsScenePosition m_Position = RewardsScenePosition.Center;

    private Button? Icon => m_Overlay?.GetComponentInChildren<Button>();

    public void SetSize(int width, int height)
    {
        m_Size = ToCanvas(width, height);
        Place();
    }

    public void SetPositionRelative(RewardsScenePosition rel, int x, int y)
    {
        (m_Position, m_Offset) = (rel, ToCanvas(x, y));
        Place();
    }

    public void Show()
    {
        // A second Show while the icon is up neither builds another nor raises Shown again.
        if (m_Overlay is not null)
            return;
        m_Overlay = Assets.Load<SceneObject>("ActivityIcon").Instantiate();
        m_Overlay.KeepAcrossLoads();
        Icon?.Clicked += Click;
        Place();
        RaiseShown();
    }

    public void Hide()
    {
        m_Overlay?.Destroy();
        // Show tests this field, so it must be cleared for the icon to be shown again.
        m_Overlay = null;
    }

    private static Vector2 ToCanvas(int x, int y) => new(CustomExtensions.DP2Pixel(x), CustomExtensions.DP2Pixel(y));

    private void Place()
    {
        if (Icon?.Transform is not { } icon)
            return;

        Vector2 anchor = m_Position switch
        {
            RewardsScenePosition.Top => new(0.5f, 1),
            RewardsScenePosition.Bottom => new(0.5f, 0),
            RewardsScenePosition.TopRight => new(1, 1),
            RewardsScenePosition.BottomLeft => new(0, 0),
            RewardsScenePosition.BottomRight => new(1, 0),
            RewardsScenePosition.Center => new(0.5f, 0.5f),
            _ => new(0, 1),
        };
        // Anchors and pivot share one point, so the icon's own corner or edge meets the same one
        // of its parent. For TopRight, an offset of y = 20 becomes -20, which lowers the icon from
        // the top edge.
        icon.AnchorMin = icon.AnchorMax = icon.Pivot = anchor;
        icon.SizeDelta = m_Size;

        // Offsets run right and down, as on a phone.
        icon.AnchoredPosition = m_Offset with { Y = -m_Offset.Y };
    }
}
