namespace Ostrel.Engine;

/// <summary>Sizes its rectangle to a text: its own, or one below it that it is the background of.</summary>
public sealed class FitToText : Component, ILayout
{
    /// <summary>The first text on or below its object when unset.</summary>
    [Authored]
    public Text? Text { get; set; }

    [Authored]
    public bool FitWidth { get; set; }

    [Authored]
    public bool FitHeight { get; set; }

    /// <summary>The margin at the left and right (x) and at the top and bottom (y).</summary>
    [Authored]
    public Vector2 Padding { get; set; }

    /// <summary>It grows no wider than this; a text that stretches with it then wraps.</summary>
    [Authored]
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public void Arrange()
    {
        if ((Text ??= GetComponentInChildren<Text>()) is not { } text)
            return;

        // The width first, since the height that the text needs depends on it.
        if (FitWidth)
            Resize(0, MathF.Min(MathF.Ceiling(text.PreferredWidth) + 2 * Padding.X, MaxWidth));
        if (FitHeight)
            Resize(1, MathF.Ceiling(text.PreferredHeight) + 2 * Padding.Y);
    }

    protected override void OnStart() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private void Resize(int axis, float length)
    {
        if (Transform.Size[axis] != length)
            Transform.Size = Transform.Size.WithElement(axis, length);
    }
}
