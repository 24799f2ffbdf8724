using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>
/// An object's place in the tree, its pose and its rectangle. Every transform has a rectangle;
/// outside the UI it has no size and changes nothing.
/// </summary>
public sealed partial class Transform : Component
{
    private readonly List<Transform> m_Children = [];

    internal Transform()
    {
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view, in drawing order. Call <c>ToArray</c> before a walk that adds, moves or removes children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(m_Children);

    /// <summary>Its place among its parent's children; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_Children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to here, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    /// <param name="keepWorldPose">Stay where it is in the world; otherwise keep the local values.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null)
        {
            ObjectDisposedException.ThrowIf(!parent.IsAlive, parent);
            if (parent.IsChildOf(this))
                throw new InvalidOperationException($"{Path} cannot become a child of itself.");
        }

        var scene = SceneObject.Scene;
        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Size);

        Detach();
        Parent = parent;
        parent?.m_Children.Add(this);
        Relayout();

        if (keepWorldPose)
        {
            Size = size;
            Position = position;
            Rotation = rotation;
            var outer = parent?.WorldScale ?? Vector3.One;
            if (outer.X != 0 && outer.Y != 0 && outer.Z != 0)
                LocalScale = scale / outer;
        }

        SceneObject.MoveToRootOf(parent is null ? scene : null);
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>Follows a slash path of names downwards, through inactive objects too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    internal void Detach()
    {
        Parent?.m_Children.Remove(this);
        Parent = null;
    }

    internal void CopyFrom(Transform source)
    {
        (m_AnchorMin, m_AnchorMax, m_Pivot) = (source.m_AnchorMin, source.m_AnchorMax, source.m_Pivot);
        (m_AnchoredPosition, m_SizeDelta, m_Depth) = (source.m_AnchoredPosition, source.m_SizeDelta, source.m_Depth);
        (m_LocalRotation, m_LocalEulerAngles, m_LocalScale) =
            (source.m_LocalRotation, source.m_LocalEulerAngles, source.m_LocalScale);
        Relayout();
    }
}
