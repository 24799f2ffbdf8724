namespace Ostrel;

/// <summary>Owns the main-thread queue and the work thread. Its first use must be on the main thread.</summary>
public sealed class ThreadMgr : TSingleton<ThreadMgr>
{
    public IThreadHandler mainThread { get; } = MainThreadHandler.S;

    public IThreadHandler workThread { get; } = new ThreadHandler("WorkThread");

    /// <summary>Only makes the manager, so that it exists before another thread posts through it.</summary>
    public void Init() { }
}
