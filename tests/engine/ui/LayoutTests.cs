/*
 * Builds small trees of boxes under column, row and grid layouts, steps frames and compares the
 * resulting sizes and centres. Layouts nest here, so a row has to know its own width before the
 * column around it can fit.
 */
namespace Ostrel.Engine.Tests;

public class LayoutTests : PointerTest
{
    [Fact]
    public void A_column_of_rows_fits_its_content_in_one_frame_and_skips_what_is_off()
    {
        var column = Box(0, 0).AddComponent<ColumnLayout>();
        (column.Spacing, column.Padding, column.Alignment) = (10, new(5), new(0, 1));
        column.FitWidth = column.FitHeight = true;
        var row = Box(0, 40, column.Transform).AddComponent<RowLayout>();
        (row.Spacing, row.FitWidth) = (20, true);
        var (first, second) = (Box(30, 20, row.Transform), Box(50, 40, row.Transform));
        Box(500, 500, column.Transform).SetActive(false);
        Box(500, 500, column.Transform).AddComponent<IgnoreLayout>();
        var below = Box(60, 30, column.Transform);

        StepFrames();

        // The row is 30 + 20 + 50 = 100 wide, and padding makes 110. The height is 40 + 10 + 30
        // plus 10 of padding. The inactive and the ignored box add nothing.
        Assert.Equal(new Vector2(110, 90), column.Transform.Size);
        Assert.Equal([new(-35, 20), new(25, 20), new(-20, -25)], new[] { first, second, below }.Select(Centre));
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        var grid = Box(250, 0).AddComponent<GridLayout>();
        (grid.Spacing, grid.FitHeight) = (new(20), true);
        var cells = Enumerable.Range(0, 3).Select(_ => Box(100, 100, grid.Transform)).ToList();

        StepFrames();

        // Two columns need 220 of the 250 available and three would need 340, so the third cell
        // starts a second row.
        Assert.Equal([new(-60, 60), new(60, 60), new(-60, -60)], cells.Select(Centre));
    }

    private static Vector2 Centre(SceneObject box) => box.Transform.WorldRect.Center - Screen.Size / 2;
}
