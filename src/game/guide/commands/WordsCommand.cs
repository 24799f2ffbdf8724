namespace Mistova.Game;

/// <summary>Opens a panel of words with all its parameters. The first says whether the panel goes with the step.</summary>
public abstract class WordsCommand(UIID panelID) : AbstractGuideCommand
{
    private bool m_NeedClose = true;
    private object?[] m_Params = [];

    public override void SetParam(object?[]? param)
    {
        if (HasParams(param))
            (m_NeedClose, m_Params) = (Helper.String2Bool(param.TextAt(0)), param);
    }

    /// <summary>None opens nothing.</summary>
    protected virtual PanelType? LayerFor(object?[] param) => PanelType.Top;

    protected override void OnStart()
    {
        if (LayerFor(m_Params) is not { } layer)
            return;
        Panel?.Stay();
        UIMgr.S.OpenPanel(panelID, m_Params, panelType: layer);
    }

    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
            Panel?.Leave();
    }

    private AbstractWordsPanel? Panel => UIMgr.S.FindPanel(panelID) as AbstractWordsPanel;
}

/// <summary>Has the mascot speak. See <see cref="GuideWordsPanel"/> for the parameters.</summary>
public sealed class CharaWordsCommand() : WordsCommand(UIID.GuideWordsPanel);

/// <summary>
/// Shows a tip.
/// See <see cref="MyGuideWordsPanel"/> for the parameters; a fifth, Top or Bottom, picks the layer.
/// </summary>
public sealed class MyGuideWordsCommand() : WordsCommand(UIID.MyGuideWordsPanel)
{
    protected override PanelType? LayerFor(object?[] param) => (param.Length < 5 ? "Top" : param.TextAt(4)) switch
    {
        "Top" => PanelType.Top,
        "Bottom" => PanelType.Bottom,
        _ => null,
    };
}
