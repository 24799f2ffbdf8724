namespace Ostrel;

/// <summary>Splits a tab-separated text and hands out its cells by line and column name. There is no quoting.</summary>
public sealed class TxtReader
{
    private readonly List<string[]> _lines = [];
    private readonly Dictionary<string, int> m_ColIndex = [];
    private string[] m_ColName = [];

    /// <summary>Text after the last line feed is not a line. False for no text.</summary>
    /// <param name="start_line">The first line to keep, counted from 1.</param>
    /// <param name="colNameLine">The line that names the columns, counted from 0 over all lines.</param>
    public bool ParseData(string? fileData, int start_line, int colNameLine)
    {
        if (fileData is null)
            return false;

        var lines = fileData.Split('\n');
        for (var n = Math.Max(0, start_line - 1); n < lines.Length - 1; n++)
        {
            var cells = (lines[n].EndsWith('\r') ? lines[n][..^1] : lines[n]).Split('\t');
            _lines.Add(cells);
            if (n == colNameLine)
                m_ColName = cells;
        }

        // A later text may name its columns in another order.
        m_ColIndex.Clear();
        for (var i = 0; i < m_ColName.Length; i++)
            m_ColIndex.TryAdd(m_ColName[i], i);
        return true;
    }

    public string[] GetColName() => m_ColName;

    /// <summary>The number of cells in the first kept line.</summary>
    public int GetCols() => _lines.Count > 0 ? _lines[0].Length : 0;

    public int GetRows() => _lines.Count;

    public string[] GetARow(int row) => _lines[row];

    public string GetField(int row, int colomu) => colomu < _lines[row].Length
        ? _lines[row][colomu]
        : throw new IndexOutOfRangeException($"Line {row + 1} has no cell {colomu + 1}.");

    /// <summary>The first column of that name, or -1.</summary>
    public int GetColIndex(string? colName) => colName is null ? -1 : m_ColIndex.GetValueOrDefault(colName, -1);

    /// <summary>Null past the last line or for an unknown column. Throws if the line is too short.</summary>
    public string? GetData(int row, string? colName) =>
        row < GetRows() && GetColIndex(colName) is >= 0 and var col ? GetField(row, col) : null;

    public string ReadString(int row, string colName) => GetData(row, colName) ?? "";

    public int ReadInt(int row, string colName) => Helper.String2Int(ReadString(row, colName));

    public long ReadInt64(int row, string colName) => Helper.String2Int64(ReadString(row, colName));

    public float ReadFloat(int row, string colName) => Helper.String2Float(ReadString(row, colName));

    public bool ReadBool(int row, string colName) => Helper.String2Bool(ReadString(row, colName));

    /// <summary>Empty for a cell that says "nothing": empty, -1 or null.</summary>
    public string[] ReadStringArray(int row, string colName, char split) =>
        ReadString(row, colName) is var cell && Helper.IsConfigStringValid(cell) ? cell.Split(split) : [];

    public int[] ReadIntArray(int row, string colName, char split) =>
        Array.ConvertAll(ReadStringArray(row, colName, split), part => Helper.String2Int(part));

    public long[] ReadInt64Array(int row, string colName, char split) =>
        Array.ConvertAll(ReadStringArray(row, colName, split), part => Helper.String2Int64(part));
}
