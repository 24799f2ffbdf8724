namespace Ostrel.Engine;

/// <summary>How a name or a slash path picks a node, in a piece and in a built tree alike.</summary>
internal static class NodePath
{
    /// <summary>Each name of the path is the shallowest of that name below the one before.</summary>
    public static T? FindBelow<T>(
        T start, string path, Func<T, IEnumerable<T>> childrenOf, Func<T, string> nameOf, SourceLine line) where T : class
    {
        var names = path.Split('/', 2);
        for (var level = childrenOf(start).ToList(); level.Count > 0; level = [.. level.SelectMany(childrenOf)])
        {
            var matches = level.Where(node => nameOf(node) == names[0])
                .Select(node => names is [_, var rest] ? FindBelow(node, rest, childrenOf, nameOf, line) : node)
                .OfType<T>()
                .ToList();
            if (matches.Count > 1)
                throw line.Error($"'{path}' fits several nodes; put a parent's name and a slash before it.");
            if (matches.Count == 1)
                return matches[0];
        }

        return null;
    }
}
