namespace Ostrel;

/// <summary>The enumerations and component methods that the guide tables may name. Their text reaches no other code.</summary>
public static class GuideNames
{
    private static readonly Dictionary<string, Dictionary<string, int>> s_Enums = [];
    private static readonly Dictionary<string, OfferedComponent> s_Components = [];

    /// <summary>Tables name it in full, as in <c>Ostrel.EngineUI</c>.</summary>
    public static void OfferEnum<T>() where T : struct, Enum =>
        s_Enums[typeof(T).ToString()] =
            Enum.GetNames<T>().ToDictionary(name => name, name => Convert.ToInt32(Enum.Parse<T>(name)));

    /// <summary>For <see cref="MonoFuncCall"/>, which hands it the row's texts and takes a transform as the node found.</summary>
    public static void OfferMethod<T>(string name, Func<T, string?[], object?> method) where T : Component
    {
        if (FindComponent(typeof(T).ToString()) is not { } offered)
            s_Components[typeof(T).ToString()] = offered = new OfferedComponent(typeof(T), []);
        offered.Methods[name] = (component, args) => method((T)component, args);
    }

    /// <summary>The value named by two slots, the enumeration's and its own; -1, with an error, when there is none.</summary>
    internal static int ReadEnumValue(object?[]? param)
    {
        var (typeName, enumName) = (param.TextAt(0) ?? "", param.TextAt(1) ?? "");
        if (!s_Enums.TryGetValue(typeName, out var values))
            Log.e($"The guides know no enumeration '{typeName}'.");
        else if (!values.TryGetValue(enumName, out var value))
            Log.e($"{typeName} has no value '{enumName}'.");
        else
            return value;
        return -1;
    }

    internal static OfferedComponent? FindComponent(string typeName) => s_Components.GetValueOrDefault(typeName);

    internal sealed record OfferedComponent(Type Type, Dictionary<string, Func<Component, string?[], object?>> Methods);
}
