namespace Ostrel;

/// <summary>Work that a <see cref="TaskLoop"/> runs pass after pass until it is done.</summary>
public interface IThreadTask
{
    /// <summary>True when done; false to run again in the next pass.</summary>
    bool Execute();

    void ProcessResult();
}

/// <summary>A thread that takes work from any other.</summary>
public interface IThreadHandler
{
    void PostTask(IThreadTask task);

    void PostAction(Action action);
}

/// <summary>A task that by default is done at once and has no result.</summary>
public abstract class AbstractTask : IThreadTask
{
    public virtual bool Execute() => true;

    public virtual void ProcessResult() { }
}

/// <summary>Has another task process its result on the thread that this one is posted to.</summary>
public sealed class ResultTask(IThreadTask? task) : AbstractTask
{
    public override bool Execute()
    {
        task?.ProcessResult();
        return true;
    }
}

/// <summary>Works on one thread and reports on the thread that it came from.</summary>
public abstract class CalculateResultTask(IThreadHandler? sourceThread) : AbstractTask
{
    /// <summary>Has <see cref="AbstractTask.ProcessResult"/> run on the source thread.</summary>
    public void SendResult() => sourceThread?.PostTask(new ResultTask(this));
}
