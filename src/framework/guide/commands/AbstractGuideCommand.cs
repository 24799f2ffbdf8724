using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>Something that a step does while it is active. The same object runs again when an interrupted step resumes.</summary>
public class AbstractGuideCommand
{
    private bool m_IsRunning;

    public GuideStep? guideStep { get; set; }

    /// <summary>Called once, and only for an item that has a ':'.</summary>
    public virtual void SetParam(object?[]? param)
    {
    }

    public void Start()
    {
        if (m_IsRunning)
            return;
        m_IsRunning = true;
        if (GuideMgr.S.forceFinish)
            FinishStep();
        else
            OnStart();
    }

    /// <param name="forceClean">The step was interrupted: close even what the parameters say to leave open.</param>
    public void Finish(bool forceClean)
    {
        if (!m_IsRunning)
            return;
        m_IsRunning = false;
        OnFinish(forceClean);
    }

    /// <summary>Ends the step, which finishes all its commands, this one included, before the call returns.</summary>
    public void FinishStep() => guideStep?.OnCommandFinish();

    protected virtual void OnStart()
    {
    }

    protected virtual void OnFinish(bool forceClean)
    {
    }

    /// <summary>Whether there are any; it warns when there are none.</summary>
    protected bool HasParams([NotNullWhen(true)] object?[]? param)
    {
        if (param is { Length: > 0 })
            return true;
        Log.w(GetType().Name + " Init With Invalid Param.");
        return false;
    }
}
