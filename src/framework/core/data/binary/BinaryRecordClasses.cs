using System.Reflection;

namespace Ostrel;

/// <summary>The only classes that an object stream may hold.</summary>
internal static class BinaryRecordClasses
{
    private static readonly Dictionary<Type, FieldInfo[]> s_Fields =
        new[] { typeof(AssetDataPackage.SerializeData), typeof(ABUnit), typeof(AssetData) }.ToDictionary(
            type => type,
            type => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .OrderBy(field => field.MetadataToken)
                .ToArray());

    public static Type? Find(string fullName) => s_Fields.Keys.FirstOrDefault(type => type.FullName == fullName);

    /// <summary>In the order of their declaration.</summary>
    public static FieldInfo[] FieldsOf(Type type) =>
        s_Fields.GetValueOrDefault(type) ?? throw new NotSupportedException($"{type} has no binary form.");
}
