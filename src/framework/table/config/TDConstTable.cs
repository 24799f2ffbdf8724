namespace Ostrel;

/// <summary>One constant, as text and as both kinds of number.</summary>
public sealed class TDConst : TableRow<TDConst>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Key")] public string key { get; private set; } = "";
    [Column("Value")] public string value { get; private set; } = "";

    public int IntVal { get; private set; }

    public float FloatVal { get; private set; }

    public string StringVal => value;

    public override void Reset() => (IntVal, FloatVal) = (Helper.String2Int(value), Helper.String2Float(value));
}

public sealed class TDConstTable() : DataTable<TDConstTable, TDConst, string>("const", row => row.key)
{
    private static TDConst?[] s_DataArray = [];

    public static int Count => count;

    /// <summary>Gives each member of the enumeration the row whose key is its name. A later parse does not change that.</summary>
    public static void InitArrays(Type enumType)
    {
        var size = Enum.GetValues(enumType).Cast<object>().Select(Convert.ToInt32).Append(-1).Max() + 1;
        s_DataArray = [.. Enumerable.Range(0, size).Select(i => Find(Enum.GetName(enumType, i)))];
    }

    /// <summary>
    /// The row for the member with that value, if the table has one. A value outside the enumeration is an error.
    /// </summary>
    public static TDConst? GetData(int index)
    {
        if (index >= 0 && index < s_DataArray.Length)
            return s_DataArray[index];
        Log.e("Can't find key {0} in TDConst", index);
        return null;
    }

    public static int QueryInt<T>(T type, int defaultValue = 0) where T : struct, Enum => RowOf(type)?.IntVal ?? defaultValue;

    public static float QueryFloat<T>(T type, float defaultValue = 0f) where T : struct, Enum =>
        RowOf(type)?.FloatVal ?? defaultValue;

    public static string QueryString<T>(T type, string defaultValue = "") where T : struct, Enum =>
        RowOf(type)?.value ?? defaultValue;

    private static TDConst? RowOf(Enum type) => GetData(Convert.ToInt32(type));
}
