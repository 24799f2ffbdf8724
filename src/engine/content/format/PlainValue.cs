/*
 * Turns text into a value of a type known only at run time: enums first, then convertible types,
 * then structs. A struct's text is split at commas and each word goes back through Read, so its
 * parts follow the same rules as single values. Text that does not fit is reported as an error at
 * the given line.
 */
using System.Globalization;

namespace Ostrel.Engine;

/// <summary>Reads the values that need nothing but their own text: numbers, switches, texts, enums and small structs.</summary>
internal static class PlainValue
{
    public static T Read<T>(string text, SourceLine line) => (T)Read(text, typeof(T), line);

    public static object Read(string text, Type type, SourceLine line)
    {
        if (type.IsEnum)
        {
            // Hyphens are dropped, so "bottom-left" finds BottomLeft. The check on the first
            // character turns away "3" and "-1", since TryParse also accepts numbers.
            return Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var member) && text is [>= 'A', ..]
                ? member
                : throw line.Error($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}.");
        }

        if (!type.IsAssignableTo(typeof(IConvertible)))
            return ReadStruct(text, type, line);

        // Conversion would take the comma of "1,5" for a thousands separator, and "NaN" for a fraction.
        object? value = type switch
        {
            _ when type == typeof(float) => DecimalText.TryParse(text, out float single) ? single : null,
            _ when type == typeof(double) => DecimalText.TryParse(text, out double number) ? number : null,
            _ when type == typeof(string) || !text.Contains(',') => Converted(text, type),
            _ => null,
        };
        return value
            ?? throw line.Error($"'{text}' is not {(type == typeof(bool) ? "true or false" : $"a number ({type.Name})")}.");
    }

    /// <summary>
    /// Null stands for text that does not fit, such as "300" for a byte, so that Read can report it
    /// with its line.
    /// </summary>
    private static object? Converted(string text, Type type)
    {
        try
        {
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }

    private static object ReadStruct(string text, Type type, SourceLine line)
    {
        var words = text.Split(',');
        if (type == typeof(Vector3) && words.Length == 2)
            words = [.. words, "0"];

        var candidates = type.GetConstructors()
            .Select(constructor => (Constructor: constructor, Parameters: constructor.GetParameters()))
            .Where(each => each.Parameters.Length > 0 && each.Parameters.All(parameter => IsSimple(parameter.ParameterType)))
            .OrderBy(each => each.Parameters.Length);
        // Shorter constructors come first, and a single word takes the first one whatever its
        // length: "8" for a Border gives 8 on all four edges, as the index modulo 1 is 0. Several
        // words need exactly as many parameters, so "1,2" is no Border.
        var (constructor, parameters) =
            candidates.FirstOrDefault(each => words.Length == 1 || each.Parameters.Length == words.Length);
        if (constructor is null)
            throw line.Error($"'{text}' is not a {type.Name}.");

        var values = parameters.Select((parameter, index) => Read(words[index % words.Length], parameter.ParameterType, line));
        return constructor.Invoke([.. values]);
    }

    private static bool IsSimple(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);
}
