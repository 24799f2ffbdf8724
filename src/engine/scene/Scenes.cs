namespace Ostrel.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>The loaded scenes, and searches over all of them.</summary>
public static partial class Scenes
{
    private static readonly List<Scene> s_Loaded = [new(""), new("Kept")];

    /// <summary>Where new root objects go: the last scene that was loaded on its own, unless another is set.</summary>
    public static Scene Active { get; set; } = s_Loaded[0];

    /// <summary>Every scene, the one that holds the objects kept across loads included.</summary>
    public static IReadOnlyList<Scene> Loaded => s_Loaded;

    internal static Scene Kept { get; } = s_Loaded[1];

    /// <summary>The first active object with that name, or at the end of that slash path, at any depth.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return FindAll<Transform>()
            .Where(start => start.Name == names[0])
            .Select(start => (names is [_, var rest] ? start.Find(rest) : start)?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <summary>The first such component on an active object. It walks everything: keep the answer.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var root in s_Loaded.SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.ActiveSelf)
                root.CollectComponents(results, includeInactive);
        }

        return results;
    }

    /// <summary>
    /// Makes a scene whose roots are copies of the children of <paramref name="blueprint"/>. Unless it is additive,
    /// the other scenes go first. Its objects have woken and started when the call returns.
    /// </summary>
    public static Scene Load(SceneObject blueprint, bool additive = false)
    {
        var scene = new Scene(blueprint.Name);
        var replaced = additive ? [] : s_Loaded.FindAll(other => other != Kept);
        s_Loaded.Add(scene);
        if (!additive)
            Active = scene;
        replaced.ForEach(Unload);

        var holder = blueprint.CopyAsTemplate();
        var roots = Array.ConvertAll(holder.Transform.Children.ToArray(), child => child.SceneObject);
        foreach (var root in roots)
            root.Transform.SetParent(null, keepWorldPose: false);
        SceneObject.EnterTogether(roots, scene);

        ComponentLoop.StartPending();
        return scene;
    }

    /// <summary>Destroys a scene's objects at once. The active scene can only be replaced.</summary>
    public static void Unload(Scene scene)
    {
        if (scene == Active || scene == Kept)
            throw new InvalidOperationException($"The scene '{scene.Name}' cannot be unloaded.");
        DestroyRoots(scene);
        s_Loaded.Remove(scene);
    }

    internal static void DestroyEverything()
    {
        // The kept objects are the managers, which the others may still call as they go.
        s_Loaded.FindAll(scene => scene != Kept).ForEach(DestroyRoots);
        DestroyRoots(Kept);
    }

    private static void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
            root.DestroyNow();
    }
}
