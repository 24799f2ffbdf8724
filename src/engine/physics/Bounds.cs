namespace Ostrel.Engine;

/// <summary>A box whose edges run along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Boxes laid edge to edge must not overlap through rounding.</summary>
    private const float Slack = 1e-4f;

    public Vector3 Center => (Min + Max) / 2;

    public static Bounds Around(Vector3 center, Vector3 halfExtents) => new(center - halfExtents, center + halfExtents);

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(Bounds other) =>
        Vector3.GreaterThanAll(other.Max - Min, new(Slack)) && Vector3.GreaterThanAll(Max - other.Min, new(Slack));

    /// <summary>How far along a unit direction a ray enters it; none if the ray misses it or starts inside.</summary>
    public float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (Min[axis] - origin[axis], Max[axis] - origin[axis]);
            if (direction[axis] != 0)
            {
                enter = MathF.Max(enter, MathF.Min(low / direction[axis], high / direction[axis]));
                leave = MathF.Min(leave, MathF.Max(low / direction[axis], high / direction[axis]));
            }
            else if (low > 0 || high < 0)
            {
                return null;
            }
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}
