/*
 * Calls methods and reads fields or properties of plain objects by name, through reflection.
 * TryCall runs the first method that passes both Matches, for the name, and Bind, for the
 * arguments. A missing member gives false rather than an exception, so that callers can try
 * another object, warn or throw.
 */
using System.Globalization;
using System.Reflection;

namespace Ostrel.Engine;

/// <summary>Finds public members by Java names. Case and underscores do not count, so "ACTION_SEND" finds ActionSend.</summary>
internal static class JavaMembers
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Enums are excluded first because their type code is that of their underlying integer.
    /// </summary>
    public static bool IsNumber(Type type) => !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Double;

    public static bool TryCall(object target, string name, ReadOnlySpan<object?> args, out object? result)
    {
        foreach (var method in target.GetType().GetMethods(Public))
        {
            if (Matches(method, name) && Bind(method.GetParameters(), args) is { } values)
            {
                // Unwrapped, the target's own exception reaches JavaObject, which puts its message
                // into a JavaException.
                result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
                return true;
            }
        }

        result = null;
        return false;
    }

    public static bool TryRead(object target, string name, out object? value)
    {
        var member = Array.Find(
            target.GetType().GetMembers(Public), found => found is FieldInfo or PropertyInfo && Matches(found, name));
        value = member is FieldInfo field ? field.GetValue(target) : (member as PropertyInfo)?.GetValue(target);
        // Tells a member that holds null from a missing one.
        return member is not null;
    }

    private static bool Matches(MemberInfo member, string name) =>
        member.Name.Replace("_", "").Equals(name.Replace("_", ""), StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Null means the arguments do not fit; a call without arguments binds to an empty array.
    /// </summary>
    private static object?[]? Bind(ParameterInfo[] parameters, ReadOnlySpan<object?> args)
    {
        if (parameters.Length != args.Length)
            return null;

        var values = new object?[args.Length];
        for (var i = 0; i < args.Length; i++)
        {
            var type = parameters[i].ParameterType;
            var value = args[i] is JavaObject handle && type != typeof(JavaObject) ? handle.Referent : args[i];
            // Null fits only reference types and nullable values.
            if (value is null ? !type.IsValueType || Nullable.GetUnderlyingType(type) is not null : type.IsInstanceOfType(value))
                values[i] = value;
            else if (value is not null && Widens(value.GetType(), type))
                values[i] = Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
            else
                return null;
        }

        return values;
    }

    /// <summary>
    /// Type codes rise from SByte to Double, so an int (9) passes for a long (11), but not the
    /// reverse.
    /// </summary>
    private static bool Widens(Type from, Type to) =>
        IsNumber(from) && IsNumber(to) && Type.GetTypeCode(from) < Type.GetTypeCode(to);
}
