namespace Ostrel;

/// <summary>A description of a table's columns, for code that has no row class for it.</summary>
public sealed class TDUniversallySchemeHeader
{
    public string tableName { get; set; } = "";

    public Dictionary<string, int> fieldTypeIndex { get; } = [];

    public DataStreamReader.FieldType[] fieldTypes { get; set; } = [];

    /// <summary>0 for a name that it lacks.</summary>
    public int GetFieldTypeIndex(string fieldName) => fieldTypeIndex.GetValueOrDefault(fieldName);
}
