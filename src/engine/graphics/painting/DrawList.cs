using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>A graphic or a renderer, with everything that it inherits from the objects above it.</summary>
internal struct DrawItem : IComparable<DrawItem>
{
    public Component Source;

    /// <summary>The root canvas above it, if any, and that canvas's camera.</summary>
    public Canvas? Root;
    public Camera? Camera;

    /// <summary>One bit for each layer that its camera has to see.</summary>
    public int Layers;
    public Raycaster? Raycaster;
    public bool BlocksRaycasts;
    public float Opacity;

    /// <summary>The innermost mask around it, as an index into <see cref="DrawList.Clips"/>; -1 for none.</summary>
    public int Clip;
    public int Order;
    public float Depth;
    public int Sequence;

    public readonly bool IsOverlay => Root is not null && Camera is null;

    public readonly bool IsDrawnBy(Camera camera)
    {
        if ((camera.CullingMask & Layers) != Layers)
            return false;
        if (Root is not null)
            return Camera == camera;
        var distance = Depth - camera.Transform.Position.Z;
        return distance >= camera.NearClip && distance <= camera.FarClip;
    }

    public readonly int CompareTo(DrawItem other) =>
        Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : Sequence.CompareTo(other.Sequence);
}

/// <summary>A rectangle that clips, the graphic whose shape clips further, and the index of the clip around it.</summary>
internal readonly record struct ClipNode(Transform Area, Graphic? Shape, int Outer);

/// <summary>Everything that shows, from back to front. Drawing and the pointer both go by it, so they cannot disagree.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> m_Items = [];
    private readonly List<ClipNode> m_Clips = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(m_Items);

    public ReadOnlySpan<ClipNode> Clips => CollectionsMarshal.AsSpan(m_Clips);

    public void Collect(bool withRenderers)
    {
        m_Items.Clear();
        m_Clips.Clear();
        for (var i = 0; i < Scenes.Loaded.Count; i++)
        {
            foreach (var root in Scenes.Loaded[i].RootList)
                Visit(root, new DrawItem { Opacity = 1f, BlocksRaycasts = true, Clip = -1 }, withRenderers);
        }

        CollectionsMarshal.AsSpan(m_Items).Sort();
    }

    private void Visit(SceneObject node, DrawItem state, bool withRenderers)
    {
        if (!node.ActiveInHierarchy)
            return;

        Component? mask = null;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case { IsRemoved: true }:
                    break;

                case Canvas { Enabled: false }:
                    return;

                case Canvas canvas:
                    Enter(canvas, ref state);
                    break;

                case Raycaster raycaster:
                    state.Raycaster = raycaster;
                    break;

                case CanvasGroup { Enabled: true } group:
                    state.Opacity *= group.Alpha;
                    state.BlocksRaycasts &= group.BlocksRaycasts;
                    break;

                case RectMask { Enabled: true } or Mask { Enabled: true }:
                    mask = component;
                    break;
            }
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, IsRemoved: false } && state.Root is not null)
                Add(component, mask is Mask { ShowGraphic: false } ? state with { Opacity = 0f } : state);
            else if (withRenderers && component is Renderer { Enabled: true, IsRemoved: false } renderer)
                AddRenderer(renderer, state);
        }

        if (mask is not null)
        {
            m_Clips.Add(new ClipNode(node.Transform, mask is Mask ? node.GetComponent<Graphic>() : null, state.Clip));
            state.Clip = m_Clips.Count - 1;
        }

        foreach (var child in node.Transform.Children)
            Visit(child.SceneObject, state, withRenderers);
    }

    private static void Enter(Canvas canvas, ref DrawItem state)
    {
        if (state.Root is null || canvas.OverrideSorting)
            (state.Order, state.Clip) = (canvas.SortingOrder, -1);
        if (state.Root is null)
        {
            (state.Root, state.Depth) = (canvas, canvas.Transform.Position.Z);
            state.Camera = canvas.Camera is { IsAlive: true } ? canvas.Camera : null;
        }

        // A canvas on the default layer goes with the one around it, so that only the root has to name the UI's layer.
        if (canvas.SceneObject.Layer != 0)
            state.Layers = 1 << canvas.SceneObject.Layer;
    }

    private void AddRenderer(Renderer renderer, DrawItem state)
    {
        if (state.Root is null)
            state.Layers = 1 << renderer.SceneObject.Layer;
        if (state.Root is null || renderer.SortingOrder != 0)
            (state.Order, state.Depth, state.Clip) = (renderer.SortingOrder, renderer.Transform.Position.Z, -1);
        Add(renderer, state);
    }

    private void Add(Component source, DrawItem state) => m_Items.Add(state with { Source = source, Sequence = m_Items.Count });
}
