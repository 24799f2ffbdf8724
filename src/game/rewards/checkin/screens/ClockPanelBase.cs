namespace Mistova.Game;

/// <summary>Shows the days of a check-in run. Its optional argument is the opener's analytics tag.</summary>
public abstract class ClockPanelBase<TItem> : AbstractPanel where TItem : ClockItemBase
{
    [Authored] private ClockProgress m_ClockProgress = null!;
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnRule = null!;
    [Authored] private Text m_TxtDay = null!;
    [Authored] private Text m_TxtDesc = null!;

    /// <summary>One for each day, from the first.</summary>
    [Authored] private TItem[] m_Items = [];

    protected abstract ClockRun Run { get; }

    protected abstract RuleType Rules { get; }

    protected abstract void OpenBackdrop();

    protected abstract string Describe(int need);

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += CloseSelfPanel;
        m_BtnRule.Clicked += () => UIMgr.S.OpenTopPanel(UIID.PigMapRulePanel, [Rules]);
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenBackdrop();
        foreach (var (index, item) in m_Items.Index())
            item.Init(index + 1, Run.curContinueDay, Run.Need, m_ClockProgress);

        if (Run.isPopFail)
        {
            Run.SetPopFail(false);
            UIMgr.S.OpenTopPanel(UIID.ClockPopPanel, [Run.Yesterday.Progress, Run.Yesterday.Need]);
        }

        m_TxtDay.Content = $"{Run.curContinueDay}";
        m_TxtDesc.Content = Describe(Run.Need);
        if (args is [var tag, ..])
            ClockDotMgr.S.DravikEvt_ClockShow($"{tag}");
    }

    protected override void OnClose()
    {
        foreach (var item in m_Items)
            item.RecycleFigher();
    }
}
