/*
 * Posts a timer when the step starts and ends the step when it fires. Finish cancels the timer, so
 * an interrupted step waits the full delay again when it resumes.
 */
namespace Ostrel;

/// <summary>Ends the step after some game time. Parameter: the seconds.</summary>
public class DelayCommand : AbstractGuideCommand
{
    private int m_Timer = TimerId.None;
    /// <summary>
    /// Stays 0 without a readable parameter, and the timer is then posted with 0 seconds.
    /// </summary>
    private float m_Delay;

    public override void SetParam(object?[]? param)
    {
        if (param is null or [])
            return;
        if (DecimalText.TryParse(param.TextAt(0), out float seconds))
            m_Delay = seconds;
        else
            Log.e($"{GetType().Name} needs a number of seconds, not '{param[0]}'.");
    }

    protected override void OnStart() => m_Timer = Post(OnTimerCount, m_Delay);

    protected override void OnFinish(bool forceClean) => TimerId.Cancel(ref m_Timer);

    protected virtual int Post(Run<int> callback, float seconds) => Timer.S.Post2Scale(callback, seconds);

    private void OnTimerCount(int count) => FinishStep();
}
