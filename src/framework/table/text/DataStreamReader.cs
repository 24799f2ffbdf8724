using System.Text;

namespace Ostrel;

/// <summary>
/// A cursor over the cells of one table file. The file has three header lines: free text whose cell count fixes the
/// number of columns, the columns' types, and their names.
/// </summary>
public sealed class DataStreamReader
{
    public const int FILETYPE_ROW = 1;
    public const int FIELDNAME_ROW = 2;
    public const int SCHEME_ROW_LEN = 3;

    private readonly TxtReader? m_TxtReader;
    private int m_CurRow = SCHEME_ROW_LEN;
    private int m_CurCol;

    /// <param name="fileData">Without it every read throws.</param>
    /// <exception cref="InvalidDataException">The header does not name every column.</exception>
    public DataStreamReader(byte[]? fileData)
    {
        if (fileData is null)
            return;
        m_TxtReader = new TxtReader();
        m_TxtReader.ParseData(Encoding.UTF8.GetString(fileData), 0, FIELDNAME_ROW);
        fieldTypes = PreReadFieldType();
    }

    public enum FieldType
    {
        Unkown,
        Int,
        Float,
        String,
        Vector2,
        Vector3,
        Bool,
    }

    /// <summary>What the file says of each column. How a cell is read depends on the row class alone.</summary>
    public FieldType[] fieldTypes { get; } = [];

    private TxtReader Text => m_TxtReader ?? throw new InvalidDataException("The table's file was not found.");

    /// <summary>The number of data rows; below zero for a file without lines.</summary>
    public int GetRowCount() => Text.GetRows() - SCHEME_ROW_LEN;

    public string[] GetSchemeName() => Text.GetColName();

    public FieldType NextFiledType() => fieldTypes[m_CurCol];

    public void SkipSchemeName() => m_CurRow += SCHEME_ROW_LEN;

    /// <summary>For each column of the file, the row class's number for it, or -1.</summary>
    public int[] GetFieldIndex(IReadOnlyDictionary<string, int> fieldSourceMap) =>
        Array.ConvertAll(GetSchemeName(), name => fieldSourceMap.GetValueOrDefault(name, -1));

    /// <summary>Logs where the file's columns and the row class's fields differ.</summary>
    public void CheckFieldMatch(IReadOnlyDictionary<string, int> fieldSourceMap, string tableName)
    {
        foreach (var name in GetSchemeName().Where(name => !fieldSourceMap.ContainsKey(name)))
            Log.w("Found a new Field :{0} In {1}", name, tableName);
        foreach (var name in fieldSourceMap.Keys.Except(GetSchemeName()))
            Log.e("Field :{0}  removed In {1}", name, tableName);
    }

    /// <summary>The next column of this line. At the line's end it answers -1 and moves on to the next line.</summary>
    public int MoreFieldOnRow()
    {
        if (m_CurCol < fieldTypes.Length)
            return m_CurCol;
        m_CurRow++;
        m_CurCol = 0;
        return -1;
    }

    public void SkipField() => m_CurCol++;

    public string ReadString() => Text.ReadString(m_CurRow, NextColumn());

    public int ReadInt() => Text.ReadInt(m_CurRow, NextColumn());

    public float ReadFloat() => Text.ReadFloat(m_CurRow, NextColumn());

    public bool ReadBool() => Text.ReadBool(m_CurRow, NextColumn());

    public Vector2 ReadVector2() => Helper.String2Vector2(ReadString());

    public Vector3 ReadVector3() => Helper.String2Vector3(ReadString());

    private string NextColumn() => GetSchemeName()[m_CurCol++];

    private FieldType[] PreReadFieldType()
    {
        var (names, count) = (GetSchemeName(), Text.GetCols());
        if (names.Length < count)
            throw new InvalidDataException($"Line 1 has {count} cells, but line 3 names only {names.Length} columns.");

        return Array.ConvertAll(names[..count], name => Text.ReadString(FILETYPE_ROW, name) switch
        {
            "int" => FieldType.Int,
            "float" => FieldType.Float,
            "string" => FieldType.String,
            "bool" => FieldType.Bool,
            _ => FieldType.Unkown,
        });
    }
}
