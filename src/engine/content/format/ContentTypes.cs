using System.Reflection;

namespace Ostrel.Engine;

/// <summary>The components and records that content may name. The engine's own are always known.</summary>
public static class ContentTypes
{
    private static readonly HashSet<Assembly> s_Assemblies = [typeof(ContentTypes).Assembly];
    private static ILookup<string, Type>? s_ByName;

    /// <summary>A host calls this with every assembly of the program before it loads anything.</summary>
    public static void Register(params IEnumerable<Assembly> assemblies)
    {
        s_Assemblies.UnionWith(assemblies);
        s_ByName = null;
    }

    /// <summary>The concrete <paramref name="kind"/> with that name, which may begin with its namespace.</summary>
    internal static Type Find(string name, Type kind, SourceLine line)
    {
        s_ByName ??= s_Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
            .ToLookup(type => type.Name);

        var matches = s_ByName[name.Split('.')[^1]]
            .Where(type => type.IsAssignableTo(kind) && (!name.Contains('.') || type.FullName == name))
            .ToList();
        return matches switch
        {
            [var only] => only,
            [] => throw line.Error($"Unknown {(kind == typeof(Component) ? "component" : kind.Name)} '{name}'."),
            _ => throw line.Error($"'{name}' could be {string.Join(" or ", matches.Select(type => type.FullName))}."),
        };
    }
}
