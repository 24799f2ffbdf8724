namespace Calvorn.Testing;

/// <summary>Small templates written in the test itself, with no pieces, assets or named colours.</summary>
public static class InlineTemplate
{
    /// <summary>The root must be called "Root".</summary>
    public static SceneObject Read(string text) =>
        new ContentReader(new Palette("palette.txt", ""), _ => null).ReadTemplate("Root.template", text);

    /// <summary>Puts a copy into the scene, and answers its first <typeparamref name="T"/>.</summary>
    public static T Spawn<T>(string text, Transform? parent = null) where T : class =>
        Assert.IsAssignableFrom<T>(Read(text).Instantiate(parent).GetComponentInChildren<T>(includeInactive: true));

    /// <summary>The node at a slash path, which must exist.</summary>
    public static Transform Node(this Component root, string path) => Assert.IsType<Transform>(root.Transform.Find(path));
}
