using System.Collections;
using Calvorn.StandIns;

namespace Calvorn.Drive;

public sealed partial class Player
{
    // Not UIMgr.S: looking must not bring the manager up before the game does.
    private UIMgr? UI => field is { IsAlive: true } ? field : field = Scenes.Find<UIMgr>();

    /// <summary>The names of the open panels and stand-in pages, bottom first.</summary>
    public List<string> Panels() => [.. OpenPanels().Select(open => open.Name)];

    /// <summary>Clicks the widget in an authored field of the topmost panel of that name.</summary>
    /// <param name="field">Case and a leading "m_" do not matter; "m_Tabs[1]" picks from a list.</param>
    public string? Press(string panel, string field)
    {
        RequireRunning();
        var owner = OpenPanels().LastOrDefault(open => open.Name.Equals(panel, StringComparison.OrdinalIgnoreCase)).Root
            ?? throw new DriveException($"No panel '{panel}' is open; these are: {string.Join(", ", Panels())}");

        return ClickScreen(CentreOf(WidgetOf(owner, field))
            ?? throw new DriveException($"{panel}.{field} is not on the screen."));
    }

    /// <summary>The middle of a widget, if a click there would land on it.</summary>
    public static Vector2? PointOn(Transform widget) =>
        CentreOf(widget) is { } centre && PointerEvents.ObjectAt(centre)?.Transform.IsChildOf(widget) == true
            ? new Vector2(centre.X, Screen.Size.Y - centre.Y) * (Screen.DesignSize.X / Screen.Size.X)
            : null;

    /// <summary>The widget in an authored field, named as for <see cref="Press"/>.</summary>
    public static Transform WidgetOf(Component owner, string field) => ValueOf(owner, field) switch
    {
        Component { IsAlive: true } component => component.Transform,
        SceneObject { IsAlive: true } node => node.Transform,
        _ => throw new DriveException($"{owner.GetType().Name}.{field} is not bound to a widget."),
    };

    /// <summary>None when it is switched off or lies off the screen.</summary>
    private static Vector2? CentreOf(Transform widget) =>
        widget.SceneObject.ActiveInHierarchy
        && widget.GetComponentInParent<Canvas>()?.ScreenRectOf(widget).Center is { } centre
        && new Rect(default, Screen.Size).Contains(centre)
            ? centre
            : null;

    private IEnumerable<(string Name, Component Root)> OpenPanels() =>
    [
        .. (UI?.OpenPanels ?? []).Select(panel => (panel.uiName, (Component)panel)),
        .. StandInPage.OpenPages.Select(page => (page.Name, (Component)page)),
    ];

    private static object? ValueOf(Component owner, string field)
    {
        var parts = field.TrimEnd(']').Split('[', 2);
        var members = AuthoredMember.Of(owner.GetType());
        var member = members.FirstOrDefault(known => Bare(known.Name).Equals(Bare(parts[0]), StringComparison.OrdinalIgnoreCase))
            ?? throw new DriveException(
                $"{owner.GetType().Name} has no field '{parts[0]}'; it has: {string.Join(", ", members.Select(m => m.Name))}");

        var value = member.Get(owner);
        return parts is not [_, var place] ? value
            : value is IList list && int.TryParse(place, out var index) && index >= 0 && index < list.Count ? list[index]
            : null;

        static string Bare(string name) => name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name;
    }
}
