/*
 * Looks up a tuning value's row by its key at each query and converts the row's text to the asked
 * type there and then, so no converted value is kept.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>One tuning value. The table is read only after a refresh; until then every query answers its default.</summary>
public sealed class TDRemoteConfig : TableRow<TDRemoteConfig>
{
    [Column("Id")] public string id { get; private set; } = "";
    [Column("Value")] public string value { get; private set; } = "";
}

public sealed class TDRemoteConfigTable()
    : DataTable<TDRemoteConfigTable, TDRemoteConfig, string>("remote_config", row => row.id)
{
    /// <summary>
    /// A list value such as 10#20#30 is cut at this mark.
    /// </summary>
    private const string ListSeparator = "#";

    /// <summary>
    /// The default stands in only for a missing row. Text that is there but is no number still goes
    /// to the helper, whose answer is returned.
    /// </summary>
    public static int QueryInt(string type, int defaultValue = 0) =>
        GetData(type) is { } row ? Helper.String2Int(row.value) : defaultValue;

    public static float QueryFloat(string type, float defaultValue = 0f) =>
        GetData(type) is { } row ? Helper.String2Float(row.value) : defaultValue;

    public static string QueryString(string type, string defaultValue = "") => GetData(type)?.value ?? defaultValue;

    /// <summary>
    /// Without a row the caller gets its own default list back, not a copy, so changing the result
    /// changes the default.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<int>? QueryIntList(string type, List<int>? defaultValue = null) =>
        GetData(type) is { } row ? Helper.String2ListInt(row.value, ListSeparator) : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<float>? QueryFloatList(string type, List<float>? defaultValue = null) =>
        GetData(type) is { } row ? Helper.String2ListFloat(row.value, ListSeparator) : defaultValue;
}
