namespace Mistova.Game;

/// <summary>
/// A line through points, counted from the bottom left of its rectangle. Its two ends carry the halves of the texture,
/// and all between them the texture's middle column.
/// </summary>
public sealed class UILineRenderer : Graphic
{
    private const float CapLength = 24f;
    private const float Middle = 0.5f;

    [Authored]
    public Texture? texture { get; set; }

    /// <summary>Kept for callers; the line's texture coordinates are fixed.</summary>
    [Authored]
    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    [Authored]
    public float LineThickness { get; set; } = 2f;

    [Authored]
    public bool UseMargins { get; set; }

    /// <summary>Both sides together.</summary>
    [Authored]
    public Vector2 Margin { get; set; }

    [Authored]
    public List<Vector2> Points { get; set; } = [];

    /// <summary>The points are fractions of the rectangle.</summary>
    [Authored]
    public bool relativeSize { get; set; }

    /// <summary>The end of the line. One with fewer than two points has none: this reads zero and ignores a new value.</summary>
    public Vector2 lastPoint
    {
        get => Points.Count > 1 ? Points[^1] : Vector2.Zero;
        set
        {
            if (Points.Count > 1)
                Points[^1] = value;
        }
    }

    public override Texture? MainTexture => texture;

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        Vector3.Transform(point - pivot, Vectors.FromEuler(angles)) + pivot;

    public void ResetPoints() => Points = [Vector2.Zero, Vector2.Zero];

    protected override void OnPopulateMesh(Mesh mesh)
    {
        if (Points.Count < 2)
            ResetPoints();

        var path = DrawnPath();
        (Vector3 Left, Vector3 Right) lastEnd = default;
        for (var i = 1; i < path.Count; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            var turn = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
            var toLeft = RotatePointAroundPivot(new Vector3(0, LineThickness / 2, 0), Vector3.Zero, turn);

            if (i > 1)
                AddQuad(mesh, lastEnd.Left, lastEnd.Right, from - toLeft, from + toLeft, Middle, Middle);
            lastEnd = (to + toLeft, to - toLeft);
            AddQuad(mesh, from - toLeft, from + toLeft, lastEnd.Left, lastEnd.Right,
                i == 1 ? 0 : Middle, i == path.Count - 1 ? 1 : Middle);
        }
    }

    /// <summary>The points in the graphic's own space, with one more where each cap ends.</summary>
    private List<Vector3> DrawnPath()
    {
        var margin = UseMargins ? Margin : Vector2.Zero;
        var scale = (relativeSize ? Transform.Size : Vector2.One) - margin;
        var offset = Transform.Rect.Min + margin / 2;
        List<Vector2> path =
        [
            Points[0],
            Points[0] + (Points[1] - Points[0]).Normalized() * CapLength,
            .. Points[1..^1],
            Points[^1] - (Points[^1] - Points[^2]).Normalized() * CapLength,
            Points[^1],
        ];
        return path.ConvertAll(point => (point * scale + offset).WithZ(0));
    }

    private void AddQuad(Mesh mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float startU, float endU) => mesh.AddQuad(
        new Vertex(a, Color, new Vector2(startU, 0)),
        new Vertex(b, Color, new Vector2(startU, 1)),
        new Vertex(c, Color, new Vector2(endU, 1)),
        new Vertex(d, Color, new Vector2(endU, 0)));
}
