namespace Mistova.Game.Tests;

/// <summary>A whole-game test that looks into the panels around a level.</summary>
public abstract class ScreenTest : GameTest
{
    protected static GamingPanel Hud => Assert.IsType<GamingPanel>(UIMgr.S.FindPanel(UIID.GamingPanel));

    /// <summary>The value of a component's authored field.</summary>
    protected static T Field<T>(Component owner, string name) =>
        Assert.IsAssignableFrom<T>(AuthoredMember.Of(owner.GetType()).Single(member => member.Name == name).Get(owner));

    /// <summary>Notes the game time of every sending of an event.</summary>
    protected static List<double> TimesOf(EventID id)
    {
        var times = new List<double>();
        EventSystem.S.Register(id, (_, _) => times.Add(Clock.Time));
        return times;
    }

    protected bool IsOpen(string panel) => Player.Panels().Contains(panel);

    /// <summary>Opens a panel on top, as the game would, and waits until it has moved in.</summary>
    protected AbstractPanel Open(UIID id, params object?[] args)
    {
        UIMgr.S.OpenTopPanel(id, args);
        WaitFor($"{id}");
        return Assert.IsAssignableFrom<AbstractPanel>(UIMgr.S.FindPanel(id));
    }

    protected void ExpectToast(string message) => StepUntil(() => Player.Texts().Contains(message), 3);

    /// <summary>Clicks where the widget is now, whatever comes to lie there between the clicks.</summary>
    protected void Click(Component widget, int times = 1)
    {
        var centre = Assert.IsType<Canvas>(widget.GetComponentInParent<Canvas>()).ScreenRectOf(widget.Transform).Center;
        for (var i = 0; i < times; i++)
        {
            InputQueue.Click(centre);
            StepFrames(2);
        }
    }

    protected void DoubleClick(string panel, string field) =>
        Click(Field<Button>(UIMgr.S.OpenPanels.Last(open => open.uiName == panel), field), times: 2);

    protected void Pick(TileSighting tile)
    {
        Player.Click(new Vector2(tile.X, tile.Y));
        Step(0.5);
    }

    /// <summary>Picks the kinds of which the row holds fewest, until the row is full and the revive offer shows.</summary>
    protected void FillTheRow()
    {
        while (Board.IsLive)
        {
            var tiles = Player.Tiles();
            var row = tiles.FindAll(tile => tile.Zone == TileZone.Row);
            var free = tiles.Except(row).Where(tile => tile.Free);
            Pick(free.OrderBy(tile => row.Count(held => held.Kind == tile.Kind)).First());
        }

        WaitFor("GameRevivePanel");
    }
}
