namespace Ostrel;

/// <summary>Shows in a raw image what a camera of its own sees: a model that stands under that camera.</summary>
public sealed class ModelShow3D : Component
{
    [Authored] private RawImage m_Image = null!;
    [Authored] private Camera m_Camera = null!;
    [Authored] private RenderTextureConfig m_Config = new();

    private RenderTexture? m_RenderTexture;

    public Transform cameraRoot => m_Camera.Transform;

    protected override void OnAwake()
    {
        m_Image.Texture = m_Camera.TargetTexture = m_RenderTexture = m_Config.Allocate();
        ModelShow3DMgr.S.AddModelShow(this);
    }

    protected override void OnDestroy()
    {
        m_RenderTexture?.Destroy();
        m_Camera.SceneObject.Destroy();
    }
}

/// <summary>The texture that a preview is drawn into.</summary>
public sealed class RenderTextureConfig
{
    /// <summary>In pixels.</summary>
    [Authored] private Vector2 m_Size = new(256);

    public RenderTexture Allocate() => new((int)m_Size.X, (int)m_Size.Y);
}

/// <summary>Stands the cameras of the previews far apart, so that none sees another's model.</summary>
public sealed class ModelShow3DMgr : TMonoSingleton<ModelShow3DMgr>
{
    private const int PreviewLayer = 9;

    [Authored] private int m_OffsetX = 100;

    private int m_NextCount;

    public void AddModelShow(ModelShow3D show)
    {
        var camera = show.cameraRoot;
        camera.SetParent(Transform);
        camera.LocalPosition = RequestNextPosition();
        camera.LocalScale = Vector3.One;
        UITools.SetSceneObjectLayer(camera.SceneObject, PreviewLayer);
    }

    /// <summary>For the camera that has just been added; the row starts again when that is the only one.</summary>
    public Vector3 RequestNextPosition()
    {
        m_NextCount = Transform.Children.Length == 1 ? 1 : m_NextCount + 1;
        return new Vector3(m_NextCount * m_OffsetX, 0, 0);
    }
}
