namespace Calvorn.Testing;

/// <summary>Where things lie in the checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    /// <summary>The game's own package, as the build packed it.</summary>
    public static string Package { get; } = Path.Combine(Root, "artifacts", "content", "calvorn.zip");

    /// <summary>What the build packed from the game's content and the running test project's <c>fixtures/NAME</c>.</summary>
    public static string FixturePackage(string name)
    {
        var project = Path.GetFileName(Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..")));
        return Path.Combine(Root, "artifacts", "content", $"{project}.{name}.zip");
    }
}
