namespace Ostrel;

/// <summary>A frame routine that waits its turn in a queue.</summary>
public interface IEnumeratorTask
{
    /// <summary>The routine must call <paramref name="finishCallback"/> exactly once, on every path.</summary>
    IEnumerator<Wait> StartIEnumeratorTask(Action finishCallback);
}

public interface IEnumeratorTaskMgr
{
    void PostIEnumeratorTask(IEnumeratorTask? task);
}
