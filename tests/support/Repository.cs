namespace Calvorn.Testing;

/// <summary>Where things lie in the checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    /// <summary>The game's own package, as the build packed it.</summary>
    public static string Package { get; } = Path.Combine(Root, "artifacts", "content", "calvorn.zip");
}
