/*
 * Plays one game on to two depths and weighs the managed heap at each, so that growth between the
 * readings shows what levels leave alive.
 */
using Calvorn.Desktop;

namespace Calvorn.Bench;

/// <summary>Lets the bot win level after level, and weighs what stays alive.</summary>
internal static class HeapProbe
{
    public const int EarlyLevel = 20;
    public const int LateLevel = 200;

    public static Result Run(Launch launch)
    {
        using var game = new PlayedGame(launch);
        // The second call goes on in the same game: 180 more wins make 200.
        return new Result(LiveMbAfter(EarlyLevel), LiveMbAfter(LateLevel - EarlyLevel));

        double LiveMbAfter(int levels)
        {
            game.Player.Autoplay(levels);
            return GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
        }
    }

    public sealed record Result(double EarlyMb, double LateMb);
}
