using System.Diagnostics;

namespace Calvorn.Bench;

internal static class Timing
{
    /// <summary>How long code runs before it is timed: the runtime compiles it for speed only once it has proved hot.</summary>
    private static readonly TimeSpan s_WarmUp = TimeSpan.FromSeconds(3);

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>The milliseconds of each of that many calls.</summary>
    public static double[] Time(int count, Action frame)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    public static void WarmUp(Action work)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_WarmUp;)
            work();
    }

    /// <summary>The median times of two things that take turns, so that a busy moment of the machine hits both alike.</summary>
    public static (double First, double Second) Compare(int turns, Func<double[]> first, Func<double[]> second)
    {
        WarmUp(() => _ = (first(), second()));
        var times = Enumerable.Range(0, turns).Select(_ => (First: first(), Second: second())).ToList();
        return (times.SelectMany(turn => turn.First).Median(), times.SelectMany(turn => turn.Second).Median());
    }
}
