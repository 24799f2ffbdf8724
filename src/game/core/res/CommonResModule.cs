namespace Mistova.Game;

/// <summary>Loads, at start-up, whatever has been queued on the <see cref="ResHolder"/>.</summary>
public sealed class CommonResModule : AbstractModule
{
    /// <summary>The place to queue sounds that should stay loaded. At present each is loaded when it is played.</summary>
    public void HolderCommondAudio()
    {
    }

    protected override void OnComAwake()
    {
        HolderCommondAudio();
        ResHolder.S.loader.LoadSync();
    }
}
