namespace Ostrel;

/// <summary>Finds scene objects by slash path, and builds the levels that are missing.</summary>
public static class SceneObjectHelper
{
    /// <param name="root">Where the path starts; without one, its first name is looked for in all scenes.</param>
    /// <param name="dontDestroy">A first level that had to be built survives scene loads.</param>
    public static SceneObject? FindSceneObject(SceneObject? root, string? path, bool build, bool dontDestroy) =>
        string.IsNullOrEmpty(path) ? null : FindSceneObject(root, path.Split('/'), 0, build, dontDestroy);

    public static SceneObject? FindSceneObject(SceneObject? root, string[] names, int index, bool build, bool dontDestroy)
    {
        foreach (var name in names.AsSpan(index))
        {
            var next = root is null ? Scenes.Find(name) : root.Transform.Find(name)?.SceneObject;
            if (next is null)
            {
                if (!build)
                    return null;
                next = new SceneObject(name, root?.Transform);
                if (root is null && dontDestroy)
                    next.KeepAcrossLoads();
            }

            root = next;
        }

        return root;
    }
}
