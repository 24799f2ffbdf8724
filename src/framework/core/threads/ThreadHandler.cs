namespace Ostrel;

/// <summary>A background thread with a task loop. It sleeps while it has no work, and never keeps the process alive.</summary>
public sealed class ThreadHandler : IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();
    private readonly AutoResetEvent m_ResetEvent = new(false);
    private volatile bool m_IsRunning = true;

    public ThreadHandler(string threadName) => new Thread(Loop) { IsBackground = true, Name = threadName }.Start();

    /// <summary>Clearing it ends the thread for good.</summary>
    public bool isRunning
    {
        get => m_IsRunning;
        set
        {
            m_IsRunning = value;
            m_ResetEvent.Set();
        }
    }

    public void PostTask(IThreadTask task) => Post(m_TaskLoop.PostTask, task);

    public void PostAction(Action action) => Post(m_TaskLoop.PostAction, action);

    private void Post<T>(Action<T> post, T item)
    {
        if (!m_IsRunning)
        {
            Log.w("Work Thread Not Start.");
            return;
        }

        post(item);
        m_ResetEvent.Set();
    }

    private void Loop()
    {
        // An exception that left this thread would end the process.
        while (m_IsRunning)
            ERunner.Run(RunOrSleep);
    }

    private void RunOrSleep()
    {
        if (!m_TaskLoop.OnceLoop())
            m_ResetEvent.WaitOne();
    }
}
