namespace Ostrel;

/// <summary>A vector of three whole numbers. Arithmetic wraps, and division cuts toward zero.</summary>
public record struct Vector3Int(int x, int y, int z)
{
    public Vector3Int(Vector3Int other) : this(other.x, other.y, other.z)
    {
    }

    public static Vector3Int zero => default;

    /// <summary>An index out of range reads 0 and writes nothing.</summary>
    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, 2 => z, _ => 0 };
        set => Set(index == 0 ? value : x, index == 1 ? value : y, index == 2 ? value : z);
    }

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => a + -b;

    public static Vector3Int operator -(Vector3Int a) => a * -1;

    public static Vector3Int operator *(Vector3Int a, int d) => new(a.x * d, a.y * d, a.z * d);

    public static Vector3Int operator *(int d, Vector3Int a) => a * d;

    public static Vector3Int operator /(Vector3Int a, int d) => new(a.x / d, a.y / d, a.z / d);

    public void Set(int x, int y, int z) => this = new(x, y, z);
}
