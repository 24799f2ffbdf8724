namespace Ostrel;

public enum FlipMode
{
    RightToLeft,
    LeftToRight,
}

/// <summary>Curls a book's right-hand page by its bottom corner, after the pointer. Points are in the book's space.</summary>
public sealed class BookEffect : Component
{
    private const float FollowSpeed = 10f;

    [Authored] private Canvas? canvas = null;
    [Authored] private Transform BookPanel = null!;
    [Authored] private Image ClippingPlane = null!;
    [Authored] private Image Right = null!;
    [Authored] private FlipMode mode;

    // How far the corner can get from the bottom and from the top of the binding without tearing the page.
    private float radius1;
    private float radius2;

    [Authored]
    public bool pageDragging { get; set; }

    [Authored]
    public bool interactable { get; set; }

    /// <summary>The bottom of the binding edge.</summary>
    public Vector2 sb { get; private set; }

    /// <summary>The top of the binding edge.</summary>
    public Vector2 st { get; private set; }

    /// <summary>The book's bottom right corner.</summary>
    public Vector2 ebr { get; private set; }

    /// <summary>The book's bottom left corner.</summary>
    public Vector2 ebl { get; private set; }

    /// <summary>The point that the page follows.</summary>
    public Vector2 f { get; private set; }

    /// <summary>Where the page's corner is.</summary>
    public Vector2 c { get; private set; }

    /// <summary>Lays the page out with its corner as near to a point as the binding allows.</summary>
    public void Follow(Vector2 point)
    {
        (f, mode) = (point, FlipMode.RightToLeft);
        Right.Transform.SetParent(ClippingPlane.Transform);
        c = Within(Within(point, sb, radius1), st, radius2);

        var angle = Calc_T0_T1_Angle(ebr, out var t1);
        if (angle >= -90)
            angle -= 180;

        ClippingPlane.Transform.Pivot = new Vector2(1, 0.35f);
        Place(ClippingPlane.Transform, t1, angle + 90);
        Place(Right.Transform, c, AngleOf(t1 - c));
    }

    protected override void OnStart()
    {
        var scale = canvas?.ScaleFactor ?? 1f;
        var (width, height) = ((BookPanel.Rect.Width * scale - 1) / 2, BookPanel.Rect.Height * scale);
        var centre = canvas?.WorldToScreenPoint(BookPanel.Position) ?? BookPanel.Position.XY();
        sb = ToBook(centre + new Vector2(0, -height / 2));
        ebr = ToBook(centre + new Vector2(width, -height / 2));
        ebl = ToBook(centre + new Vector2(-width, -height / 2));
        st = ToBook(centre + new Vector2(0, height / 2));

        var page = new Vector2(width, height) / scale;
        (radius1, radius2) = (Vector2.Distance(sb, ebr), page.Length());
        ClippingPlane.Transform.SizeDelta = new Vector2(2 * page.X, 2 * page.X + page.Y);
    }

    protected override void OnUpdate()
    {
        if (!pageDragging || !interactable)
            return;
        f = Vector2.Lerp(f, ToBook(Input.PointerPosition), MathF.Min(Clock.DeltaTime * FollowSpeed, 1f));
        if (mode == FlipMode.RightToLeft)
            Follow(f);
    }

    private static Vector2 Within(Vector2 point, Vector2 centre, float radius) =>
        Vector2.Distance(point, centre) <= radius ? point : centre + (point - centre).Normalized() * radius;

    private static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    private Vector2 ToBook(Vector2 screen) =>
        canvas?.ScreenToLocalPoint(BookPanel, screen) ?? BookPanel.InverseTransformPoint(screen.WithZ(0)).XY();

    private void Place(Transform part, Vector2 point, float angle)
    {
        part.EulerAngles = new Vector3(0, 0, angle);
        part.Position = BookPanel.TransformPoint(point.WithZ(0));
    }

    /// <summary>The direction of the fold, and the point <paramref name="t1"/> at which it meets the bottom edge.</summary>
    private float Calc_T0_T1_Angle(Vector2 restingCorner, out Vector2 t1)
    {
        var t0 = (c + restingCorner) / 2;
        var way = restingCorner - t0;
        t1 = new Vector2(normalizeT1X(t0.X - way.Y * MathF.Tan(MathF.Atan2(way.Y, way.X)), restingCorner), sb.Y);
        return AngleOf(t1 - t0);
    }

    /// <summary>Keeps the fold on the page's own side of the binding.</summary>
    private float normalizeT1X(float x, Vector2 restingCorner) =>
        (sb.X > restingCorner.X && x > sb.X) || (sb.X < restingCorner.X && x < sb.X) ? sb.X : x;
}
