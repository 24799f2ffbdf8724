namespace Ostrel.Engine;

/// <summary>A named node of the scene tree that carries a transform and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    private bool m_IsDying;

    /// <summary>Makes an active object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, parent is null ? Scenes.Active : null)
    {
    }

    private SceneObject(string name, Transform? parent, Scene? scene)
    {
        Name = name;
        Transform = new Transform { SceneObject = this };
        m_Components = [Transform];
        if (parent is not null)
            Transform.SetParent(parent, keepWorldPose: false);
        else
            MoveToRootOf(scene);
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; a camera draws the layers of its mask.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>It and all its ancestors are active, and it stands in a scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>None for a template, or anything inside one.</summary>
    public Scene? Scene => Transform.Root.SceneObject.RootOf;

    private Scene? RootOf { get; set; }

    /// <summary>Makes the root of a tree that stands in no scene: it never wakes, and exists to be copied.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, null, null);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Keeps the whole tree that it stands in when another scene is loaded.</summary>
    public void KeepAcrossLoads() => Transform.Root.SceneObject.MoveToRootOf(Scenes.Kept);

    /// <summary>Changes which scene lists it as a root; none when it gains a parent.</summary>
    internal void MoveToRootOf(Scene? scene)
    {
        RootOf?.RootList.Remove(this);
        RootOf = scene;
        scene?.RootList.Add(this);
        RefreshActive();
    }

    /// <summary>Puts template roots into a scene before any of them wakes, so that each can find the others.</summary>
    internal static void EnterTogether(SceneObject[] roots, Scene scene)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.RootOf = scene;
            scene.RootList.Add(root);
            if (root.ActiveSelf)
                root.Spread(true, affected);
        }

        foreach (var component in affected)
            component.Refresh();
    }

    private protected override void Release()
    {
        m_IsDying = true;
        RefreshActive();

        // Parents hear first, while their children still exist; the transform goes last of all.
        foreach (var component in m_Components[1..])
            component.DestroyNow();
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
                child.SceneObject.DestroyNow();
        }

        Transform.Detach();
        Transform.DestroyNow();
        MoveToRootOf(null);
    }

    private void RefreshActive()
    {
        var active = ActiveSelf && !m_IsDying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? RootOf is not null);
        if (active == ActiveInHierarchy)
            return;

        // The whole tree changes before any hook runs, so that a hook finds its relatives in their new state.
        var affected = new List<Component>();
        Spread(active, affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void Spread(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        affected.AddRange(m_Components);
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject is { ActiveSelf: true, m_IsDying: false } inner)
                inner.Spread(active, affected);
        }
    }
}
