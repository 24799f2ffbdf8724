namespace Ostrel;

/// <summary>The show and hide animation of a panel or of a piece of one. It never gives input to a masked panel.</summary>
public sealed class AnimationElement : ShowHideElement
{
    private AbstractPanel? _maybePanel;
    private bool _Inited;

    protected override bool MayTakeInput =>
        UIMgr.S.topPanelHideMask != PanelHideMask.UnInteractive && _maybePanel?.hideMask != PanelHideMask.UnInteractive;

    /// <summary>Wakes and starts it now, so that its panel can show it before the engine has got round to it.</summary>
    public void Init()
    {
        OnAwake();
        OnStart();
        _Inited = true;
    }

    protected override void OnAwake()
    {
        if (_Inited)
            return;
        _maybePanel = GetComponent<AbstractPanel>();
        base.OnAwake();
    }

    protected override void OnStart()
    {
        if (!_Inited)
            base.OnStart();
    }
}
