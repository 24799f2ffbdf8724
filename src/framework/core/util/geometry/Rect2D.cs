namespace Ostrel;

/// <summary>A rectangle given by its centre. With a negative size nothing lies inside it.</summary>
public sealed class Rect2D(float x, float y, float width, float height)
{
    public float x { get; set; } = x;

    public float y { get; set; } = y;

    public float width { get; set; } = width;

    public float height { get; set; } = height;

    public float xMin => x - width * 0.5f;

    public float xMax => x + width * 0.5f;

    public float yMin => y - height * 0.5f;

    public float yMax => y + height * 0.5f;

    /// <summary>The edges count as inside.</summary>
    public bool IsInRect(float x, float y) => x >= xMin && x <= xMax && y >= yMin && y <= yMax;
}
