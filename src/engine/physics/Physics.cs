namespace Ostrel.Engine;

public readonly record struct RayHit(BoxCollider Collider, float Distance);

/// <summary>Questions about the enabled colliders. Every answer sees all moves made so far, in this frame too.</summary>
public static class Physics
{
    private static readonly List<BoxCollider> s_Near = [];

    /// <summary>Replaces <paramref name="results"/> with the colliders that overlap an upright box. Allocates nothing.</summary>
    public static void OverlapBox(Vector3 center, Vector3 halfExtents, List<BoxCollider> results)
    {
        var box = Bounds.Around(center, halfExtents);
        ColliderGrid.Near(box, s_Near);
        results.Clear();
        foreach (var collider in s_Near)
        {
            if (collider.Filed is { } bounds && bounds.Overlaps(box))
                results.Add(collider);
        }
    }

    /// <summary>Whether <see cref="OverlapBox"/> would find this collider, without the search.</summary>
    public static bool Overlaps(Vector3 center, Vector3 halfExtents, BoxCollider collider)
    {
        ColliderGrid.Refresh();
        return !collider.IsRemoved && collider.Filed is { } bounds && bounds.Overlaps(Bounds.Around(center, halfExtents));
    }

    /// <summary>Every collider that a ray enters within its length, the nearest first.</summary>
    public static List<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float length)
    {
        direction = direction.Normalized();
        FindNear(origin, origin + direction * length);

        var hits = new List<RayHit>();
        foreach (var collider in s_Near)
        {
            if (collider.Filed?.DistanceAlong(origin, direction) is { } distance && distance <= length)
                hits.Add(new RayHit(collider, distance));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>The nearest collider that a camera sees at a screen position.</summary>
    public static BoxCollider? Pick(Camera camera, Vector2 position)
    {
        var origin = camera.ScreenToWorldPoint(position.WithZ(camera.NearClip));
        var direction = Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation);
        var reach = camera.FarClip - camera.NearClip;
        FindNear(origin, origin + direction * reach);

        BoxCollider? nearest = null;
        foreach (var collider in s_Near)
        {
            if (collider.Filed?.DistanceAlong(origin, direction) is { } distance && distance < reach
                && camera.Sees(collider.SceneObject.Layer))
            {
                (nearest, reach) = (collider, distance);
            }
        }

        return nearest;
    }

    private static void FindNear(Vector3 from, Vector3 to) =>
        ColliderGrid.Near(new Bounds(Vector3.Min(from, to), Vector3.Max(from, to)), s_Near);
}
