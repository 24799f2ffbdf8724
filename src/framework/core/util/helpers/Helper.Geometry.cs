namespace Ostrel;

public static partial class Helper
{
    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>On the ground plane, where y does not count.</summary>
    public static float Distance2D(Vector3 a, Vector3 b) => IgnoreHeight(a - b).Length();

    public static bool IsDistanceLonger(Vector3 a, Vector3 b, float distance) =>
        Vector3.DistanceSquared(a, b) > distance * distance;

    public static Vector3 IgnoreHeight(Vector3 point) => point with { Y = 0 };

    /// <summary>The same angle, from -180 up to 180.</summary>
    public static float AngleFit(float angle) => (angle % 360) switch
    {
        < -180 and var rest => rest + 360,
        >= 180 and var rest => rest - 360,
        var rest => rest,
    };

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float AngleFit2(float angle) => angle % 360 is < 0 and var rest ? rest + 360 : angle % 360;

    public static Vector3 EulerFit(Vector3 euler) => new(AngleFit(euler.X), AngleFit(euler.Y), AngleFit(euler.Z));

    /// <summary>The destination as it is reached the short way round.</summary>
    public static Vector3 GetSmoothEulerDest(Vector3 begin, Vector3 dest) => begin + EulerFit(dest - begin);

    public static float Angle2Radian(float angle) => float.DegreesToRadians(angle);

    public static float Radian2Angle(float radian) => float.RadiansToDegrees(radian);
}
