namespace Mistova.Game;

/// <summary>Loads, at start-up, whatever has been queued on the <see cref="ResHolder"/>.</summary>
public sealed class CommonResModule : AbstractModule
{
    /// <summary>Keeps the sounds that answer a tap loaded; any other starts a few frames late, after its load.</summary>
    public void HolderCommondAudio()
    {
        foreach (var sound in (string[])[Define.SOUND_DEFAULT_SOUND, "PutIn", "KT3715-clear"])
            ResHolder.S.AddRes(sound);
    }

    protected override void OnComAwake()
    {
        HolderCommondAudio();
        ResHolder.S.loader.LoadSync();
    }
}
