/*
 * Supplies the two steps that LayoutGroup.Arrange runs in turn: Measure gives the size of the
 * filled block, Place then hands Put a cell of that block for each item.
 */
namespace Ostrel.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored]
    public Vector2 CellSize { get; set; } = new(100);

    [Authored]
    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 takes as many as fit.</summary>
    [Authored]
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// A row of n cells has one spacing fewer, hence the spacing added: width 320, cells 100,
    /// spacing 10 and no padding give 330 / 110 = 3.
    /// </summary>
    private int CellsPerRow =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Transform.Size.X - 2 * Padding.X + Spacing.X) / Pitch.X));

    private protected override Vector2 Measure(List<Transform> items) =>
        new Vector2(Math.Min(items.Count, CellsPerRow), (items.Count + CellsPerRow - 1) / CellsPerRow) * Pitch - Spacing;

    private protected override void Place(List<Transform> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, CellsPerRow);
            Put(items[i], new Rect(new(block.X + column * Pitch.X, block.YMax - CellSize.Y - row * Pitch.Y), CellSize));
        }
    }
}
