using Mistova.Game;

namespace Calvorn.Drive;

public sealed partial class Player
{
    // Seconds of game time.
    private const double Glance = 0.25;
    private const double PickPace = 0.15;
    private const double LongWait = 30;
    private const double Patience = 120;
    private const double LongestLevel = 3600;

    // An offer may open this long after a level has begun.
    private const double SettlingTime = 1.5;

    /// <summary>A level takes taps, and no dialog or page lies over it.</summary>
    public bool IsLevelInReach => Board is { IsLive: true } && Panels().TrueForAll(WaysOn.LeavesBoardFree);

    /// <summary>Clicks through whatever shows, as a guest, until a level is live and nothing covers it.</summary>
    public void Enter() => ReachLevel(SettlingTime);

    /// <summary>Wins that many levels by clicks and stops with the next one live. Answers the level then being played.</summary>
    public int Autoplay(int levels)
    {
        for (var won = 0; won < levels; won++)
        {
            Enter();
            PlayOutLevel();
        }

        Enter();
        return PlayerInfoMgr.data.passLevel + 1;
    }

    /// <summary>
    /// Picks tiles until none is left, reviving and dismissing pop-ups as needed, and stops right after the last pick.
    /// </summary>
    public void PlayOutLevel()
    {
        var deadline = Clock.RealTime + LongestLevel;
        do
        {
            ReachLevel();
            if (Clock.RealTime > deadline)
                throw Stuck("The level was not won");
            PickBestTile();
            Step(PickPace);
        }
        while (Board is { } board && (board.BoardTiles.Count > 0 || board.SideTiles.Any()));
    }

    /// <summary>Gets past dialogs and pages until the level has been in reach for that many seconds.</summary>
    public void ReachLevel(double quietTime = 0)
    {
        var quiet = 0.0;
        for (var waited = 0.0; !IsLevelInReach || quiet < quietTime; waited += Glance)
        {
            if (waited > Patience)
                throw Stuck("No level came within reach");
            quiet = IsLevelInReach ? quiet + Glance : 0;
            PressOn(waited > LongWait);
            Step(Glance);
        }
    }

    /// <summary>Presses the first way on that a click can reach, trying the topmost panel first. A ticked box stays so.</summary>
    private void PressOn(bool hasWaitedLong)
    {
        var widgets = OpenPanels().Reverse()
            .SelectMany(open => WaysOn.Of(open.Name, hasWaitedLong).Select(field => WidgetOf(open.Root, field)));
        foreach (var widget in widgets.Where(widget => widget.GetComponent<Toggle>() is not { IsOn: true }))
        {
            if (PointOn(widget) is { } point)
            {
                Click(point);
                return;
            }
        }
    }

    private DriveException Stuck(string what) =>
        new($"{what}; open are {string.Join(", ", Panels())}: {string.Join(" | ", Texts())}");
}
