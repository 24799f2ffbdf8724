namespace Calvorn.Drive;

/// <summary>Plays as a careful person would: it plans one triple at a time from the tiles whose kind it knows, and uses no props.</summary>
public static class TileBot
{
    /// <summary>The level is lost when this many unmatched tiles stand in the row.</summary>
    public const int RowSize = 7;

    private const int DeepestDig = 4;

    /// <summary>The free tile to pick next.</summary>
    /// <param name="row">The kinds of the unmatched tiles in the row.</param>
    public static int Choose(BoardView board, IReadOnlyList<int> row)
    {
        var inView = board.Remaining.ToLookup(board.KindOf);
        var plans = inView
            .Where(kind => kind.Key != BoardView.Hidden)
            .Select(kind => PlanTriple(board, row, kind))
            .OfType<Plan>();
        if (plans.MinBy(plan => (plan.RowAfter, plan.Length, -board.LayerOf(plan.First))) is { } best)
            return best.First;

        // No triple is in reach, so gather what is closest to one and open up as much of the board as possible.
        // The side row comes last: a revive would put its tiles back, and the same picks could go round for ever.
        return board.Remaining.Where(board.IsFree).MaxBy(tile =>
        {
            var kind = board.KindOf(tile);
            var worth = 6 * row.Count(held => held == kind) + 2 * Math.Min(3, inView[kind].Count()) + board.CountSeenBelow(tile);
            return (!board.IsAside(tile), worth);
        });
    }

    /// <summary>Puts a tile into the row, clearing its kind when it is the third.</summary>
    public static void AddToRow(List<int> row, int kind)
    {
        row.Add(kind);
        if (kind != BoardView.Hidden && row.Count(held => held == kind) == 3)
            row.RemoveAll(held => held == kind);
    }

    private static Plan? PlanTriple(BoardView board, IReadOnlyList<int> row, IGrouping<int, int> kind)
    {
        var needed = 3 - row.Count(held => held == kind.Key);
        var targets = kind
            .Select(tile => (Tile: tile, Depth: DepthOf(board, tile)))
            .Where(target => target.Depth <= DeepestDig)
            .OrderBy(target => (target.Depth, -board.LayerOf(target.Tile)))
            .Take(needed)
            .ToList();
        if (targets.Count < needed)
            return null;

        var picks = new List<int>();
        targets.ForEach(target => board.TryDig(target.Tile, picks, int.MaxValue));
        picks = [.. picks.OrderByDescending(board.LayerOf)];

        var after = row.ToList();
        foreach (var pick in picks)
        {
            AddToRow(after, board.KindOf(pick));
            if (after.Count >= RowSize)
                return null;
        }

        return new Plan(picks[0], picks.Count, after.Count);
    }

    private static int DepthOf(BoardView board, int tile)
    {
        var picks = new List<int>();
        return board.TryDig(tile, picks, DeepestDig) ? picks.Count : int.MaxValue;
    }

    private sealed record Plan(int First, int Length, int RowAfter);
}
