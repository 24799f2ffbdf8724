using System.Diagnostics;
using System.Globalization;

namespace Ostrel;

/// <summary>Small functions that the whole program calls on engine objects, texts, numbers and time stamps.</summary>
public static partial class CustomExtensions
{
    private static readonly Dictionary<string, Func<object>> s_HandlerMakers = [];

    /// <summary>Moves the elements into a new list in random order, which leaves this one empty.</summary>
    public static List<T> GetRandomList<T>(this List<T> list)
    {
        var result = new List<T>(list.Count);
        while (list.Count > 0)
        {
            result.Add(list[RandomHelper.Range(0, list.Count)]);
            list.Remove(result[^1]);
        }

        return result;
    }

    public static void ShuffleList<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static T[] SubArray<T>(this T[] array, int index, int length) => array.AsSpan(index, length).ToArray();

    /// <summary>Lets <see cref="CreateHandler"/> make this class by its full name.</summary>
    public static void RegisterHandler<T>() where T : class, new() => s_HandlerMakers[typeof(T).ToString()] = () => new T();

    /// <summary>
    /// Makes an object of a registered class. Null when it is no <typeparamref name="T"/>, or after a logged failure.
    /// </summary>
    public static T? CreateHandler<T>(this string? className) where T : class
    {
        if (string.IsNullOrEmpty(className))
            return null;

        object? handler = null;
        if (s_HandlerMakers.TryGetValue(className, out var make))
            ERunner.Run(() => handler = make());
        else
            Log.e("Not Find Handler Class:{0}", className);
        return handler as T;
    }

    /// <summary>
    /// By its exact name, or by a decimal number; anything else throws, also what the library would take, such as
    /// " Red" or "Red, Green".
    /// </summary>
    public static T GetStringEnum<T>(this string text) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text) || long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            ? Enum.Parse<T>(text)
            : throw new ArgumentException($"{typeof(T).Name} has no value named '{text}'.", nameof(text));

    /// <summary>
    /// After real seconds, and never in this frame. It does not come if the owner is disabled or destroyed first.
    /// </summary>
    public static Routine CallWithDelay(this Component owner, Action? callback, float delay)
    {
        return owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(delay);
            callback?.Invoke();
        }
    }

    /// <summary>Runs the callback and writes how many milliseconds it took.</summary>
    public static void ProcessFuncRunTime(string tag, Action run)
    {
        var startedAt = Stopwatch.GetTimestamp();
        run();
        EngineConsole.Info($"{tag} 运行用时 : {Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds} ");
    }
}
