namespace Ostrel;

/// <summary>
/// One tutorial sequence.
/// Once its triggers have been ready it tracks all its remaining steps, until the last is done.
/// </summary>
public sealed class Guide(int id) : GuideTriggerHandler
{
    private List<GuideStep>? m_GuideSteps;
    private bool m_IsActive;
    private int m_LastFinishStepID;

    public int guideID => id;

    public bool IsStepFinish(int stepID) => m_LastFinishStepID >= stepID;

    /// <summary>False when no step lies beyond the stored progress; the guide then stays idle.</summary>
    public bool ActiveSelf()
    {
        if (m_IsActive)
            return true;
        m_IsActive = true;

        if (m_GuideSteps is null)
        {
            m_LastFinishStepID = GuideMgr.S.GetGuideLastStep(guideID);
            foreach (var row in TDGuideStepTable.GetDataAsGuideID(guideID).Where(row => !IsStepFinish(row.id)))
                AddStep(new GuideStep(row.id));
        }

        if (m_GuideSteps is null)
            return false;
        Log.i("#Guide Start:" + guideID);
        TrackNextStep();
        return true;
    }

    public void AddStep(GuideStep step)
    {
        step.guide = this;
        (m_GuideSteps ??= []).Add(step);
    }

    public void TrackNextStep()
    {
        // Tracking a step can run the guide to its end, which drops the list.
        for (var i = 0; m_GuideSteps is { } steps && i < steps.Count; i++)
        {
            if (IsStepFinish(steps[i].stepID))
                steps[i].Finish();
            else
                steps[i].StartTrack();
        }
    }

    public void OnStepFinish(GuideStep step, bool forceFinishAllSteps)
    {
        // A second command of the last step may report after the guide is over.
        if (!m_IsActive)
            return;

        if (!IsStepFinish(step.stepID))
        {
            m_LastFinishStepID = step.stepID;
            GuideMgr.S.FinishStep(step);
        }

        if (!forceFinishAllSteps && TDGuideStepTable.GetGuideLastStep(guideID) is { } last && last.id != m_LastFinishStepID)
        {
            TrackNextStep();
            return;
        }

        ClearSelf();
        GuideMgr.S.FinishGuide(this);
        Log.i("#Guide Finish:" + guideID);
    }

    public void ClearSelf()
    {
        StopTrack();
        if (!m_IsActive)
            return;
        m_IsActive = false;
        m_GuideSteps?.ForEach(step => step.Finish());
        m_GuideSteps = null;
    }

    // Jump triggers are never started: only what they say at this moment counts.
    protected override bool CheckNeedJump() =>
        TDGuideTable.GetData(guideID) is not { } row
        || LoadTrigger(row.jumpTrigger, row.commonParam)?.TrueForAll(trigger => trigger.isReady) == true;

    protected override List<ITrigger>? GetTriggerArray() =>
        TDGuideTable.GetData(guideID) is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready)
            ActiveSelf();
    }
}
