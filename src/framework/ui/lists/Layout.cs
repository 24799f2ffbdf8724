namespace Ostrel;

/// <summary>The direction in which a list scrolls.</summary>
public enum Layout
{
    Vertical,
    Horizontal,
}

/// <summary>Where the cells of a list sit across its direction.</summary>
public enum Alignment
{
    Left,
    Mid,
    Right,
    Top,
    Bottom,
}

internal static class ListGeometry
{
    /// <summary>The part of a size or position that lies along the list.</summary>
    public static float Along(this Layout layout, Vector2 value) => layout == Layout.Vertical ? value.Y : value.X;

    /// <summary>A size with its part along the list replaced.</summary>
    public static Vector2 WithLength(this Layout layout, Vector2 size, float length) =>
        layout == Layout.Vertical ? size with { Y = length } : size with { X = length };

    /// <summary>How far the content has been scrolled from its start.</summary>
    public static float ScrollOffset(this Layout layout, Transform content) =>
        layout == Layout.Vertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;

    /// <summary>The centre of a cell, from the content's centre, given its distance from the content's starting edge.</summary>
    public static Vector2 CellCentre(this Layout layout, Alignment alignment, Vector2 content, Vector2 cell, float distance)
    {
        var spare = (content - cell) / 2;
        return layout == Layout.Vertical
            ? new(alignment switch { Alignment.Left => -spare.X, Alignment.Right => spare.X, _ => 0 }, spare.Y - distance)
            : new(distance - spare.X, alignment switch { Alignment.Top => spare.Y, Alignment.Bottom => -spare.Y, _ => 0 });
    }

    /// <summary>Has the view move <paramref name="content"/> along the list, from the top left corner.</summary>
    public static void Connect(this Layout layout, ScrollView view, Transform content)
    {
        content.Pivot = content.AnchorMin = content.AnchorMax = new Vector2(0, 1);
        content.LocalPosition = Vector3.Zero;
        content.AnchoredPosition = Vector2.Zero;
        content.LocalScale = Vector3.One;
        view.Content = content;
        (view.Vertical, view.Horizontal) = (layout == Layout.Vertical, layout == Layout.Horizontal);
    }
}
