namespace Ostrel.Engine;

/// <summary>An upright piece of a texture, and the area that it is stretched over.</summary>
internal readonly record struct Patch(Rect Area, Rect Uv)
{
    public static Rect Whole => new(0, 0, 1, 1);
}
