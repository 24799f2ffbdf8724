namespace Mistova.Game;

/// <summary>Where a tile is made, before the board is scaled and moved, and the layer that decides what it covers.</summary>
public readonly record struct TilePlace(Vector3 Position, int Layer);

public sealed partial class LevelData
{
    private const double PileStep = 0.11;
    private const double SidewaysPileLift = 0.28;

    /// <summary>The place of every tile: the layers first, then the piles.</summary>
    /// <param name="fileIndex">Which of a level's files this is; the layers of a later one lie higher.</param>
    public IEnumerable<TilePlace> Places(int fileIndex = 0)
    {
        foreach (var (index, layer) in data.Index())
        {
            foreach (var card in layer.cards)
            {
                var (x, y) = ((float)(card.x + layer.offsetx), (float)(card.y + layer.offsety));

                // Within a layer a lower tile is nearer, so that it hides the dark edge of the one above it.
                yield return new(new Vector3(x, y, -5f * fileIndex - 0.2f * index + y / 1000f), index + 25 * fileIndex);
            }
        }

        foreach (var place in othercards.SelectMany(PlacesOf))
            yield return place;
    }

    /// <summary>The kind for each of <see cref="Places"/>.</summary>
    /// <param name="range">Draws a number from its first argument up to, but not including, its second.</param>
    public List<int> Deal(Func<int, int, int> range)
    {
        var pool = Enumerable.Repeat(usecard, TileCount / usecard.Length).SelectMany(kinds => kinds).ToList();
        var rest = TileCount - pool.Count;
        var together = rest % 3 == 0 ? 3 : 1;
        for (var added = 0; added < rest; added += together)
            pool.AddRange(Enumerable.Repeat(usecard[range(0, usecard.Length)], together));

        return UtilTools.Draw(pool, pool.Count, range);
    }

    private static IEnumerable<TilePlace> PlacesOf(OtherCardsData pile) => Enumerable.Range(0, pile.count).Select(n =>
    {
        var (x, y) = pile.type switch
        {
            0 => (pile.x, pile.y - PileStep * n),
            1 => (pile.x, pile.y + PileStep * n),
            2 => (pile.x + PileStep * n, pile.y + SidewaysPileLift),
            3 => (pile.x - PileStep * n, pile.y + SidewaysPileLift),
            _ => (0, 0),
        };
        return new TilePlace(new Vector3((float)x, (float)y, -0.2f * n), n);
    });
}
