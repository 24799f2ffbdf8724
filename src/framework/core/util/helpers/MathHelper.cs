namespace Ostrel;

/// <summary>The eight directions, or none.</summary>
public enum eMovingDir
{
    kNull,
    kUp,
    kDown,
    kLeft,
    kRight,
    kUp_Right,
    kUp_Left,
    kDown_Right,
    kDown_Left,
}

/// <summary>Directions in degrees, anticlockwise from the x axis.</summary>
public static class MathHelper
{
    private const float DegreesPerRadian = 57.29578f;

    public static float AngleOfVector(Vector2 v) => MathF.Atan2(v.Y, v.X) * DegreesPerRadian;

    public static float AngleFrom2Position(Vector2 from, Vector2 to) => AngleOfVector(to - from);

    /// <summary>The way a figure faces; it never faces straight up or down.</summary>
    public static eMovingDir Angle2AnimDir(float angle) => angle switch
    {
        >= -135 and < -90 => eMovingDir.kDown_Left,
        >= -90 and < -45 => eMovingDir.kDown_Right,
        >= -45 and <= 30 => eMovingDir.kRight,
        > 30 and <= 90 => eMovingDir.kUp_Right,
        > 90 and <= 150 => eMovingDir.kUp_Left,
        _ => eMovingDir.kLeft,
    };
}
