namespace Mistova.Game;

/// <summary>Keeps a <see cref="MyGuideUpgradeButtonPanel"/> open, with its own parameters, while the step runs.</summary>
public sealed class UpgradeWeaponCommand : AbstractGuideCommand
{
    private object?[] m_Params = [];

    public override void SetParam(object?[]? param)
    {
        if (HasParams(param))
            m_Params = param;
    }

    protected override void OnStart() => UIMgr.S.OpenTopPanel(UIID.MyGuideUpgradeButtonPanel, m_Params);

    protected override void OnFinish(bool forceClean) => UIMgr.S.ClosePanelAsUIID(UIID.MyGuideUpgradeButtonPanel);
}
