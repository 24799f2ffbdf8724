namespace Ostrel;

/// <summary>Plain text over everything else, for tools that must work without the UI manager.</summary>
internal static class DebugOverlay
{
    private const float Margin = 12;

    /// <summary>Makes a label that covers the screen, and that lives as long as its owner's scene object.</summary>
    public static Text AddLabel(Component owner, Color color, TextAlignment alignment)
    {
        var canvas = new SceneObject("Overlay", owner.Transform);
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<Canvas>().SortingOrder = short.MaxValue;

        var label = new SceneObject("Label", canvas.Transform).AddComponent<Text>();
        label.Transform.StretchOverParent();
        label.Transform.SizeDelta = new Vector2(-2 * Margin);
        (label.Color, label.Alignment, label.FontSize, label.OutlineWidth) = (color, alignment, 20, 1.5f);
        (label.RichText, label.RaycastTarget) = (false, false);
        return label;
    }
}
