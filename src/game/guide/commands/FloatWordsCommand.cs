namespace Mistova.Game;

/// <summary>Shows a toast and ends the step at once. Parameter: the language key.</summary>
public sealed class FloatWordsCommand : AbstractGuideCommand
{
    private string? m_Word;

    public override void SetParam(object?[]? param)
    {
        if (param is null or [])
            Log.w("Init With Invalid Param.");
        else
            m_Word = param.TextAt(0);
    }

    protected override void OnStart()
    {
        FloatMessage.S.ShowMsg(TDLanguageTable.Get(m_Word));
        FinishStep();
    }
}
