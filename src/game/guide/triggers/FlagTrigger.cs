/*
 * Turns a single event into a lasting flag: OnEvent sets it, isReady reads it, and Start clears it
 * only for triggers that are oncePerStart. The sealed classes below differ just in their event and
 * that choice.
 */
namespace Mistova.Game;

/// <summary>Ready once its event has come.</summary>
/// <param name="oncePerStart">It needs a new event after each start, and reports only the first.</param>
public abstract class FlagTrigger(EventID awaited, bool oncePerStart) : AbstractEventTrigger
{
    private bool m_HasCome;

    public override bool isReady => m_HasCome;

    protected override int[] EventKeys => [(int)awaited];

    public override void Start(Action<bool, ITrigger> listener)
    {
        // Comes before the base start, so that nothing there sees a flag left from an earlier
        // start.
        m_HasCome &= !oncePerStart;
        base.Start(listener);
    }

    protected override bool OnEvent(object[] args)
    {
        // Read before the flag is set, or the first event would itself count as a repeat.
        var isRepeat = m_HasCome && oncePerStart;
        m_HasCome = true;
        return !isRepeat;
    }
}

public sealed class LevelBeginTrigger() : FlagTrigger(EventID.OnLevelBegin, oncePerStart: false);

public sealed class BoosterTrigger() : FlagTrigger(EventID.OnFindBooster, oncePerStart: false);

public sealed class GuidePropertyCompleteTrigger() : FlagTrigger(EventID.OnGuidePropertyComplete, oncePerStart: true);

public sealed class CheckBtnEnableTrigger() : FlagTrigger(EventID.UnLockPicBtn, oncePerStart: true);
