namespace Mistova.Game;

/// <summary>Asks for a guide line, and ends the step when its word has been added. Parameter: the line's key.</summary>
public sealed class ShowGuideLineCommand : AbstractGuideCommand
{
    private string m_Params = "";

    public override void SetParam(object?[]? param)
    {
        if (HasParams(param))
            m_Params = $"{param[0]}";
    }

    protected override void OnStart()
    {
        EventSystem.S.Send(EventID.ShowGuideLine, true, m_Params);
        EventSystem.S.Register(EventID.AddWord, OnFinishStep);
    }

    private void OnFinishStep(int key, object[] args)
    {
        if (args is not [var word, ..] || $"{word}" != m_Params)
            return;
        EventSystem.S.Send(EventID.ShowGuideLine, false);
        EventSystem.S.UnRegister(EventID.AddWord, OnFinishStep);
        FinishStep();
    }
}
