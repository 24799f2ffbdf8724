namespace Ostrel.Engine;

/// <summary>A text that shows, and the part of the screen that its letters cover, in pixels from the bottom left.</summary>
public readonly record struct VisibleText(Text Text, Rect ScreenRect);

public partial class Text
{
    /// <summary>Every text that is drawn on the screen, from back to front, whether or not something covers it.</summary>
    public static List<VisibleText> Visible()
    {
        var list = new DrawList();
        list.Collect(withRenderers: false);
        var found = new List<VisibleText>();
        foreach (var item in list.Items)
        {
            if (item is not { Source: Text text, Root: { } root } || item.Opacity * text.Alpha < 0.01f)
                continue;
            if (item.Camera is { } camera
                && !(camera.IsActiveAndEnabled && camera.TargetTexture is null && item.IsDrawnBy(camera)))
                continue;

            var area = text.Bounds.Transformed(text.Transform.LocalToWorld.Flatten() * root.WorldToScreen);
            area = Intersection(area, new Rect(Vector2.Zero, Screen.Size));
            for (var clip = item.Clip; clip >= 0; clip = list.Clips[clip].Outer)
                area = Intersection(area, root.ScreenRectOf(list.Clips[clip].Area));
            if (area is { Width: > 0, Height: > 0 } && !string.IsNullOrWhiteSpace(text.PlainText))
                found.Add(new VisibleText(text, area));
        }

        return [.. found.OrderBy(visible => visible.Text.CameraDepth)];
    }

    private static Rect Intersection(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Min(a.Max, b.Max) - min);
    }
}
