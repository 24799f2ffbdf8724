/*
 * Evaluates quadratic and cubic curves, one point at a time or as a run of points. The
 * array-filling overloads do the sampling, and those taking a segment count only allocate the
 * array for them.
 */
namespace Ostrel;

/// <summary>Points on Bézier curves. A run of points leaves out the start and ends on the end.</summary>
public static class BezierUtils
{
    public static Vector3 Calculate2OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        // The weights sum to 1: at t = 0.5 they are 0.25, 0.5 and 0.25. Since t is not clamped,
        // values outside 0 to 1 extend the curve.
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 Calculate3OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * t * u * u * p1 + 3 * t * t * u * p2 + t * t * t * p3;
    }

    public static Vector3[] Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, int segmentNum) =>
        Get2OrderPoints(p0, p1, p2, new Vector3[segmentNum]);

    /// <summary>Fills <paramref name="output"/> and answers it.</summary>
    public static Vector3[] Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3[] output)
    {
        // Four slots give t = 0.25, 0.5, 0.75 and 1. The steps are even in t, not in distance, and
        // an empty array stays empty.
        for (var i = 0; i < output.Length; i++)
            output[i] = Calculate2OrderPoint((i + 1f) / output.Length, p0, p1, p2);
        return output;
    }

    public static Vector3[] Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segmentNum) =>
        Get3OrderPoints(p0, p1, p2, p3, new Vector3[segmentNum]);

    /// <summary>Fills <paramref name="output"/> and answers it.</summary>
    public static Vector3[] Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3[] output)
    {
        for (var i = 0; i < output.Length; i++)
            output[i] = Calculate3OrderPoint((i + 1f) / output.Length, p0, p1, p2, p3);
        return output;
    }
}
