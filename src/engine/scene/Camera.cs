namespace Ostrel.Engine;

/// <summary>An orthographic camera that looks along +z and fills the screen.</summary>
public sealed partial class Camera : Component
{
    /// <summary>The tag of the camera that <see cref="Main"/> answers.</summary>
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> s_Enabled = [];

    public static Camera? Main => s_Enabled.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Half the height that it sees, in world units.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = Screen.DesignSize.Y / 200f;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    [Authored]
    public int Depth { get; set; }

    /// <summary>One bit for each layer that it draws.</summary>
    [Authored]
    public int CullingMask { get; set; } = ~0;

    /// <summary>What it paints before it draws; a clear colour keeps what the cameras before it drew.</summary>
    [Authored]
    public Color Background { get; set; } = Color.Clear;

    /// <summary>It sees what lies between these two distances in front of it.</summary>
    [Authored]
    public float NearClip { get; set; } = 0.3f;

    /// <inheritdoc cref="NearClip"/>
    [Authored]
    public float FarClip { get; set; } = 1000f;

    /// <summary>When set, it draws into this and not onto the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The size of what it draws into.</summary>
    public Vector2 PixelSize => TargetTexture?.Size ?? Screen.Size;

    internal static IReadOnlyList<Camera> AllEnabled => s_Enabled;

    internal float PixelsPerUnit => PixelSize.Y / (2 * OrthographicSize);

    /// <summary><see cref="WorldToScreenPoint"/> for the flat world that is drawn.</summary>
    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Transform.Position.XY())
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation)).Flatten()
        * new Matrix3x2(PixelsPerUnit, 0, 0, PixelsPerUnit, PixelSize.X / 2, PixelSize.Y / 2);

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3(view.XY() * PixelsPerUnit + PixelSize / 2, view.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var view = new Vector3((screen.XY() - PixelSize / 2) / PixelsPerUnit, screen.Z);
        return Vector3.Transform(view, Transform.Rotation) + Transform.Position;
    }

    /// <summary>As <see cref="WorldToScreenPoint"/>, with x and y from 0 to 1.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => WorldToScreenPoint(world) / new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(viewport * new Vector3(PixelSize, 1));

    /// <summary>Draws into <see cref="TargetTexture"/> now. An enabled camera does so in every frame that is drawn.</summary>
    public void Render()
    {
        if (TargetTexture is { IsAlive: true } target)
            CpuSurface.Render(this, target);
    }

    protected override void OnEnable() => s_Enabled.Add(this);

    protected override void OnDisable() => s_Enabled.Remove(this);
}
