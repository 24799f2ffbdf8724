using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrel.Engine;

/// <summary>
/// Marks a field or settable property that content files may set and that a copy takes over. It may hold a plain value,
/// an engine object, an object with authored members of its own, or an array or list of these.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>One field or property marked <see cref="AuthoredAttribute"/>.</summary>
public sealed record AuthoredMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> s_ByType = new();

    public string Name => Info.Name;

    /// <summary>It is declared as never null, so content must set it where the class gives it no value.</summary>
    internal bool IsRequired =>
        (Info is FieldInfo info
            ? new NullabilityInfoContext().Create(info)
            : new NullabilityInfoContext().Create((PropertyInfo)Info))
        .ReadState == NullabilityState.NotNull;

    /// <summary>The authored members of a type, those of its bases first.</summary>
    public static IReadOnlyList<AuthoredMember> Of(Type type) => s_ByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is null ? [] : Of(type.BaseType),
        .. type.GetFields(Declared).Where(IsAuthored).Select(f => new AuthoredMember(f, f.FieldType, f.GetValue, f.SetValue)),
        .. type.GetProperties(Declared).Where(IsAuthored)
            .Select(p => new AuthoredMember(p, p.PropertyType, p.GetValue, p.SetValue)),
    ]);

    /// <summary>
    /// Copies deeply, except that an engine object is shared unless <paramref name="copies"/> holds a copy of it.
    /// </summary>
    internal static void CopyAll(object source, object target, Dictionary<EngineObject, EngineObject> copies)
    {
        foreach (var member in Of(source.GetType()))
            member.Set(target, Copy(member.Get(source), copies));
    }

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);

    private static object? Copy(object? value, Dictionary<EngineObject, EngineObject> copies)
    {
        switch (value)
        {
            case null or string:
                return value;

            case EngineObject reference:
                return copies.GetValueOrDefault(reference, reference);

            case Array array:
                var newArray = (Array)array.Clone();
                for (var i = 0; i < array.Length; i++)
                    newArray.SetValue(Copy(array.GetValue(i), copies), i);
                return newArray;

            case IList list:
                var newList = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    newList.Add(Copy(item, copies));
                return newList;

            case var _ when Of(value.GetType()).Count > 0:
                var record = Activator.CreateInstance(value.GetType(), nonPublic: true)!;
                CopyAll(value, record, copies);
                return record;

            default:
                return value;
        }
    }
}
