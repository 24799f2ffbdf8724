namespace Calvorn.Packer;

/// <summary>What the game needs of its content beyond each file being sound by itself.</summary>
internal static class ContentChecks
{
    /// <summary>Each answers the mistakes that it finds.</summary>
    private static readonly Func<GameContent, IEnumerable<ContentException>>[] s_Checks =
    [
        PanelsCanShowAndClose,
        TablesAreRectangular,
        LevelChecks.LayoutsArePlayable,
        LevelChecks.TableNamesLayouts,
    ];

    public static void Run(GameContent content) => ContentErrors.ThrowIfAny(s_Checks.SelectMany(check => check(content)));

    // An animated panel shows and hides by its name, and closes only when that hide ends.
    private static IEnumerable<ContentException> PanelsCanShowAndClose(GameContent content)
    {
        foreach (var asset in content.Assets.Where(asset => asset.File.Extension == AssetFile.Template))
        {
            if (content.Find(asset.Name) is not SceneObject root || root.GetComponent<AbstractPanel>() is not { } panel)
                continue;
            if (root.GetComponent<Canvas>() is null)
                yield return asset.File.Error("A panel needs a Canvas on its root, or it cannot be sorted.");
            if (panel is AbstractAnimPanel && root.GetComponent<AnimationElement>()?.ElementName != root.Name)
                yield return asset.File.Error($"An animated panel needs an AnimationElement called '{root.Name}' on its root.");
        }
    }

    // The table reader ignores text after the last line feed, and takes the number of columns from the first line.
    private static IEnumerable<ContentException> TablesAreRectangular(GameContent content)
    {
        foreach (var table in content.FilesIn("tables"))
        {
            var lines = File.ReadAllText(table.Path).Split('\n');
            if (lines[^1] != "")
                yield return new SourceLine(table.Path, lines.Length).Error("The last line needs a line feed.");

            var columns = lines[0].Split('\t').Length;
            foreach (var (index, line) in lines[..^1].Index())
            {
                if (line.Split('\t').Length != columns)
                    yield return new SourceLine(table.Path, index + 1).Error($"Expected {columns} cells, as in the first line.");
            }
        }
    }
}
