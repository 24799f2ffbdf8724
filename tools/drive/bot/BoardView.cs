using Mistova.Game;

namespace Calvorn.Drive;

/// <summary>A tile in play, at a position in the units of a layout file.</summary>
public readonly record struct BoardTile(int Kind, Vector2 Position, int Layer, bool IsAside = false);

/// <summary>
/// A board as a player knows it: a tile of the board shows its kind only while at least half of its face is in view,
/// and every tile of the side row was seen face up on its way there.
/// </summary>
public sealed class BoardView
{
    public const int Hidden = -1;

    private const int SamplesASide = 4;
    private const int Samples = SamplesASide * SamplesASide;

    // As on the real board, tiles that merely touch do not cover each other.
    private const float Reach = BoardGeometry.TileSize * 0.98f;

    private readonly BoardTile[] m_Tiles;
    private readonly List<(int Tile, int HiddenSamples)>[] m_Above;
    private readonly List<int>[] m_Below;
    private readonly bool[] m_Taken;

    public BoardView(IEnumerable<BoardTile> tiles)
    {
        m_Tiles = [.. tiles];
        m_Above = [.. m_Tiles.Select(_ => new List<(int, int)>())];
        m_Below = [.. m_Tiles.Select(_ => new List<int>())];
        m_Taken = new bool[m_Tiles.Length];

        foreach (var (low, tile) in m_Tiles.Index())
        {
            foreach (var (high, other) in m_Tiles.Index())
            {
                var offset = other.Position - tile.Position;
                if (other.Layer <= tile.Layer || MathF.Abs(offset.X) >= Reach || MathF.Abs(offset.Y) >= Reach)
                    continue;
                m_Above[low].Add((high, SamplesUnder(offset)));
                m_Below[high].Add(low);
            }
        }
    }

    public IEnumerable<int> Remaining => Enumerable.Range(0, m_Tiles.Length).Where(tile => !m_Taken[tile]);

    public int LayerOf(int tile) => m_Tiles[tile].Layer;

    /// <summary>It lies in the side row.</summary>
    public bool IsAside(int tile) => m_Tiles[tile].IsAside;

    /// <summary>The kind that it shows or was seen to have, or <see cref="Hidden"/>.</summary>
    public int KindOf(int tile)
    {
        if (m_Tiles[tile].IsAside)
            return m_Tiles[tile].Kind;

        var hidden = 0;
        foreach (var (above, samples) in m_Above[tile])
            hidden |= m_Taken[above] ? 0 : samples;
        return int.PopCount(hidden) <= Samples / 2 ? m_Tiles[tile].Kind : Hidden;
    }

    public bool IsFree(int tile) => m_Above[tile].TrueForAll(above => m_Taken[above.Tile]);

    /// <summary>How many tiles in view it lies on.</summary>
    public int CountSeenBelow(int tile) => m_Below[tile].Count(below => !m_Taken[below] && KindOf(below) != Hidden);

    /// <summary>
    /// Adds the tile and all that must be picked before it; false as soon as that makes more than <paramref name="limit"/>.
    /// </summary>
    public bool TryDig(int tile, List<int> picks, int limit)
    {
        if (m_Taken[tile] || picks.Contains(tile))
            return true;
        if (picks.Count >= limit)
            return false;

        picks.Add(tile);
        foreach (var (above, _) in m_Above[tile])
        {
            if (!TryDig(above, picks, limit))
                return false;
        }

        return true;
    }

    public void Take(int tile) => m_Taken[tile] = true;

    private static int SamplesUnder(Vector2 offset)
    {
        var cover = BoardGeometry.FaceAt(offset.WithZ(0));
        var mask = 0;
        for (var i = 0; i < Samples; i++)
        {
            var fraction = (new Vector2(i % SamplesASide, i / SamplesASide) + new Vector2(0.5f)) / SamplesASide;
            if (cover.Contains((fraction - new Vector2(0.5f)) * BoardGeometry.TileSize))
                mask |= 1 << i;
        }

        return mask;
    }
}
