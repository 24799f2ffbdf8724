/*
 * Lays down a point in world space at each late update in which the object has moved, and drops
 * those that have outlived Lifetime, so m_Points runs from the oldest at the tail to the newest at
 * the head. Draw rebuilds the mesh from them, one quad between neighbours, with Edge working out
 * each corner from the point's age.
 */
namespace Ostrel.Engine;

/// <summary>A ribbon along the way that its object has come, narrowing and fading towards the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector2 Position, double Time)> m_Points = [];
    private readonly Mesh m_Mesh = new();
    private readonly MeshCache m_Cache = new();

    /// <summary>Seconds that a piece of it lasts.</summary>
    [Authored]
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>At the head, in its own space.</summary>
    [Authored]
    public float Width { get; set; } = 0.2f;

    [Authored]
    public Color Color { get; set; } = Color.White;

    internal override void Draw(Painter painter)
    {
        m_Mesh.Clear();
        for (var i = 1; i < m_Points.Count; i++)
            m_Mesh.AddQuad(Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1), Edge(i, -1));
        // The points are world positions already, so the view alone places them.
        painter.Pose = painter.View;
        painter.DrawMesh(null, m_Mesh, m_Cache);
    }

    protected override void OnLateUpdate()
    {
        while (m_Points.Count > 0 && Clock.Time - m_Points[0].Time >= Lifetime)
            m_Points.RemoveAt(0);
        var position = Transform.Position.XY();
        if (m_Points.Count == 0 || m_Points[^1].Position != position)
            m_Points.Add((position, Clock.Time));
    }

    protected override void OnDisable() => m_Points.Clear();

    protected override void OnDestroy() => m_Cache.Dispose();

    private Vertex Edge(int index, int side)
    {
        // At either end the point itself stands in for the missing neighbour.
        var (before, after) = (m_Points[Math.Max(index - 1, 0)], m_Points[Math.Min(index + 1, m_Points.Count - 1)]);
        var along = (after.Position - before.Position).Normalized();
        // With a Lifetime of 0.25, a point 0.1 seconds old gives 0.6, and so 0.6 of the width and
        // of the alpha.
        var life = 1f - (float)(Clock.Time - m_Points[index].Time) / Lifetime;
        var across = new Vector2(-along.Y, along.X) * (side * life * Width * Transform.WorldScale.X / 2);
        return new Vertex((m_Points[index].Position + across).WithZ(0), Color with { A = Color.A * life }, default);
    }
}
