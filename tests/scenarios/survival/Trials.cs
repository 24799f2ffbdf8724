using System.Collections.Concurrent;

namespace Calvorn.Scenarios.Tests;

/// <summary>Runs many games, a few at a time, and reports all that fail by name.</summary>
internal static class Trials
{
    private const int AtOnce = 4;

    public static void Run<T>(IEnumerable<T> trials, Action<T> run)
    {
        var waiting = new ConcurrentQueue<T>(trials);
        var failures = new ConcurrentQueue<string>();
        Assert.NotEmpty(waiting);

        // Threads of their own: each spends its time waiting for a process.
        Task.WaitAll(Enumerable.Range(0, AtOnce).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        Assert.True(failures.IsEmpty, $"{failures.Count} failed:\n{string.Join('\n', failures)}");

        void Work()
        {
            while (waiting.TryDequeue(out var trial))
            {
                if (Record.Exception(() => run(trial)) is { } failure)
                    failures.Enqueue($"[{trial}] {failure.Message}");
            }
        }
    }
}
