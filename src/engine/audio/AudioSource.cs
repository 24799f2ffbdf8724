namespace Ostrel.Engine;

/// <summary>
/// Plays a clip. Its state follows the engine's frames and not the sound device, so it is the same without one.
/// Disabling it stops it, and enabling it starts the clip that it holds.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> m_Playbacks = [];
    private Playback? m_Main;

    /// <summary>Any source began to play that clip aloud.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                End(m_Main);
            field = value;
        }
    }

    [Authored]
    public bool Loop { get; set => Change(ref field, value); }

    [Authored]
    public bool Mute { get; set => Change(ref field, value); }

    /// <summary>From 0 to 1.</summary>
    [Authored]
    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0f, 1f)); } = 1f;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    [Authored]
    public float Pitch { get; set => Change(ref field, Math.Clamp(value, 0f, 4f)); } = 1f;

    public bool IsPlaying => m_Playbacks.Exists(static playback => !playback.Voice.IsPaused);

    /// <summary>Goes on after <see cref="Pause"/>, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        var resumes = m_Main is { Voice.IsPaused: true };
        SetPaused(false);
        if (resumes)
            return;
        End(m_Main);
        m_Main = Begin(Clip, 1f, Loop);
    }

    /// <summary>Plays a clip once, on top of whatever is sounding.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => Begin(clip, volumeScale, loops: false);

    public void Pause() => SetPaused(true);

    public void Stop()
    {
        while (m_Playbacks.Count > 0)
            End(m_Playbacks[^1]);
    }

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        for (var i = m_Playbacks.Count - 1; i >= 0; i--)
        {
            var playback = m_Playbacks[i];
            if (!playback.Voice.IsPaused)
                playback.Time += Clock.UnscaledDeltaTime * Pitch;
            if (playback.Time < playback.Length)
                continue;

            // The voice is left to ring out, since the device lags a little behind the frames.
            if (playback.Voice.Loops)
                playback.Time %= playback.Length;
            else
                Forget(playback);
        }
    }

    private Playback? Begin(AudioClip? clip, float volumeScale, bool loops)
    {
        if (clip is not { IsAlive: true } || !IsActiveAndEnabled)
            return null;

        var playback = new Playback(new Voice(clip) { Loops = loops }, clip.Length, volumeScale);
        m_Playbacks.Add(playback);
        Tune(playback);
        AudioMixer.Add(playback.Voice);
        if (playback.Voice.Volume > 0f)
            Started?.Invoke(clip);
        return playback;
    }

    private void End(Playback? playback)
    {
        if (playback is null)
            return;
        playback.Voice.IsStopped = true;
        Forget(playback);
    }

    private void Forget(Playback playback)
    {
        m_Playbacks.Remove(playback);
        if (playback == m_Main)
            m_Main = null;
    }

    private void SetPaused(bool paused)
    {
        foreach (var playback in m_Playbacks)
            playback.Voice.IsPaused = paused;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        m_Main?.Voice.Loops = Loop;
        foreach (var playback in m_Playbacks)
            Tune(playback);
    }

    private void Tune(Playback playback)
    {
        playback.Voice.Volume = Mute ? 0f : Volume * playback.VolumeScale;
        playback.Voice.Pitch = Pitch;
    }

    private sealed record Playback(Voice Voice, float Length, float VolumeScale)
    {
        public float Time { get; set; }
    }
}
