namespace Ostrel;

/// <summary>
/// Work posted from any thread and run by one. A pass runs the newest first, and what is posted during it waits for the next.
/// An item that throws ends the pass and is dropped; the older ones run in the next pass.
/// </summary>
public sealed class TaskLoop
{
    private readonly Lock m_Lock = new();
    private readonly List<IThreadTask> m_AddTaskList = [];
    private readonly List<IThreadTask> m_TaskList = [];
    private readonly List<Action> m_AddActionList = [];
    private readonly List<Action> m_ActionList = [];

    public void PostTask(IThreadTask task)
    {
        lock (m_Lock)
            m_AddTaskList.Add(task);
    }

    public void PostAction(Action action)
    {
        lock (m_Lock)
            m_AddActionList.Add(action);
    }

    /// <summary>The actions, then the tasks. True when there was anything to run.</summary>
    public bool OnceLoop() => OnceActionLoop() | OnceTaskLoop();

    public bool OnceActionLoop() => RunPass(m_AddActionList, m_ActionList, static action =>
    {
        action();
        return true;
    });

    public bool OnceTaskLoop() => RunPass(m_AddTaskList, m_TaskList, static task => task.Execute());

    private bool RunPass<T>(List<T> posted, List<T> running, Func<T, bool> run)
    {
        // Read without the lock: a post that is missed here is found by the next pass.
        if (posted.Count > 0)
        {
            lock (m_Lock)
            {
                running.AddRange(posted);
                posted.Clear();
            }
        }

        var hadWork = running.Count > 0;

        // Newest first: removing from the end never shifts the entries still to run.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var item = running[i];
            running.RemoveAt(i);
            if (!run(item))
                running.Insert(i, item);
        }

        return hadWork;
    }
}
