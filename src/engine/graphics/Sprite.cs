namespace Ostrel.Engine;

/// <summary>A region of a texture, with a size of its own that does not depend on how finely it was rasterised.</summary>
public sealed class Sprite : EngineObject
{
    /// <summary>The canvas units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 100f;

    /// <summary>Covers the whole texture.</summary>
    /// <param name="pixelsPerUnit">Texture pixels to a world unit: 200 for art rasterised at twice its size.</param>
    public Sprite(Texture texture, float pixelsPerUnit = UnitsPerWorldUnit)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        (Texture, PixelsPerUnit, Name) = (texture, pixelsPerUnit, texture.Name);
        Region = new Rect(Vector2.Zero, texture.Size);
    }

    public Texture Texture { get; }

    public float PixelsPerUnit { get; }

    /// <summary>In texture pixels from the bottom left.</summary>
    public Rect Region { get; init; }

    /// <summary>The point that a sprite renderer stands on, as a fraction of the size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that a sliced image does not stretch, in canvas units.</summary>
    public Border Border { get; init; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size => Region.Size * (UnitsPerWorldUnit / PixelsPerUnit);

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Region.Size / PixelsPerUnit, Region.Size / PixelsPerUnit);

    /// <summary>The texture coordinates of a part of it, given as fractions of its size.</summary>
    internal Rect Uv(Rect part) =>
        new((Region.Min + part.Min * Region.Size) / Texture.Size, part.Size * Region.Size / Texture.Size);
}

/// <summary>A width for each edge of a rectangle.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top);
