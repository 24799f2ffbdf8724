namespace Calvorn.Soak;

// No tile is lost: what was dealt is in play or has cleared, three of a kind at a time.
internal sealed partial class Referee
{
    private const string Clears = "triples cleared";
    private const string Wins = "levels won";

    private HashSet<CardBase> m_Deal = [];
    private int m_Cleared;
    private int m_ClearedAtLastLook;
    private bool m_IsWon;

    private IEnumerable<CardBase> TilesInPlay =>
        m_Player.Board is { } board ? board.BoardTiles.Concat(board.SideTiles).Concat(board.RowTiles) : [];

    /// <summary>A level at rest has its panel, shows the tiles that it counts, and lets one be picked.</summary>
    public void CheckLevel()
    {
        Require(m_Player.Panels().Contains(nameof(GamingPanel)), "a level is live without its panel");
        Require(Scenes.FindAll<CardBase>().ToHashSet().SetEquals(TilesInPlay), "the tiles shown are not those in play");

        var tiles = m_Player.Tiles();
        var canvas = new Rect(default, Screen.DesignSize);
        Require(tiles.TrueForAll(tile => canvas.Contains(new Vector2(tile.X, tile.Y))), "a tile lies off the screen");
        Require(tiles.Exists(tile => tile.Free), "no tile is free");
        foreach (var tile in tiles.Where(tile => tile.Free))
        {
            var cover = PointerEvents.ObjectAt(Player.ToScreen(new Vector2(tile.X, tile.Y)));
            Require(cover is null, $"a free tile lies under {cover?.Transform.Path}");
        }
    }

    private void CountClear()
    {
        // The event also says that the count has been emptied.
        if (PlayerInfoMgr.data.clearTimesToday == 0)
            return;

        // One that lands after the level's panel has gone is not paid.
        if (GamingPanel.Instance is { IsAlive: true })
            Tally.Add(Tally.Played, Clears);
        m_Cleared += 3;
    }

    private string? FindTileFault()
    {
        // Between levels there is none.
        if (m_Player.Board is not { } board || TilesInPlay.FirstOrDefault() is not { } any)
            return null;
        if (!m_Deal.Contains(any))
            (m_Deal, m_Cleared, m_ClearedAtLastLook, m_IsWon) = ([.. TilesInPlay], 0, -1, false);

        // The last pick wins, even if the level is left before that tile has landed.
        var unpicked = board.BoardTiles.Count + board.SideTiles.Count();
        if (unpicked == 0 && !Interlocked.Exchange(ref m_IsWon, true))
            Tally.Add(Tally.Played, Wins);

        var count = unpicked + board.RowTiles.Count();
        if (count + m_Cleared != m_Deal.Count)
            return $"of {m_Deal.Count} tiles dealt, {m_Cleared} have cleared and {count} are in play";
        if (m_Cleared == m_ClearedAtLastLook)
            return null;

        m_ClearedAtLastLook = m_Cleared;
        return TilesInPlay.CountBy(tile => tile.type).All(kind => kind.Value % 3 == 0) ? null : "a kind can no longer clear";
    }
}
