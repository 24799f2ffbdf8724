namespace Ostrel.Engine;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> on its object draws.</summary>
public sealed class MeshFilter : Component
{
    [Authored]
    public Mesh? Mesh { get; set; }
}

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object, flat and in the order of its triangles.</summary>
public sealed class MeshRenderer : Renderer
{
    private readonly MeshCache m_Cache = new();

    [Authored]
    public Texture? Texture { get; set; }

    private protected override Rect LocalBounds => GetComponent<MeshFilter>()?.Mesh?.Bounds ?? default;

    internal override void Draw(Painter painter)
    {
        if (GetComponent<MeshFilter>()?.Mesh is { } mesh)
            painter.DrawMesh(Texture, mesh, m_Cache);
    }

    protected override void OnDestroy() => m_Cache.Dispose();
}
