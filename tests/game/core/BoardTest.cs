using System.Text.Json;

namespace Mistova.Game.Tests;

/// <summary>A game on a layout of the test's own, which reaches the board as a download. Kind 1 is A, 2 is B.</summary>
public abstract class BoardTest : GameTest
{
    private readonly LevelServer m_Server = new();

    protected BoardTest()
    {
        Enter();
        StandIns.Network.Add("levels.test", m_Server);
        Record.SetUrl("http://levels.test/");
    }

    protected string RequestedPath => m_Server.LastPath;

    protected string Row => Letters(TileZone.Row);

    protected string Side => Letters(TileZone.Side);

    /// <summary>A single layer, on which every tile is free.</summary>
    protected static string FlatLayout(int kinds, int each) => FlatLayout([.. Enumerable.Range(1, kinds)], each);

    /// <summary>A single layer of those kinds, on which every tile is free.</summary>
    protected static string FlatLayout(int[] kinds, int each) => JsonSerializer.Serialize(new
    {
        usecard = kinds,
        othercards = Array.Empty<object>(),
        data = new[]
        {
            new { cards = Enumerable.Range(0, kinds.Length * each)
                .Select(i => new { x = i % 7 * 0.85 - 2.55, y = i / 7 * 0.85 - 1.3 }) },
        },
    });

    /// <summary>Starts the level again, on that layout.</summary>
    protected void Play(string layout)
    {
        m_Server.Layout = layout;
        EventSystem.S.Send(EventID.OnStartGame, 0);
        Step(2);
    }

    /// <summary>Clicks a tile of each kind in turn, and after each lets that much time pass.</summary>
    protected void Pick(string kinds, double pause = 0.7, TileZone from = TileZone.Board)
    {
        foreach (var kind in kinds)
        {
            var tile = Player.Tiles().First(tile => tile.Zone == from && tile.Free && tile.Kind == kind - 'A' + 1);
            Player.Click(new Vector2(tile.X, tile.Y));
            Step(pause);
        }
    }

    private string Letters(TileZone zone) =>
        string.Concat(Player.Tiles().Where(tile => tile.Zone == zone).Select(tile => (char)('A' + tile.Kind - 1)));

    private sealed class LevelServer() : StandInServer("levels")
    {
        public string Layout { get; set; } = "";

        public string LastPath { get; private set; } = "";

        public override ServerReply Answer(ServerRequest request)
        {
            LastPath = request.Path;
            return ServerReply.Json(Layout);
        }
    }
}
