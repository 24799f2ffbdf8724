using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>A corner of a triangle. Texture coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public record struct Vertex(Vector3 Position, Color Color, Vector2 Uv);

/// <summary>A list of triangles, three vertices each.</summary>
public sealed class Mesh : EngineObject
{
    [Authored]
    public List<Vertex> Vertices { get; set; } = [];

    /// <summary>The upright rectangle around its vertices.</summary>
    public Rect Bounds
    {
        get
        {
            if (Vertices.Count == 0)
                return default;
            var (min, max) = (Vertices[0].Position, Vertices[0].Position);
            foreach (var vertex in Vertices)
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            return Rect.FromCorners(min.XY(), max.XY());
        }
    }

    internal ReadOnlySpan<Vertex> Triangles => CollectionsMarshal.AsSpan(Vertices)[..(Vertices.Count / 3 * 3)];

    public void Clear() => Vertices.Clear();

    /// <summary>Adds the triangles (a, b, c) and (c, d, a).</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d) => Vertices.AddRange(a, b, c, c, d, a);

    /// <summary>Adds an upright quad, with its corners in the order bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Rect area, Rect uv, Color color) => AddQuad(
        new Vertex(new Vector3(area.X, area.Y, 0), color, uv.Min),
        new Vertex(new Vector3(area.X, area.YMax, 0), color, new Vector2(uv.X, uv.YMax)),
        new Vertex(new Vector3(area.XMax, area.YMax, 0), color, uv.Max),
        new Vertex(new Vector3(area.XMax, area.Y, 0), color, new Vector2(uv.XMax, uv.Y)));
}
