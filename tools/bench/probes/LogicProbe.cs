using System.Runtime.CompilerServices;
using Calvorn.Desktop;
using Mistova.Game;

namespace Calvorn.Bench;

/// <summary>Times frames without drawing: on the largest level, and on four of it side by side.</summary>
internal static class LogicProbe
{
    private const int Turns = 20;
    private const int FramesATurn = 240;

    // The board's size in world units, and a little more.
    private static readonly Vector3[] s_Beside = [new(8, 0, 0), new(0, 8, 0), new(8, 8, 0)];

    public static Result Run(Launch launch)
    {
        using var game = new PlayedGame(launch);
        var tiles = TilesOf(game.DealLargestLevel());
        var (ms, fourfoldMs) = Timing.Compare(Turns, TimeFrames, () =>
        {
            var copies = s_Beside.SelectMany(offset => tiles.Select(tile => Copy(tile, offset))).ToList();
            tiles.AddRange(copies);
            var times = TimeFrames();
            tiles.RemoveRange(tiles.Count - copies.Count, copies.Count);
            copies.ForEach(copy => copy.SceneObject.DestroyNow());
            return times;
        });
        return new Result(tiles.Count, ms, fourfoldMs);

        double[] TimeFrames() => game.WhileIdle(() =>
        {
            // The tiles that were just laid are still popping up.
            game.Player.Step(0.5);
            return Timing.Time(FramesATurn, () => game.Host.StepFrames());
        });
    }

    // No layout file can make such a board: the game refuses one with tiles off the screen.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_LstCards")]
    private static extern ref List<CardBase> TilesOf(BattleMgr board);

    private static CardBase Copy(CardBase tile, Vector3 offset)
    {
        var copy = tile.SceneObject.Instantiate(tile.Transform.Parent).GetComponent<CardBase>()!;
        copy.Transform.Position = tile.Transform.Position + offset;
        (copy.layer, copy.type) = (tile.layer, tile.type);
        return copy;
    }

    public sealed record Result(int Tiles, double Ms, double FourfoldMs);
}
