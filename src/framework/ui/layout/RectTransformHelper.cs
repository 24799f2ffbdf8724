namespace Ostrel;

public static class RectTransformHelper
{
    /// <summary>Where the UI camera shows the element's bottom left and top right corners, from 0 to 1.</summary>
    public static (Vector2 Min, Vector2 Max) GetRectTransformViewPort(Transform element)
    {
        return (ToViewport(element.Rect.Min), ToViewport(element.Rect.Max));

        Vector2 ToViewport(Vector2 corner) =>
            UIMgr.S.uiRoot.uiCamera.WorldToViewportPoint(element.TransformPoint(corner.WithZ(0))).XY();
    }
}
