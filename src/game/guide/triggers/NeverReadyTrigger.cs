namespace Mistova.Game;

/// <summary>Reports each of its events, but is never ready: this game has neither experience nor such tasks.</summary>
public abstract class NeverReadyTrigger(EventID watched, bool reportsAtStart) : AbstractEventTrigger
{
    public override bool isReady => false;

    protected override int[] EventKeys => [(int)watched];

    protected override bool ReportsAtStart => reportsAtStart;
}

public sealed class ExpMaxTrigger() : NeverReadyTrigger(EventID.UpdateExpGuide, reportsAtStart: true);

public sealed class TaskCompleteTrigger() : NeverReadyTrigger(EventID.TaskStateChanged, reportsAtStart: true);

public sealed class TaskStartTrigger() : NeverReadyTrigger(EventID.OnTaskAdd, reportsAtStart: false);
