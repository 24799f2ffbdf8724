namespace Ostrel;

/// <summary>Plays one music track and any number of sounds. Each playback has an id that is never used again.</summary>
[TMonoSingleton("[Tools]/AudioMgr")]
public sealed partial class AudioMgr : TMonoSingleton<AudioMgr>
{
    public const string SOUND_STATE_RECORD_KEY = "sound_state_key_1087";
    public const string MUSIC_STATE_RECORD_KEY = "music_state_key_1088";

    private const int NoID = -1;

    private readonly AudioUnit m_MainUnit = new() { usedCache = false };
    private readonly Dictionary<string, AudioUnit> m_SingletonSoundMap = [];
    private int m_MaxCacheSoundCount = 5;
    private int m_MaxPlaySoundCount = -1;
    private bool m_IsSoundEnable = true;
    private bool m_IsMusicEnable = true;

    /// <summary>Remembered across runs. Sounds that are switched off still run their course, silently.</summary>
    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set
        {
            if (!Switch(ref m_IsSoundEnable, value, SOUND_STATE_RECORD_KEY))
                return;
            foreach (var source in SceneObject.GetComponents<AudioSource>().Where(source => source != m_MainUnit.audioSource))
                source.Enabled = value;
        }
    }

    /// <summary>Remembered across runs. Switching it on lets the current track sound again.</summary>
    public bool isMusicEnable
    {
        get => m_IsMusicEnable;
        set
        {
            if (Switch(ref m_IsMusicEnable, value, MUSIC_STATE_RECORD_KEY))
                m_MainUnit.audioSource?.Enabled = value;
        }
    }

    /// <summary>The most sounds that may play at once; no limit below 1.</summary>
    public int maxPlaySoundCount
    {
        get => m_MaxPlaySoundCount;
        set
        {
            m_MaxPlaySoundCount = value;

            // A unit that the pool dropped would still count as made, so the pool must be able to keep them all.
            ObjectPool<AudioUnit>.S.maxCacheCount = m_MaxCacheSoundCount = Math.Max(m_MaxCacheSoundCount, value);
            ObjectPool<AudioUnit>.S.maxCreateCount = Math.Max(0, value);
        }
    }

    public override void OnSingletonInit()
    {
        m_IsSoundEnable = Prefs.GetInt(SOUND_STATE_RECORD_KEY, 1) > 0;
        m_IsMusicEnable = Prefs.GetInt(MUSIC_STATE_RECORD_KEY, 1) > 0;
        ObjectPool<AudioUnit>.S.maxCacheCount = m_MaxCacheSoundCount;
    }

    /// <summary>Replaces the music, unless that track is playing already.</summary>
    /// <param name="callBack">Called with the id at each end of the clip.</param>
    /// <param name="customEventID">If above 0, an event that is sent with the unit at each end of the clip.</param>
    public int PlayBg(string? name, bool loop = true, Action<int>? callBack = null, int customEventID = -1) =>
        Play(m_MainUnit, name, loop, m_IsMusicEnable, callBack, customEventID);

    /// <summary>Answers the playback's id, or -1 if it could not begin.</summary>
    /// <inheritdoc cref="PlayBg"/>
    public int PlaySound(string? name, bool loop = false, Action<int>? callBack = null, int customEventID = -1) =>
        !string.IsNullOrEmpty(name) && AudioUnit.Allocate() is { } unit
            ? Play(unit, name, loop, m_IsSoundEnable, callBack, customEventID)
            : NoID;

    /// <summary>Plays a sound of which only one may run: a running one is replaced, or else wins and the answer is -1.</summary>
    public int PlaySoundSingleton(string name, bool replace)
    {
        if (m_SingletonSoundMap.TryGetValue(name, out var running))
        {
            if (!replace)
                return NoID;
            running.Release();
        }

        if (AudioUnit.GetAudioUnitByID(PlaySound(name)) is not { } unit)
            return NoID;
        unit.SetOnStopListener(OnSingleAudioFinish);
        m_SingletonSoundMap[name] = unit;
        return unit.id;
    }

    /// <summary>Plays a sound that comes in bursts: repeats share one unit and sound on top of each other.</summary>
    public int PlaySoundShoot(string name)
    {
        if (!m_SingletonSoundMap.TryGetValue(name, out var unit))
            return PlaySoundSingleton(name, replace: false);
        unit.PlayShoot();
        return unit.id;
    }

    public int GetBGID() => m_MainUnit.id;

    /// <summary>Like the calls below, false for an id that is not playing.</summary>
    public bool Stop(int id) => Apply(id, static unit => unit.Stop());

    public bool Pause(int id) => Apply(id, static unit => unit.Pause());

    public bool Resume(int id) => Apply(id, static unit => unit.Resume());

    public bool SetVolume(int id, float volume) => Apply(id, unit => unit.SetVolume(volume));

    public bool SetPitch(int id, float pitch) => Apply(id, unit => unit.SetPitch(pitch));

    public bool SetOnFinishListener(int id, Action<int>? l) => Apply(id, unit => unit.SetOnFinishListener(l));

    private static bool Apply(int id, Action<AudioUnit> change)
    {
        if (AudioUnit.GetAudioUnitByID(id) is not { } unit)
            return false;
        change(unit);
        return true;
    }

    private static bool Switch(ref bool state, bool value, string key)
    {
        if (state == value)
            return false;
        state = value;
        Prefs.SetInt(key, value ? 1 : 0);
        return true;
    }

    private int Play(AudioUnit unit, string? name, bool loop, bool isEnable, Action<int>? callBack, int customEventID)
    {
        unit.SetAudio(SceneObject, name, loop, isEnable);
        unit.SetOnFinishListener(callBack);
        unit.customEventID = customEventID;
        return unit.id;
    }

    private void OnSingleAudioFinish(int id)
    {
        if (AudioUnit.GetAudioUnitByID(id)?.audioName is { } name)
            m_SingletonSoundMap.Remove(name);
        else
            Log.e("WTF! Not Impossible.");
    }
}
