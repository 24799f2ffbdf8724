namespace Ostrel.Engine;

/// <summary>A graphic under the pointer, and the raycaster that found it.</summary>
public readonly record struct RaycastHit(Graphic Graphic, Raycaster Raycaster)
{
    public SceneObject SceneObject => Graphic.SceneObject;
}

/// <summary>Lets the pointer hit the graphics on and below its object, down to the next raycaster. Layers play no part.</summary>
public sealed class Raycaster : Component
{
    private static readonly DrawList s_List = new();

    /// <summary>Adds what every enabled raycaster finds at a screen point, the topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<RaycastHit> hits) => Cast(screenPoint, null, hits);

    /// <summary>Adds its own graphics at a screen point, the topmost first. It answers even while disabled.</summary>
    public void Raycast(Vector2 screenPoint, List<RaycastHit> hits) => Cast(screenPoint, this, hits);

    private static void Cast(Vector2 point, Raycaster? only, List<RaycastHit> hits)
    {
        var first = hits.Count;
        s_List.Collect(withRenderers: false);
        foreach (ref readonly var item in s_List.Items)
        {
            if (item is not { Source: Graphic { RaycastTarget: true } graphic, BlocksRaycasts: true, Raycaster: { } raycaster })
                continue;
            if (!(only is null ? raycaster.Enabled : raycaster == only) || !Covers(item, point))
                continue;

            // The list is in order within each camera, and a later camera covers an earlier one.
            var at = first;
            while (at < hits.Count && hits[at].Graphic.CameraDepth > graphic.CameraDepth)
                at++;
            hits.Insert(at, new RaycastHit(graphic, raycaster));
        }
    }

    private static bool Covers(in DrawItem item, Vector2 point)
    {
        var toScreen = item.Camera?.WorldToScreen ?? Matrix3x2.Identity;
        var inside = Contains(item.Source.Transform, toScreen, point);
        for (var clip = item.Clip; inside && clip >= 0; clip = s_List.Clips[clip].Outer)
            inside = Contains(s_List.Clips[clip].Area, toScreen, point);
        return inside;
    }

    private static bool Contains(Transform area, Matrix3x2 toScreen, Vector2 point) =>
        Matrix3x2.Invert(area.LocalToWorld.Flatten() * toScreen, out var toLocal)
        && area.Rect.Contains(Vector2.Transform(point, toLocal));
}
