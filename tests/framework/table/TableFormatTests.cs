/*
 * Checks how table text becomes cells, rows and typed values. The reader tests pass strings
 * straight to TxtReader and read cells back by row and column name. The others hand encoded lines
 * to the static TD tables and compare dataList and the log. Because those tables are static,
 * successive Parse calls within a test work on the same rows.
 */
namespace Ostrel.Tests;

public sealed class TableFormatTests : EngineTest
{
    [Theory]
    [InlineData("a\tb\r\n", 0, "a|b")]
    [InlineData("a\r\tb\n", 0, "a\r|b")]
    [InlineData("a\n\nunfinished", 0, "a/")]
    [InlineData("no line feed", 0, "")]
    [InlineData("a\nb\tc\n", 2, "b|c")]
    public void Text_splits_at_tabs_and_line_feeds(string text, int startLine, string expected)
    {
        var reader = new TxtReader();
        // Only a line feed ends a row, so "unfinished" is dropped. A carriage return is removed
        // right before a line feed but kept elsewhere. A startLine of 2 begins at the second line.
        reader.ParseData(text, startLine, 0);
        Assert.Equal(
            expected,
            string.Join('/', Enumerable.Range(0, reader.GetRows()).Select(row => string.Join('|', reader.GetARow(row)))));
    }

    [Fact]
    public void A_second_text_finds_its_cells_by_its_own_column_names()
    {
        var reader = new TxtReader();
        reader.ParseData("a\tb\tc\n1\t2\t3\n", 0, 0);
        reader.ParseData("b\ta\n4\t5\n", 0, 0);
        // Rows pile up while column names are replaced: the second text's data is row 3 of four,
        // and its "a" is now column 1, which holds "5".
        Assert.Equal((1, -1, "5"), (reader.GetColIndex("a"), reader.GetColIndex("c"), reader.ReadString(3, "a")));
    }

    [Theory]
    [InlineData("3|4", new[] { 3, 4 })]
    [InlineData("5||6", new[] { 5, 0, 6 })]
    [InlineData("-1", new int[0])]
    [InlineData("null", new int[0])]
    public void A_cell_can_hold_a_list(string cell, int[] expected)
    {
        var reader = new TxtReader();
        reader.ParseData($"List\n{cell}\n", 0, 0);
        // Row 0 holds the column name, so the list is in row 1. An empty piece counts as 0,
        // whereas "-1" and "null" stand for no list at all.
        Assert.Equal(expected, reader.ReadIntArray(1, "List", '|'));
    }

    [Fact]
    public void Columns_are_matched_by_name_and_unreadable_cells_count_as_nothing()
    {
        TDAdPlacementTable.Parse(TableText.Bytes("MaxWaitTime,Note,IsEnable,Id", "7,x,TRUE,a", ",x,yes,b,surplus"));

        // The empty number reads as 0, "yes" is not true, the fifth cell has no column and is
        // ignored, and the absent AdInterface0 column gives an empty string.
        Assert.Equal(
            [("a", 7, true, ""), ("b", 0, false, "")],
            TDAdPlacementTable.dataList.Select(row => (row.id, row.maxWaitTime, row.isEnable, row.adInterface0)));
        Assert.Contains("Parse Success TDAdPlacement", Infos);
    }

    [Fact]
    public void The_first_row_of_a_key_wins_and_each_table_reports_a_miss_in_its_own_way()
    {
        TDGuideTable.Parse(TableText.Bytes("Id,Trigger", "1,first", "1,second"));

        Assert.Equal("first", Assert.Single(TDGuideTable.dataList).trigger);
        Assert.Null(TDGuideTable.GetData(5));
        Assert.Null(TDPurchaseTable.GetData("{gem}"));
        Assert.Null(TDSocialAdapterTable.GetData("x"));
        // A guide miss is an error, a purchase miss a warning, and a social adapter miss leaves no
        // trace in either log.
        Assert.Equal(["Invaild,  TDGuideTable Id already exists 1", "Can't find key 5 in TDGuide"], TakeErrors());
        Assert.Equal(["Can't find key {gem} in TDPurchase"], Warnings);
    }

    [Fact]
    public void A_damaged_file_keeps_its_good_rows_at_first_but_never_replaces_a_filled_table()
    {
        // This call throws but leaves row 1 behind. The next two find the table filled, so row 8
        // does not get in.
        Assert.ThrowsAny<Exception>(() => TDGuideTable.Parse(TableText.Bytes("Id,Trigger", "1,a", "", "3,c")));
        Assert.ThrowsAny<Exception>(() => TDGuideTable.Parse(TableText.Bytes("Id,Trigger", "8,a", "9")));
        Assert.ThrowsAny<Exception>(() => TDGuideTable.Parse(null));
        var held = TDGuideTable.dataList;

        TDGuideTable.Reload(TableText.Bytes("Id", "2"));
        // Reload puts a new list in place, so the list held from before still has its old row.
        Assert.Equal((1, 2), (Assert.Single(held).id, Assert.Single(TDGuideTable.dataList).id));
    }
}
