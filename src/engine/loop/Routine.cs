/*
 * Runs a stack of iterators, innermost on top, until one yields a wait that is not nested steps.
 * Start runs the first stretch at once; after that ResumeDue, called with false and later with
 * true in each frame, continues the routines whose wait is over. Ending a routine only marks it,
 * and the end-of-frame call disposes what is left on its stack and drops it from s_Waiting.
 */
namespace Ostrel.Engine;

/// <summary>A flow that runs over several frames. Start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> s_Waiting = [];

    private readonly Component m_Owner;
    private readonly int m_Generation;
    private readonly Stack<IEnumerator<Wait>> m_Steps = new();
    private Wait m_Wait;
    private int m_WaitingSinceFrame;
    private bool m_HasEnded;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        m_Owner = owner;
        // A later change of the owner's generation ends this routine without a search through the
        // list.
        m_Generation = owner.RoutineGeneration;
        m_Steps.Push(steps);
    }

    public bool IsRunning => !m_HasEnded && m_Generation == m_Owner.RoutineGeneration;

    /// <summary>No further step runs. Safe to call from inside the routine, and more than once.</summary>
    public void Stop() => m_HasEnded = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsAlive && owner.SceneObject.ActiveInHierarchy)
        {
            s_Waiting.Add(routine);
            // The wait is still the default, NextFrame, which counts as over, so the steps begin
            // inside this call.
            routine.Resume();
        }
        else
        {
            EngineConsole.Warning($"A routine was not started, because {owner} is not active.");
            routine.Stop();
        }

        return routine;
    }

    internal static void ResumeDue(bool endOfFrame)
    {
        for (int i = 0, count = s_Waiting.Count; i < count; i++)
        {
            var routine = s_Waiting[i];
            // A routine that yields NextFrame in frame 10 is passed over for the rest of frame 10
            // and resumes in 11, while an EndOfFrame wait may end in the frame it began.
            if (routine.m_Wait.IsEndOfFrame == endOfFrame && (endOfFrame || routine.m_WaitingSinceFrame != Clock.FrameCount))
                routine.Resume();
        }

        if (!endOfFrame)
            return;

        // Disposing runs the finally blocks of a routine that was cut short; they may start new routines.
        for (var i = 0; i < s_Waiting.Count; i++)
        {
            // Pops the innermost steps first, and each before its disposal, so none is disposed
            // twice.
            while (!s_Waiting[i].IsRunning && s_Waiting[i].m_Steps.TryPop(out var steps))
                EngineConsole.Guard(steps, static steps => steps.Dispose());
        }

        s_Waiting.RemoveAll(static routine => routine.m_Steps.Count == 0);
    }

    private void Resume()
    {
        try
        {
            // IsOver may call a caller's condition, so it stays inside the try: a throw there ends
            // the routine too.
            if (IsRunning && m_Wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            EngineConsole.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = m_Steps.Peek();
            if (!steps.MoveNext())
            {
                m_Steps.Pop();
                // With outer steps left, the loop goes on with them in the same frame.
                m_HasEnded |= m_Steps.Count == 0;
            }
            else if (steps.Current.NestedSteps is { } nested)
            {
                m_Steps.Push(nested);
            }
            else
            {
                m_Wait = steps.Current;
                m_WaitingSinceFrame = Clock.FrameCount;
                return;
            }
        }
    }
}
