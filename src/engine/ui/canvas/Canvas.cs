namespace Ostrel.Engine;

/// <summary>
/// Draws the graphics below it, parents first. A root canvas with a camera or a <see cref="CanvasScaler"/> covers the view.
/// A nested one may take its own place in the sorting order. Disabling it hides everything below it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The camera that a root canvas lies over. Without one it is drawn last, and its world is the screen.</summary>
    [Authored]
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>How far in front of its camera a root canvas stands.</summary>
    [Authored]
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>A nested canvas sorts by its own order, and is free of the clipping above it.</summary>
    [Authored]
    public bool OverrideSorting { get; set; }

    /// <summary>Shares one scale with <see cref="Renderer.SortingOrder"/>.</summary>
    [Authored]
    public int SortingOrder { get; set; }

    public bool IsRoot => Outer is null;

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.GetComponent<CanvasScaler>()?.ScaleFactor ?? 1f;

    internal Matrix3x2 WorldToScreen => Root.Camera is { IsAlive: true } camera ? camera.WorldToScreen : Matrix3x2.Identity;

    private Canvas? Outer => Transform.Parent?.GetComponentInParent<Canvas>();

    /// <summary>Where a world point of this canvas shows, in pixels from the bottom left.</summary>
    public Vector2 WorldToScreenPoint(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreen);

    /// <summary>The point of the canvas's plane that shows at a screen point.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreen, out var toWorld);
        return Vector2.Transform(screen, toWorld).WithZ(Transform.Position.Z);
    }

    /// <summary>A screen point in the own space of a transform below this canvas.</summary>
    public Vector2 ScreenToLocalPoint(Transform space, Vector2 screen) =>
        space.InverseTransformPoint(ScreenToWorldPoint(screen)).XY();

    /// <summary>
    /// Where a screen point falls on the plane of <paramref name="rect"/>, in its own space, as <paramref name="camera"/>
    /// sees it; with no camera the world is the screen. False when that plane is seen edge on.
    /// </summary>
    public static bool TryScreenToLocalPoint(Transform rect, Vector2 screen, Camera? camera, out Vector2 local)
    {
        var (origin, along) = camera is { IsAlive: true }
            ? (camera.ScreenToWorldPoint(screen.WithZ(0)), Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation))
            : (screen.WithZ(0), Vector3.UnitZ);
        var normal = Vector3.Transform(Vector3.UnitZ, rect.Rotation);
        var facing = Vector3.Dot(along, normal);
        if (MathF.Abs(facing) < 1e-6f)
        {
            local = default;
            return false;
        }

        local = rect.InverseTransformPoint(origin + along * (Vector3.Dot(rect.Position - origin, normal) / facing)).XY();
        return true;
    }

    /// <summary>The upright screen rectangle around a transform below this canvas.</summary>
    public Rect ScreenRectOf(Transform target) => target.Rect.Transformed(target.LocalToWorld.Flatten() * WorldToScreen);

    internal void Fit()
    {
        if (!IsActiveAndEnabled || !IsRoot)
            return;

        var factor = ScaleFactor;
        if (Camera is { IsAlive: true } camera)
        {
            var centre = camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, PlaneDistance));
            var carriesCamera = camera.Transform.IsChildOf(Transform);
            Place(camera.PixelSize / factor, carriesCamera ? Transform.Position : centre, factor / camera.PixelsPerUnit);
        }
        else if (GetComponent<CanvasScaler>() is not null)
        {
            Place(Screen.Size / factor, (Screen.Size / 2).WithZ(0), factor);
        }
    }

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Place(Vector2 size, Vector3 position, float scale)
    {
        // Any write would make every pose below it stale.
        if (Transform.Size != size)
            Transform.Size = size;
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale);
        if (Vector3.DistanceSquared(Transform.Position, position) > 1e-8f)
            Transform.Position = position;
    }
}
