using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>One text for the player, by key.</summary>
public sealed class TDLanguage : TableRow<TDLanguage>
{
    [Column("Id")] public string id { get; private set; } = "";
    [Column("Value")] public string value { get; private set; } = "";

    /// <summary>By position, key and then text, whatever the translator called the columns.</summary>
    public override void ReadRow(DataStreamReader dataR, int[] filedIndex) =>
        base.ReadRow(dataR, [.. Enumerable.Range(0, filedIndex.Length)]);

    public override void Reset() => value = value.Replace(@"\n", "\n");
}

public sealed class TDLanguageTable() : DataTable<TDLanguageTable, TDLanguage, string>("language", row => row.id)
{
    protected override bool IsOptional => true;

    /// <summary>The text of a key; the key itself, and a warning, if there is none.</summary>
    public static string Get(string? key) => key is not null && Helper.IsConfigStringValid(key) ? GetData(key)?.value ?? key : "";

    /// <summary>Fills the text's placeholders. A text that does not fit the arguments is logged and shown as it stands.</summary>
    public static string GetFormat(string? key, params object?[] args) => Helper.SafeFormat(Get(key), args);

    /// <summary>As <see cref="Get"/>, for a key that may well be missing.</summary>
    public static bool TryGet(string? key, [NotNullWhen(true)] out string? value) => (value = Find(key)?.value) is not null;

    /// <summary>The file of the language in force, or the plain one if that language has none.</summary>
    public static TDTableMetaData GetLanguageMetaData() => GetLanguageMetaData(I18Mgr.S.langugePrefix);

    public static TDTableMetaData GetLanguageMetaData(string? prefix)
    {
        var name = FormatTableName(metaData.tableName, prefix);
        return FileMgr.S.FileExists(TableHelper.GetTableFilePath(name)) ? new TDTableMetaData(Parse, name) : metaData;
    }

    public static string FormatTableName(string rawName, string? key) => $"{rawName}_{key}";

    public static void DumppAllKey()
    {
        foreach (var row in dataList.Reverse())
            Log.i(row.id);
    }
}
