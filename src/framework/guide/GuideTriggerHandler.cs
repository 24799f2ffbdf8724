namespace Ostrel;

/// <summary>A group of triggers that start and stop together, and count as ready when all of them are.</summary>
public class GuideTriggerHandler
{
    private List<ITrigger>? m_Trigger;
    private bool m_IsTracking;

    /// <summary>False when it cannot be tracked: it is to be skipped, or has no trigger.</summary>
    public bool StartTrack()
    {
        if (!m_IsTracking)
        {
            if (CheckNeedJump() || (m_Trigger ??= GetTriggerArray()) is not { } triggers)
                return false;

            // A trigger may report from inside its start, and all may be over by the time that it returns.
            m_IsTracking = true;
            for (var i = 0; i < triggers.Count && m_IsTracking; i++)
                triggers[i].Start(OnTriggerEvent);
        }

        CheckAllTriggerState();
        return true;
    }

    public void StopTrack()
    {
        if (!m_IsTracking)
            return;
        m_IsTracking = false;
        m_Trigger?.ForEach(trigger => trigger.Stop());
    }

    public void CheckAllTriggerState()
    {
        if (m_IsTracking && m_Trigger is { Count: > 0 } triggers)
            OnAllTriggerEvent(triggers.TrueForAll(trigger => trigger.isReady));
    }

    /// <summary>None when no trigger could be made.</summary>
    protected static List<ITrigger>? LoadTrigger(string? context, string? common) =>
        GuideConfigParamProcess.LoadTriggers(context, common);

    protected virtual bool CheckNeedJump() => false;

    protected virtual void OnAllTriggerEvent(bool ready)
    {
    }

    protected virtual List<ITrigger>? GetTriggerArray() => null;

    private void OnTriggerEvent(bool result, ITrigger trigger) => CheckAllTriggerState();
}
