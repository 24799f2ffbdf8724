namespace Ostrel.Engine;

/// <summary>
/// Work off the main thread. It begins when the current frame ends and runs one job at a time in the order given,
/// so a host that waits for it between frames repeats a run exactly.
/// </summary>
public static class BackgroundWork
{
    private static readonly object s_Gate = new();
    private static readonly Queue<Action> s_Jobs = new();
    private static bool s_IsRunning;

    /// <summary>Queues a job from any thread. It must not wait for the main thread or the network.</summary>
    public static void Run(Action job)
    {
        lock (s_Gate)
            s_Jobs.Enqueue(job);
    }

    /// <summary>Lets the queued jobs begin.</summary>
    internal static void Release()
    {
        lock (s_Gate)
        {
            if (s_IsRunning || s_Jobs.Count == 0)
                return;
            s_IsRunning = true;
        }

        // Not a pool thread: a host that blocks on it must not depend on the pool having one to spare.
        new Thread(Drain) { IsBackground = true, Name = "BackgroundWork" }.Start();
    }

    /// <summary>Blocks until the released jobs, and those that they queued, are done.</summary>
    internal static void WaitUntilIdle()
    {
        lock (s_Gate)
        {
            while (s_IsRunning)
                Monitor.Wait(s_Gate);
        }
    }

    private static void Drain()
    {
        while (TakeNext() is { } job)
            EngineConsole.Guard(job);
    }

    private static Action? TakeNext()
    {
        lock (s_Gate)
        {
            if (s_Jobs.TryDequeue(out var job))
                return job;
            s_IsRunning = false;
            Monitor.PulseAll(s_Gate);
            return null;
        }
    }
}
