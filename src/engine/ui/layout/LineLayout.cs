/*
 * Measures and places children along one axis, 0 for x and 1 for y, when LayoutGroup.Arrange asks.
 */
namespace Ostrel.Engine;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);

/// <summary>Children one after another along an axis.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    [Authored]
    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<Transform> items)
    {
        // Starts one spacing short because the loop adds one after each item: lengths 50 and 30
        // with spacing 10 give 90.
        var (size, length) = (Vector2.Zero, -Spacing);
        foreach (var item in items)
        {
            size = Vector2.Max(size, item.Size);
            length += item.Size[axis] + Spacing;
        }

        return size.WithElement(axis, length);
    }

    private protected override void Place(List<Transform> items, Rect block)
    {
        var used = 0f;
        foreach (var item in items)
        {
            // Across the axis the cell is as wide as the block, so Put aligns there; y points up,
            // so a column fills down from YMax.
            Put(item, axis == 0
                ? block with { X = block.X + used, Width = item.Size.X }
                : block with { Y = block.YMax - used - item.Size.Y, Height = item.Size.Y });
            used += item.Size[axis] + Spacing;
        }
    }
}
