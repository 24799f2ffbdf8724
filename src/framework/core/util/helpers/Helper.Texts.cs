using System.Diagnostics;

namespace Ostrel;

public static partial class Helper
{
    public static bool StringStartWith(string? value, string? prefix) =>
        value is not null && prefix is not null && value.StartsWith(prefix, StringComparison.Ordinal);

    public static string StringClone(string? value) => new(value.AsSpan());

    /// <summary>From 10000 on, in whole thousands: "10K".</summary>
    public static string FormatAmount(long count) => count >= 10000 ? $"{count / 1000}K" : count.ToString(Invariant);

    /// <summary>The display width, with everything beyond ASCII counted twice.</summary>
    public static int GetCharacterCount(string value) => value.Sum(character => char.IsAscii(character) ? 1 : 2);

    /// <summary>"Open" of "Open (1, 2)".</summary>
    public static string GetFuncName(string? call) => (call ?? "").Split('(', ')')[0].Replace(" ", "");

    /// <summary>"1" and "2" of "Open (1, 2)".</summary>
    public static string[] GetFuncParams(string? call) =>
        call?.Split('(', 2) is [_, var rest] ? Array.ConvertAll(rest.Split(')')[0].Split(','), piece => piece.Trim(' ')) : [];

    /// <summary>"Icon.png" of "Icon_#3.png"; empty for a name without such a number.</summary>
    public static string GetClassName(string? name) =>
        name?.Split("_#", 2) is [var stem, _] ? stem + (name.IndexOf('.') is >= 0 and var dot ? name[dot..] : "") : "";

    public static string[] NewStringList(string[]? values, int start) => Tail(values, start);

    public static object[] NewArgList(object[]? args, int start) => Tail(args, start);

    public static int QueryIntArgs(object[]? args, int index) => args?.ElementAtOrDefault(index) switch
    {
        int number => number,
        string text => String2Int(text),
        _ => 0,
    };

    public static bool QueryBoolArgs(object[]? args, int index) => args?.ElementAtOrDefault(index) is true;

    public static float QueryFloatArgs(object[]? args, int index) => args?.ElementAtOrDefault(index) as float? ?? 0;

    /// <summary>Empty when either is missing.</summary>
    public static T[] MergerArray<T>(T[]? first, T[]? second) => first is null || second is null ? [] : [.. first, .. second];

    /// <summary>Whole UTC seconds since the year 1, not since 1970.</summary>
    public static long GetCurrentTimeSecond() => Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The name without its extension; empty for a name that has none.</summary>
    public static string GetFileNameFromPath(string path) => BeforeLast(path[(path.LastIndexOfAny(['/', '\\']) + 1)..], '.');

    /// <summary>With forward slashes; empty for a path without a folder.</summary>
    public static string GetDirFromPath(string path) => BeforeLast(path.Replace('\\', '/'), '/');

    /// <summary>Goes up that many levels; empty once there are none left.</summary>
    public static string BackDir(string path, int levels = 1) => levels < 1 ? path : BackDir(BeforeLast(path, '/'), levels - 1);

    public static byte[]? LoadDataFromFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.e(exception.Message);
            return null;
        }
    }

    /// <summary>The callers, the outermost first: "A::Run()->B::Step()".</summary>
    internal static string GetStackTraceModelName() => string.Join("->", new StackTrace(1)
        .GetFrames()
        .Select(frame => frame.GetMethod())
        .Where(method => method?.Name is not (null or "ResponseWrite" or "ResponseWriteError"))
        .Select(method => $"{method?.DeclaringType?.Name}::{method?.Name}()")
        .Reverse());

    private static T[] Tail<T>(T[]? values, int start) =>
        values is null || start < 0 || start >= values.Length ? [] : values[start..];

    private static string BeforeLast(string text, char mark) => text[..Math.Max(0, text.LastIndexOf(mark))];
}
