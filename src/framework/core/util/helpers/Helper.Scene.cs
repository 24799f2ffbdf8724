namespace Ostrel;

// These take an object that is missing, and then do nothing.
public static partial class Helper
{
    public static void SetLocalPosition(Transform? transform, float x, float y, float z) =>
        SetLocalPosition(transform, new Vector3(x, y, z));

    public static void SetLocalPosition(Transform? transform, Vector3 position) => transform?.LocalPosition = position;

    public static void SetParent(SceneObject? child, SceneObject? parent)
    {
        if (parent is not null)
            SetParent(child, parent.Transform);
    }

    public static void SetParent(SceneObject? child, Transform? parent) => SetParent(child?.Transform, parent);

    public static void SetParent(Transform? child, Transform? parent, bool resetPosition = true)
    {
        child?.SetParent(parent);
        if (resetPosition)
            ResetTransform(child);
    }

    public static void ResetTransform(Transform? transform)
    {
        transform?.LocalPosition = Vector3.Zero;
        transform?.LocalScale = Vector3.One;
        transform?.LocalRotation = Quaternion.Identity;
    }

    /// <summary>They go at the end of the frame.</summary>
    public static void DestroyChildren(SceneObject? parent)
    {
        var children = parent is null ? [] : parent.Transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
            children[i].SceneObject.Destroy();
    }

    /// <summary>At any depth, but false for the object itself.</summary>
    public static bool IsMyChild(Transform? parent, Transform? child) =>
        parent is not null && child?.Parent?.IsChildOf(parent) == true;

    /// <summary>The first of that name below the transform, depth first.</summary>
    public static Transform? FindChildRecursively(Transform? root, string name) =>
        Subtree(root).Find(found => found != root && found.Name == name);

    /// <summary>All of that name, the root and inactive ones included.</summary>
    public static List<Transform> FindChildrenRecursively(Transform? root, string name) =>
        Subtree(root).FindAll(found => found.Name == name);

    public static List<T> FindChildrenRecursively<T>(Transform? root, string name) where T : class =>
        [.. FindChildrenRecursively(root, name).Select(found => found.GetComponent<T>()).OfType<T>()];

    public static T? FindChildComponent<T>(Transform? root, string? path) where T : class =>
        string.IsNullOrEmpty(path) ? null : root?.Find(path)?.GetComponent<T>();

    /// <summary>The component that the object already has, or else a new one.</summary>
    public static T? AddComponent<T>(SceneObject? target) where T : Component => target?.GetOrAddComponent<T>();

    /// <summary>Puts a whole tree on the layer of <paramref name="template"/>.</summary>
    public static void PassLayer(SceneObject? template, SceneObject? target)
    {
        if (template is not null)
            SetLayerRecursively(target?.Transform, template.Layer);
    }

    public static void SetLayerRecursively(Transform? root, int layer)
    {
        foreach (var transform in Subtree(root))
            transform.SceneObject.Layer = layer;
    }

    /// <summary>Moves only what is on the old layer, and nothing unless the root is.</summary>
    public static void SwitchLayerRecursively(Transform? root, int newLayer, int oldLayer)
    {
        if (newLayer == oldLayer || root?.SceneObject.Layer != oldLayer)
            return;
        foreach (var transform in Subtree(root).Where(found => found.SceneObject.Layer == oldLayer))
            transform.SceneObject.Layer = newLayer;
    }

    /// <summary>Gives each renderer a material of its own with that shader. Particles keep theirs.</summary>
    public static void SetShaderRecursively(Transform? root, Shader shader)
    {
        foreach (var transform in Subtree(root))
        {
            if (transform.GetComponent<ParticleSystem>() is null && transform.GetComponent<Renderer>() is { } renderer)
                renderer.Material.Shader = shader;
        }
    }

    /// <summary>Switches the colliders of the object and of its active descendants.</summary>
    public static void SetCollider(SceneObject? root, bool enabled) =>
        root?.GetComponentsInChildren<BoxCollider>().ForEach(collider => collider.Enabled = enabled);

    private static List<Transform> Subtree(Transform? root) =>
        root?.GetComponentsInChildren<Transform>(includeInactive: true) ?? [];
}
