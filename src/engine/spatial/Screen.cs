namespace Ostrel.Engine;

/// <summary>
/// The screen that the game sees, in pixels from the bottom left. It keeps its size for the whole run:
/// a window of another size scales the finished picture.
/// </summary>
public static class Screen
{
    /// <summary>The size that everything is authored for, in canvas units.</summary>
    public static readonly Vector2 DesignSize = new(750, 1334);

    public static Vector2 Size { get; internal set; } = DesignSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The density of a phone with a screen of the design size.</summary>
    public static float Dpi => 326f;
}
