using Calvorn.Desktop;
using Calvorn.Drive;
using Mistova.Game;

namespace Calvorn.Bench;

/// <summary>The whole game on a simulated clock, with a player at it.</summary>
internal sealed class PlayedGame : IDisposable
{
    private const int LargestLevel = 50;

    private static readonly DateTimeOffset s_Start = new(2027, 1, 4, 9, 0, 0, TimeSpan.FromHours(8));

    public PlayedGame(Launch launch)
    {
        Host = new HeadlessHost(launch.HostOptions with { Seed = 1 }, s_Start);
        Player = new Player(Host);
        Wiring.Start(launch.Settings);
    }

    public HeadlessHost Host { get; }

    public Player Player { get; }

    /// <summary>Wins the first level and goes on with the largest, whose board it answers untouched.</summary>
    public BattleMgr DealLargestLevel()
    {
        Player.Autoplay(1);
        PlayerInfoMgr.data.SetServerPassLevel(LargestLevel - 1);
        Player.Step(1);
        Player.Enter();
        return Scenes.Find<BattleMgr>() ?? throw new InvalidOperationException("No level is being played.");
    }

    /// <summary>Measures while the player looks on, and again if an ad or an offer came over the level meanwhile.</summary>
    public T WhileIdle<T>(Func<T> measure)
    {
        while (true)
        {
            Player.ReachLevel();
            var result = measure();
            if (Player.IsLevelInReach)
                return result;
        }
    }

    public void Dispose() => Host.Dispose();
}
