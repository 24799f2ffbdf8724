using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>A component that changes the mesh of the graphic on its object, while it is enabled.</summary>
public interface IMeshModifier
{
    /// <summary>The mesh is in the graphic's own space, six vertices to a quad.</summary>
    void ModifyMesh(Mesh mesh);
}

/// <summary>
/// Something that a canvas draws in its transform's rectangle, and that the pointer can hit.
/// Its shape is worked out whenever it is drawn, so nothing has to be marked as changed.
/// </summary>
public abstract class Graphic : Component
{
    private static readonly List<Patch> s_Patches = [];
    private static readonly Mesh s_Mesh = new();
    private MeshCache? m_Cache;

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer stops at its rectangle, however clear it is drawn.</summary>
    [Authored]
    public bool RaycastTarget { get; set; } = true;

    [Authored]
    public Material? Material { get; set; }

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The nearest canvas on or above its object.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>What its mesh is covered with; none draws plain colour.</summary>
    public virtual Texture? MainTexture => null;

    public virtual float PreferredWidth => 0f;

    public virtual float PreferredHeight => 0f;

    /// <summary>When its camera has its turn; overlays come last.</summary>
    internal int CameraDepth => Canvas?.Root.Camera?.Depth ?? int.MaxValue;

    /// <summary>Its shape is no more than its patches, which draw faster than a mesh.</summary>
    private protected virtual bool IsPatches => false;

    private protected virtual Color PatchColor => Color;

    /// <summary>Replaces the contents of <paramref name="mesh"/> with its shape, as its modifiers leave it.</summary>
    public void BuildMesh(Mesh mesh)
    {
        mesh.Clear();
        OnPopulateMesh(mesh);
        foreach (var component in SceneObject.Components)
        {
            if (component is IMeshModifier modifier && component.Enabled)
                modifier.ModifyMesh(mesh);
        }
    }

    internal virtual void Draw(Painter painter)
    {
        if (IsPatches && GetComponent<IMeshModifier>() is null)
        {
            painter.DrawPatches(MainTexture, Patches(), PatchColor);
        }
        else
        {
            BuildMesh(s_Mesh);
            painter.DrawMesh(MainTexture, s_Mesh, m_Cache ??= new MeshCache());
        }
    }

    /// <summary>Adds its triangles to an empty mesh; by default one quad over its rectangle.</summary>
    protected virtual void OnPopulateMesh(Mesh mesh)
    {
        foreach (var patch in Patches())
            mesh.AddQuad(patch.Area, patch.Uv, PatchColor);
    }

    protected override void OnDestroy() => m_Cache?.Dispose();

    private protected virtual void AddPatches(List<Patch> patches) => patches.Add(new Patch(Transform.Rect, Patch.Whole));

    /// <summary>Gives up any stretching, so that the size stays when the parent's changes.</summary>
    private protected void SetFixedSize(Vector2 size)
    {
        Transform.AnchorMax = Transform.AnchorMin;
        Transform.SizeDelta = size;
    }

    private ReadOnlySpan<Patch> Patches()
    {
        s_Patches.Clear();
        AddPatches(s_Patches);
        return CollectionsMarshal.AsSpan(s_Patches);
    }
}
