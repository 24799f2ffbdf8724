namespace Mistova.Game;

/// <summary>
/// Asks the board for a booster, points at it, and waits until it is used or the level ends.
/// Parameters: whether the hand goes with the step, and its offset x|y|z.
/// </summary>
public sealed class GuideBoosterCommand : AbstractGuideCommand
{
    private readonly EventRegisterHelper m_Events = new(EventSystem.S);
    private bool m_NeedClose = true;
    private Vector3 m_Offset;

    public override void SetParam(object?[]? param)
    {
        if (!HasParams(param))
            return;
        if (param[0] is string close)
            m_NeedClose = Helper.String2Bool(close);

        if (param is [string, string offset, ..])
            m_Offset = Helper.String2Vector3(offset, '|');
        else if (param is not [string])
            Log.e("GuideBoosterCommand takes texts only.");
    }

    protected override void OnStart()
    {
        // First, since the answer may come inside the send.
        m_Events.Register(EventID.OnSuggestedBooster, OnSuggestedBooster);
        EventSystem.S.Send(EventID.DoGuideBooster);
        m_Events.Register(EventID.OnClickBoosterSuccess, (_, _) => FinishStep());
        m_Events.Register(EventID.OnLevelEnd, OnLevelEnd);
        m_Events.Register(EventID.OnClearSuccess, OnClearSuccess);
        m_Events.Register(EventID.OnGuideLevelEnd, OnLevelEnd);
    }

    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
            UIMgr.S.ClosePanelAsUIID(UIID.SimpleGuideHandPanel);
        m_Events.UnRegisterAll();
    }

    private void OnSuggestedBooster(int key, object[] args)
    {
        if (args is [var position, ..])
            UIMgr.S.OpenPanel(UIID.SimpleGuideHandPanel, [true, position, m_Offset]);
    }

    private void OnLevelEnd(int key, object[] args)
    {
        UIMgr.S.ClosePanelAsUIID(UIID.SimpleGuideHandPanel);
        FinishStep();
    }

    private void OnClearSuccess(int key, object[] args)
    {
        if (args.Length > 0)
            FinishStep();
    }
}
