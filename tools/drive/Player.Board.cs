/*
 * Gives the player its view of the board: Tiles reports what is in play in canvas units, and
 * PickBestTile passes the same tiles to the bot and clicks its choice. Both find the board through
 * a cached lookup and share one projection to the screen.
 */
using Mistova.Game;

namespace Calvorn.Drive;

public enum TileZone
{
    Board,
    Side,
    Row,
}

/// <summary>A tile at its middle's place on the canvas. A free one can be picked.</summary>
public sealed record TileSighting(int Kind, float X, float Y, bool Free, TileZone Zone);

public sealed partial class Player
{
    /// <summary>
    /// Kept between calls, and looked up again once the board found is no longer alive.
    /// </summary>
    private BattleMgr? m_Board;

    /// <summary>None until the home scene has loaded.</summary>
    public BattleMgr? Board => m_Board is { IsAlive: true } ? m_Board : m_Board = Scenes.Find<BattleMgr>();

    /// <summary>Every tile in play; none between levels.</summary>
    public List<TileSighting> Tiles() => Board is not { } board ? [] :
    [
        .. board.BoardTiles.Select(card => Sight(card, TileZone.Board)),
        .. board.SideTiles.Select(card => Sight(card, TileZone.Side)),
        .. board.RowTiles.Select(card => Sight(card, TileZone.Row)),
    ];

    /// <summary>Clicks the tile that the bot likes best.</summary>
    public void PickBestTile()
    {
        if (Board is not { IsLive: true } board)
            throw new DriveException("No level is being played.");

        // Side tiles must come last: the index tells below which tiles lie aside, and the bot's
        // answer is an index into this list.
        var cards = board.BoardTiles.Concat(board.SideTiles).ToList();
        var view = new BoardView(cards.Select((card, index) => new BoardTile(
            card.type, card.Transform.Position.XY() / BoardGeometry.BoardScale, card.layer, index >= board.BoardTiles.Count)));
        var row = new List<int>();
        foreach (var card in board.RowTiles)
            TileBot.AddToRow(row, card.type);

        ClickScreen(ScreenPointOf(cards[TileBot.Choose(view, row)]));
    }

    private static Vector2 ScreenPointOf(CardBase card) =>
        GameCamMgr.S.gameplayCamera.WorldToScreenPoint(card.Transform.Position).XY();

    private static TileSighting Sight(CardBase card, TileZone zone)
    {
        var point = ScreenPointOf(card);
        var scale = Screen.DesignSize.X / Screen.Size.X;
        // Screen pixels count from the bottom, canvas units from the top, hence the flip. At a
        // scale of 2, 100 pixels below the top edge become 200.
        return new(card.type, MathF.Round(point.X * scale, 1), MathF.Round((Screen.Size.Y - point.Y) * scale, 1),
            card.canTouch, zone);
    }
}
