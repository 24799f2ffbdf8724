namespace Ostrel;

/// <summary>A vector of two whole numbers. Arithmetic wraps, and division cuts toward zero.</summary>
public record struct Vector2Int(int x, int y)
{
    public Vector2Int(Vector2Int other) : this(other.x, other.y)
    {
    }

    public static Vector2Int zero => default;

    /// <summary>An index out of range reads 0 and writes nothing.</summary>
    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, _ => 0 };
        set => Set(index == 0 ? value : x, index == 1 ? value : y);
    }

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => a + -b;

    public static Vector2Int operator -(Vector2Int a) => a * -1;

    public static Vector2Int operator *(Vector2Int a, int d) => new(a.x * d, a.y * d);

    public static Vector2Int operator *(int d, Vector2Int a) => a * d;

    public static Vector2Int operator /(Vector2Int a, int d) => new(a.x / d, a.y / d);

    public void Set(int x, int y) => this = new(x, y);
}
