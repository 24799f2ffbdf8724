namespace Ostrel;

/// <summary>Fits its rectangle to four corners.</summary>
public sealed class RectTransformModify : Component
{
    /// <param name="corners">In its parent's space, clockwise from the bottom left. Fewer than four are ignored.</param>
    public void SetLocatingPoints(ReadOnlySpan<Vector3> corners, Vector2 sizeOffset = default, Vector2 positionOffset = default)
    {
        if (corners.Length < 4)
            return;
        var area = Rect.FromCorners(corners[0].XY(), corners[2].XY());
        Transform.LocalPosition = (area.Center + positionOffset).WithZ(0);
        Transform.SizeDelta = area.Size + sizeOffset;
    }
}
