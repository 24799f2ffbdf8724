namespace Mistova.Game;

/// <summary>A delay in real time, which runs on while the game is paused.</summary>
public sealed class WaitCommand : DelayCommand
{
    public override void SetParam(object?[]? param)
    {
        if (HasParams(param))
            base.SetParam(param);
    }

    protected override int Post(Run<int> callback, float seconds) => Timer.S.Post2Really(callback, seconds);
}
