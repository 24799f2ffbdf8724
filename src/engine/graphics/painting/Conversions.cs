using SkiaSharp;

namespace Ostrel.Engine;

internal static class Conversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The same rectangle with y down.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.YMax, rect.XMax, -rect.Y);

    /// <summary>What a transformation does to the plane z = 0, seen along z.</summary>
    public static Matrix3x2 Flatten(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The upright rectangle around the transformed one.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 m)
    {
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, m) - size / 2, size);
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
