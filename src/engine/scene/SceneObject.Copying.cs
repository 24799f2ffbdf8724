namespace Ostrel.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies this tree, name and local pose included, under <paramref name="parent"/> or to the root of the active scene.
    /// Authored references into the tree point into the copy. Under an inactive parent it wakes on first activation.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = CopyAsTemplate();
        if (parent is null)
            copy.MoveToRootOf(Scenes.Active);
        else
            copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>
    /// Copies this tree to the root of the active scene; it wakes already standing at <paramref name="position"/>.
    /// </summary>
    public SceneObject Instantiate(Vector3 position)
    {
        var copy = CopyAsTemplate();
        copy.Transform.Position = position;
        copy.MoveToRootOf(Scenes.Active);
        return copy;
    }

    internal SceneObject CopyAsTemplate()
    {
        var copies = new Dictionary<EngineObject, EngineObject>();
        var root = CopyTree(null, copies);
        foreach (var (source, copy) in copies)
        {
            if (source is Component and not Engine.Transform)
                AuthoredMember.CopyAll(source, copy, copies);
        }

        return root;
    }

    private SceneObject CopyTree(Transform? parent, Dictionary<EngineObject, EngineObject> copies)
    {
        var copy = new SceneObject(Name, parent, null) { Tag = Tag, Layer = Layer, ActiveSelf = ActiveSelf };
        copy.Transform.CopyFrom(Transform);
        copies[this] = copy;
        copies[Transform] = copy.Transform;

        foreach (var component in Components[1..])
        {
            if (!component.IsRemoved)
                copies[component] = copy.AddComponent(component.GetType());
        }

        foreach (var child in Transform.Children)
            child.SceneObject.CopyTree(copy.Transform, copies);
        return copy;
    }
}
