namespace Ostrel;

/// <summary>One step of an active guide. Its commands run while its triggers are ready, until one of them ends it.</summary>
public sealed class GuideStep(int id) : GuideTriggerHandler
{
    private List<AbstractGuideCommand>? m_Commands;
    private bool m_IsActive;

    public int stepID => id;

    public Guide? guide { get; set; }

    private TDGuideStep? Row => TDGuideStepTable.GetData(stepID);

    private bool IsRequiredStepDone =>
        Row is not { requireStepId: > 0 and var required } || guide?.IsStepFinish(required) == true;

    /// <summary>False when the row yields no command.</summary>
    public bool ActiveSelf()
    {
        if (m_IsActive)
            return true;
        if ((m_Commands ??= LoadCommands()) is not { } commands)
            return false;

        Log.i("#GuideStep Start:" + stepID);
        DataAnalysisMgr.S.DravikEvt_Guide(stepID, "start");
        m_IsActive = true;

        // Every command starts, even after one has ended the step: such a one belongs last in the row.
        foreach (var command in commands)
        {
            command.guideStep = this;
            command.Start();
        }

        return true;
    }

    public List<AbstractGuideCommand>? LoadCommands() =>
        Row is { } row ? GuideConfigParamProcess.LoadCommands(row.command, row.commonParam) : null;

    public void OnCommandFinish() => guide?.OnStepFinish(this, forceFinishAllSteps: false);

    public void Finish()
    {
        StopTrack();
        if (!m_IsActive)
            return;

        Deactivate(forceClean: false);
        DataAnalysisMgr.S.DravikEvt_Guide(stepID, "finish");
        Log.i("#GuideStep Finish:" + stepID);
    }

    protected override List<ITrigger>? GetTriggerArray() => Row is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready && IsRequiredStepDone)
            ActiveSelf();
        else if (!ready && m_IsActive)
            Deactivate(forceClean: true);
    }

    private void Deactivate(bool forceClean)
    {
        m_IsActive = false;
        m_Commands?.ForEach(command => command.Finish(forceClean));
    }
}
