namespace Ostrel;

/// <summary>Parses one table's file; the bytes are null when the file was not found.</summary>
public delegate void DTableOnParse(byte[]? fileData);

/// <summary>One table to read: its file's name, without folder or extension, and who parses it.</summary>
public sealed class TDTableMetaData(DTableOnParse? onParse, string tableName)
{
    public DTableOnParse? onParse { get; } = onParse;

    public string tableName { get; set; } = tableName;
}
