using System.Globalization;

namespace Ostrel;

/// <summary>
/// Reads the cells of the guide tables: items of the form <c>Name</c> or <c>Name:a,b,#0</c> with ';' between them.
/// <c>#N</c> stands for item N of the row's common parameters. Nothing is trimmed.
/// </summary>
public static class GuideConfigParamProcess
{
    /// <summary>Each slot holds a text, a runtime parameter, or nothing. An empty text gives no array.</summary>
    public static object?[]? ProcessParam(string? paramMsg, object?[]? commonParams)
    {
        return string.IsNullOrEmpty(paramMsg) ? null : Array.ConvertAll(paramMsg.Split(','), Resolve);

        object? Resolve(string piece)
        {
            if (commonParams is null || piece is not ['#', .. var number])
                return piece;
            if (int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                && index < commonParams.Length)
                return commonParams[index];
            Log.w("Invalid Param For Process:" + paramMsg);
            return null;
        }
    }

    /// <summary>The text in a slot; none when the slot is missing or holds anything else.</summary>
    public static string? TextAt(this object?[]? param, int slot) => param?.ElementAtOrDefault(slot) as string;

    /// <summary>The finder in the first slot. A row without one is in error, which is logged in the reader's name.</summary>
    public static IUINodeFinder? FinderFor(this object?[]? param, object reader)
    {
        if (param is [IUINodeFinder finder, ..])
            return finder;
        Log.e(reader.GetType().Name + " needs a node finder as its first parameter.");
        return null;
    }

    internal static List<ITrigger>? LoadTriggers(string? context, string? common) => LoadList(
        context, common, GuideTriggerFactory.S.Create, static (trigger, param) => trigger.SetParam(param),
        "Create Trigger Failed:", "Create Runtime Param Failed:");

    internal static List<AbstractGuideCommand>? LoadCommands(string? context, string? common) => LoadList(
        context, common, GuideCommandFactory.S.Create, static (command, param) => command.SetParam(param),
        "Create Command Failed:", "Create RuntimeParam Failed:");

    private static List<T>? LoadList<T>(
        string? context, string? common, Func<string, T?> create, Action<T, object?[]?> setParam,
        string failure, string paramFailure)
        where T : class
    {
        if (string.IsNullOrEmpty(context))
            return null;

        var commonParams = common is null ? null : LoadCommonParams(common, paramFailure);
        var list = context.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => LoadItem(item, commonParams, create, setParam, failure))
            .OfType<T>()
            .ToList();
        return list.Count > 0 ? list : null;
    }

    private static object?[] LoadCommonParams(string common, string failure)
    {
        // Filled in order, so an item can refer to those before it.
        var items = common.Split(';');
        var slots = new object?[items.Length];
        foreach (var (index, item) in items.Index())
        {
            slots[index] = item.Contains(':')
                ? LoadItem(item, slots, RuntimeParamFactory.S.Create, static (made, param) => made.SetParam(param), failure)
                : item;
        }

        return slots;
    }

    private static T? LoadItem<T>(
        string item, object?[]? commonParams, Func<string, T?> create, Action<T, object?[]?> setParam, string failure)
        where T : class
    {
        var pieces = item.Split(':');
        var made = create(pieces[0]);
        if (made is null)
            Log.e(failure + pieces[0]);
        else if (pieces.Length > 1)
            setParam(made, ProcessParam(pieces[1], commonParams));
        return made;
    }
}
