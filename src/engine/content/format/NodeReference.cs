/*
 * Looks nodes up by name, from `origin` outwards through its ancestors, so that the nearest match
 * wins. `Find` gives the node and `Pick` takes from it what the field can hold, while
 * `ResolveCall` looks for a component with the method. The search runs on the built tree, so all
 * nodes must exist before the first reference is resolved.
 */
namespace Ostrel.Engine;

/// <summary>Resolves the <c>@Name</c> values of one node's components.</summary>
internal sealed class NodeReference(SceneObject origin)
{
    /// <summary>The object, component or <see cref="MethodCall"/> that a field of that type gets.</summary>
    public object Resolve(WordSyntax word, Type type) =>
        type == typeof(MethodCall) ? ResolveCall(word) : Pick(Find(PathOf(word), word.Line), word, type);

    /// <summary>As <see cref="Resolve"/>, but a name that ends in a star gives every node that it fits.</summary>
    public IEnumerable<object> ResolveAll(WordSyntax word, Type type)
    {
        if (PathOf(word) is not [.. var path, '*'])
            return [Resolve(word, type)];

        var slash = path.LastIndexOf('/');
        var prefix = path[(slash + 1)..];
        var scopes = slash < 0 ? Outwards() : [Find(path[..slash], word.Line).Transform];
        foreach (var scope in scopes)
        {
            for (var level = ChildrenOf(scope).ToList(); level.Count > 0; level = [.. level.SelectMany(ChildrenOf)])
            {
                // The first level with a match ends the search, so deeper nodes that fit are left
                // out. A match that lacks the wanted type throws.
                if (level.FindAll(node => node.Name.StartsWith(prefix, StringComparison.Ordinal)) is [_, ..] matches)
                    return matches.ConvertAll(node => Pick(node.SceneObject, word, type));
            }
        }

        throw word.Line.Error($"'{word.Text}' leads nowhere.");
    }

    /// <summary>The object itself, or its first component that a field of that type can hold.</summary>
    public static object? AsType(SceneObject node, Type type) => type.IsInstanceOfType(node) ? node : node.GetComponent(type);

    private static string PathOf(WordSyntax word) => word.Text[1..].Split(':')[0];

    private static IEnumerable<Transform> ChildrenOf(Transform parent) => parent.Children.ToArray();

    private static object Pick(SceneObject node, WordSyntax word, Type type)
    {
        // The type after the colon must fit the field's own type, and narrows the choice among the
        // node's components.
        var wanted = word.Text.Split(':') is [_, var name] ? ContentTypes.Find(name, type, word.Line) : type;
        return AsType(node, wanted) ?? throw word.Line.Error($"'{node.Name}' has no {wanted.Name}.");
    }

    private MethodCall ResolveCall(WordSyntax word)
    {
        // The last dot parts node from method. `@.Close` leaves an empty path, which means the
        // origin.
        var dot = word.Text.LastIndexOf('.');
        if (dot < 0)
            throw word.Line.Error($"Expected '@Node.Method', not '{word.Text}'.");

        var (node, method) = (Find(word.Text[1..dot], word.Line), word.Text[(dot + 1)..]);
        var target = node.GetComponents<Component>().Find(component => MethodCall.Find(component.GetType(), method) is not null)
            ?? throw word.Line.Error($"No component of '{node.Name}' has a method '{method}'.");
        return new MethodCall { Target = target, Method = method };
    }

    private SceneObject Find(string path, SourceLine line)
    {
        if (path is "" or ".")
            return origin;

        var names = path.Split('/', 2);
        foreach (var scope in Outwards())
        {
            var found = scope.Name != names[0] ? null : names is [_, var rest] ? Below(scope, rest) : scope;
            if ((found ?? Below(scope, path)) is { } match)
                return match.SceneObject;
        }

        throw line.Error($"'@{path}' leads nowhere.");

        Transform? Below(Transform scope, string path) => NodePath.FindBelow(scope, path, ChildrenOf, node => node.Name, line);
    }

    private IEnumerable<Transform> Outwards()
    {
        for (var scope = origin.Transform; scope is not null; scope = scope.Parent)
            yield return scope;
    }
}
