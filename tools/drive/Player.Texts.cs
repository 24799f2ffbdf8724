namespace Calvorn.Drive;

public sealed partial class Player
{
    /// <summary>Every text that is drawn, back to front and without markup; also one behind a dialog.</summary>
    public List<string> Texts() => Text.Visible().ConvertAll(visible => visible.Text.PlainText);

    /// <summary>Clicks a text, or else one that contains it. Of several it takes the topmost that a click can reach.</summary>
    public string? Tap(string text)
    {
        RequireRunning();
        var matches = Text.Visible().FindAll(visible => visible.Text.PlainText.Contains(text, StringComparison.Ordinal));
        if (matches.Exists(visible => visible.Text.PlainText == text))
            matches.RemoveAll(visible => visible.Text.PlainText != text);
        if (matches.Count == 0)
            throw new DriveException($"No visible text is '{text}'; there are: {string.Join(" | ", Texts())}");

        // One that cannot be reached is clicked all the same, as a mouse would: a guide may be waiting for that click.
        return ClickScreen(matches.OrderBy(IsWithinReach).Last().ScreenRect.Center);
    }

    private static bool IsWithinReach(VisibleText visible) =>
        PointerEvents.ClickTargetOf(PointerEvents.ObjectAt(visible.ScreenRect.Center)) is { } target
        && visible.Text.Transform.IsChildOf(target.Transform);
}
