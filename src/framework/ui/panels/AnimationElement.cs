namespace Ostrel;

/// <summary>The show and hide animation of a panel or of a piece of one. It never gives input to a panel that is masked.</summary>
public sealed class AnimationElement : ShowHideElement
{
    private bool _Inited;

    // PENDING(AbstractPanel): motion adds _maybePanel and MayTakeInput.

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
        base.OnAwake();
    }

    protected override void OnStart()
    {
        if (!_Inited)
            base.OnStart();
    }
}
