namespace Mistova.Game;

/// <summary>Asks where an upgrade button is. Arguments, as texts: whether it is the one that unlocks, and its number.</summary>
public sealed class MyGuideUpgradeButtonPanel : AbstractAnimPanel
{
    public void OnClickClose() => HideSelfWithAnim();

    public void xxx() { }

    protected override void OnPanelOpen(object?[] args)
    {
        if (args.Length > 0)
            SendEvent(EventID.OnGuideGetButtonPos, Helper.String2Bool(args.TextAt(0)), Helper.String2Int(args.TextAt(1)));
    }

    protected override void OnPanelHideComplete() => CloseSelfPanel();
}
