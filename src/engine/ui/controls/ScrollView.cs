namespace Ostrel.Engine;

/// <summary>
/// Moves its content by drag and wheel. It needs a graphic on or under its node to take the pointer, and clips nothing itself.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float RestingSpeed = 4f;
    private const float UnitsPerNotch = 90f;

    /// <summary>The share of the remaining way that a spring-back or a turn of the wheel covers in a frame.</summary>
    private const float Easing = 0.22f;

    private bool m_IsDragging;
    private Vector2 m_GrabOffset;
    private Vector2 m_WheelToGo;
    private Vector2 m_LastPosition;
    private Rect m_LastTravel;

    /// <summary>Late in a frame in which the content moved or changed its size, with the normalised position.</summary>
    public event Action<Vector2>? ValueChanged;

    [Authored]
    public Transform? Content { get; set; }

    /// <summary>The rectangle that the content moves behind; its own when unset.</summary>
    [Authored]
    public Transform? Viewport { get; set; }

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    [Authored]
    public bool Elastic { get; set; } = true;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right. Content that fits answers 0.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set
        {
            if (value != Position)
                Content?.AnchoredPosition = value;
        }
    }

    /// <summary>The positions at which the content leaves no gap. Content that fits has one, which its pivot decides.</summary>
    private Rect Travel
    {
        get
        {
            if (Content is not { Parent: { } parent })
                return default;

            var view = Viewport ?? Transform;
            var viewMin = view.Rect.Min;
            for (var node = parent; node is not null && node != view; node = node.Parent)
                viewMin -= node.LocalPosition.XY();

            var spare = view.Size - Content.Size;
            var anchor = Content.LocalPosition.XY() - Position;
            var max = viewMin - Content.Rect.Min - anchor + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
            return Rect.FromCorners(max + Vector2.Min(spare, Vector2.Zero), max);
        }
    }

    public void StopMovement() => (Velocity, m_WheelToGo) = (Vector2.Zero, Vector2.Zero);

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        m_IsDragging = true;
        m_GrabOffset = Position - ToLocal(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_IsDragging)
            return;
        var wanted = ToLocal(pointer.Position) + m_GrabOffset;
        var allowed = Clamp(wanted);

        // The further past the end, the harder it pulls; it never gets a whole view away.
        var (past, view) = (wanted - allowed, Vector2.Max((Viewport ?? Transform).Size, Vector2.One));
        var stretch = Elastic ? past * view / (Vector2.Abs(past) + 2 * view) : Vector2.Zero;
        Position = Vector2.Lerp(Position, allowed + stretch, Axes);
    }

    public void OnEndDrag(PointerEvent pointer) => m_IsDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        // Most mice have one wheel, which then serves a sideways list too.
        var notches = Vertical ? -pointer.Wheel : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        Velocity = Vector2.Zero;
        m_WheelToGo = (Clamp(Position + m_WheelToGo + notches * UnitsPerNotch) - Position) * Axes;
    }

    protected override void OnDisable()
    {
        m_IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (m_IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Position - m_LastPosition) / Clock.UnscaledDeltaTime, 0.3f);
        else
            Glide();

        var travel = Travel;
        if (Position == m_LastPosition && travel.Size == m_LastTravel.Size)
            return;
        (m_LastPosition, m_LastTravel) = (Position, travel);
        ValueChanged?.Invoke(NormalizedPosition);
    }

    private static Vector2 Ease(Vector2 remaining) => remaining.Length() < 0.5f ? remaining : remaining * Easing;

    private void Glide()
    {
        var wheelStep = Ease(m_WheelToGo);
        m_WheelToGo -= wheelStep;
        var position = Position + wheelStep + Velocity * Clock.UnscaledDeltaTime;

        var back = (Clamp(position) - position) * Axes;
        var isPastEnd = back.Length() > 0.01f;
        if (isPastEnd)
            position += Elastic ? Ease(back) : back;
        Position = position;

        Velocity *= isPastEnd ? 0.5f : MathF.Pow(SpeedLeftAfterASecond, Clock.UnscaledDeltaTime);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }

    private Vector2 Clamp(Vector2 position)
    {
        var travel = Travel;
        return Vector2.Clamp(position, travel.Min, travel.Max);
    }

    private float GetNormalized(int axis)
    {
        var travel = Travel;
        return travel.Size[axis] > 0.01f ? (travel.Max[axis] - Position[axis]) / travel.Size[axis] : 0;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Axes[axis] == 0)
            return;
        var travel = Travel;
        StopMovement();
        Position = Position.WithElement(axis, travel.Max[axis] - value * travel.Size[axis]);
    }

    private Vector2 ToLocal(Vector2 screen) =>
        GetComponentInParent<Canvas>()?.ScreenToLocalPoint(Viewport ?? Transform, screen) ?? screen;
}
