namespace Ostrel;

public static class TableHelper
{
    /// <summary>The name under which <see cref="FileMgr"/> finds a table's file.</summary>
    public static string GetTableFilePath(string fileName) => "config/" + fileName + ".txt";
}
