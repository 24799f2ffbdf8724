using System.Text;

namespace Calvorn.Testing;

/// <summary>Writes table files for tests, with commas in place of tabs.</summary>
internal static class TableText
{
    public static string Of(string columns, params string[] rows) =>
        string.Concat(new[] { "ID" + new string(',', columns.Count(',')), columns, columns }.Concat(rows)
            .Select(line => line.Replace(',', '\t') + "\n"));

    public static byte[] Bytes(string columns, params string[] rows) => Encoding.UTF8.GetBytes(Of(columns, rows));
}
