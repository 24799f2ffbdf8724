namespace Ostrel.Engine;

/// <summary>
/// Something drawn in the world, by every camera that sees its layer. Under a canvas it is drawn by that canvas's camera.
/// </summary>
public abstract class Renderer : Component
{
    [Authored] private Material? m_Material;
    private Material? m_OwnMaterial;

    private protected Renderer()
    {
    }

    /// <summary>
    /// Higher orders cover lower ones, canvases included; within one order the nearer covers the farther.
    /// Under a canvas, 0 means its place in the tree, as for an image.
    /// </summary>
    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>The material that it draws with, which others may use too.</summary>
    public Material? SharedMaterial
    {
        get => m_Material;
        set => m_Material = value;
    }

    /// <summary>A material that only this renderer uses, copied from the shared one on first asking.</summary>
    public Material Material
    {
        get
        {
            if (m_OwnMaterial is null || m_OwnMaterial != SharedMaterial)
                SharedMaterial = m_OwnMaterial = SharedMaterial?.Copy() ?? new Material(Shader.Default);
            return m_OwnMaterial;
        }
    }

    /// <summary>The upright world rectangle around what it draws.</summary>
    public Rect Bounds => LocalBounds.Transformed(Transform.LocalToWorld.Flatten());

    private protected virtual Rect LocalBounds => default;

    internal abstract void Draw(Painter painter);
}
