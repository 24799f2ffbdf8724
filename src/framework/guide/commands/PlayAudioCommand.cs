namespace Ostrel;

/// <summary>
/// Plays a sound, which is cut off when the step ends.
/// Parameters: its name, and whether its end ends the step.
/// </summary>
public sealed class PlayAudioCommand : AbstractGuideCommand
{
    private string? m_AudioName;
    private bool m_FinishStep;
    private int m_AudioID;

    public override void SetParam(object?[]? param)
    {
        if (HasParams(param))
            (m_AudioName, m_FinishStep) = (param.TextAt(0), Helper.String2Bool(param.TextAt(1)));
    }

    protected override void OnStart() => m_AudioID = AudioMgr.S.PlaySound(m_AudioName, loop: false, OnAoundPlayFinish);

    protected override void OnFinish(bool forceClean)
    {
        if (m_AudioID > 0)
            AudioMgr.S.Stop(m_AudioID);
        m_AudioID = -1;
    }

    private void OnAoundPlayFinish(int unit)
    {
        m_AudioID = -1;
        if (m_FinishStep)
            FinishStep();
    }
}
