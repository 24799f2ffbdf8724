namespace Ostrel;

public sealed partial class AudioMgr
{
    /// <summary>
    /// One playback: a source, a loader for its clip, and a timer that marks the clip's end.
    /// The timer runs in real time and whether or not the source is heard.
    /// </summary>
    public sealed class AudioUnit : ICacheAble
    {
        private const float Tail = 0.2f;
        private const int ForEver = -1;

        private static readonly Dictionary<int, AudioUnit> s_AudioUnitMap = [];
        private static int s_NextID;

        private ResLoader? m_Loader;
        private AudioClip? m_AudioClip;
        private bool m_IsLoop;
        private bool m_IsPause;
        private int m_TimeItemID = NoID;
        private double m_DueTime;
        private float? m_LeftDelayTime;
        private Action<int>? m_OnFinishListener;
        private Action<int>? m_OnStopListener;

        /// <summary>-1 while idle.</summary>
        public int id { get; private set; } = NoID;

        public string? audioName { get; private set; }

        /// <summary>How many times the clip has ended.</summary>
        public int playCount { get; private set; }

        public AudioSource? audioSource { get; private set; }

        public int customEventID { get; set; } = -1;

        /// <summary>Whether it goes back to the pool when released.</summary>
        public bool usedCache { get; set; } = true;

        public bool cacheFlag { get; set; }

        /// <summary>Null when as many are playing as may.</summary>
        public static AudioUnit? Allocate() => ObjectPool<AudioUnit>.S.Allocate();

        public static AudioUnit? GetAudioUnitByID(int id) => s_AudioUnitMap.GetValueOrDefault(id);

        public static float GetAudioClipLength(AudioClip clip) => clip.Length + Tail;

        /// <summary>Ends what it was playing, and plays the named clip under a new id as soon as that has loaded.</summary>
        public void SetAudio(SceneObject root, string? name, bool loop, bool isEnable)
        {
            if (string.IsNullOrEmpty(name) || name == audioName)
                return;

            if (audioSource is not { IsAlive: true })
            {
                audioSource = root.AddComponent<AudioSource>();
                audioSource.Enabled = isEnable;
            }

            // The old loader goes last, so that what both playbacks need stays loaded.
            var oldLoader = m_Loader;
            m_Loader = null;
            CleanResources();

            s_AudioUnitMap.Add(id = ++s_NextID, this);
            (m_IsLoop, audioName) = (loop, name);
            m_Loader = ResLoader.Allocate("AudioUnit");
            if (!m_Loader.Add2Load(name, OnResLoadFinish))
                Release();
            oldLoader?.Recycle2Cache();
            m_Loader?.LoadAsync();
        }

        /// <summary>Plays the clip once more on top of itself, and moves the end to that of the new one.</summary>
        public void PlayShoot()
        {
            if (m_AudioClip is null)
                return;
            PostEndTimer(m_AudioClip);
            audioSource?.PlayOneShot(m_AudioClip);
        }

        public void Stop() => Release();

        public void Pause()
        {
            if (m_IsPause)
                return;
            m_IsPause = true;
            m_LeftDelayTime = m_TimeItemID == NoID ? null : (float)Math.Max(0, m_DueTime - Clock.RealTime);
            CancelTimer();
            audioSource?.Pause();
        }

        public void Resume()
        {
            if (!m_IsPause)
                return;
            m_IsPause = false;
            if (m_LeftDelayTime is { } delay)
                PostTimer(OnResumedClipEnd, delay, 1);
            else if (m_AudioClip is not null)
                PostEndTimer(m_AudioClip);
            audioSource?.Play();
        }

        public void SetVolume(float volume) => audioSource?.Volume = volume;

        public void SetPitch(float pitch) => audioSource?.Pitch = pitch;

        /// <summary>Called with the id at each end of the clip.</summary>
        public void SetOnFinishListener(Action<int>? l) => m_OnFinishListener = l;

        /// <summary>Called with the id when the playback is over, for whatever reason.</summary>
        public void SetOnStopListener(Action<int>? l) => m_OnStopListener = l;

        public void Release()
        {
            CleanResources();
            if (usedCache && !cacheFlag && !ObjectPool<AudioUnit>.S.Recycle(this))
            {
                audioSource?.Destroy();
                audioSource = null;
            }
        }

        public void OnCacheReset() => CleanResources();

        private void OnResLoadFinish(bool result, IRes res)
        {
            if (result && res.asset is AudioClip clip)
            {
                PlayAudioClip(clip);
                return;
            }

            if (result)
                Log.e("Asset Is Invalid AudioClip:" + audioName);
            Release();
        }

        private void PlayAudioClip(AudioClip clip)
        {
            if (audioSource is not { IsAlive: true })
            {
                Release();
                return;
            }

            audioSource.Clip = m_AudioClip = clip;
            audioSource.Loop = m_IsLoop;
            if (m_IsPause)
                return;
            PostEndTimer(clip);
            audioSource.Play();
        }

        private void OnSoundPlayFinish(int tick)
        {
            var endedID = id;
            playCount++;
            if (m_AudioClip is not null)
                m_DueTime = Clock.RealTime + GetAudioClipLength(m_AudioClip);
            m_OnFinishListener?.Invoke(id);
            if (id == endedID && customEventID > 0)
                EventSystem.S.Send(customEventID, this);

            // A listener may have given this unit its next clip.
            if (id == endedID && !m_IsLoop)
                Release();
        }

        private void OnResumedClipEnd(int tick)
        {
            m_TimeItemID = NoID;
            if (m_IsLoop && m_AudioClip is not null)
                PostEndTimer(m_AudioClip);
            OnSoundPlayFinish(tick);
        }

        private void PostEndTimer(AudioClip clip) =>
            PostTimer(OnSoundPlayFinish, GetAudioClipLength(clip), m_IsLoop ? ForEver : 1);

        private void PostTimer(Run<int> callback, float delay, int repeat)
        {
            CancelTimer();
            m_DueTime = Clock.RealTime + delay;
            m_TimeItemID = Timer.S.Post2Really(callback, delay, repeat);
        }

        private void CancelTimer()
        {
            if (m_TimeItemID != NoID)
                Timer.S?.Cancel(m_TimeItemID);
            m_TimeItemID = NoID;
        }

        private void CleanResources()
        {
            var onStop = m_OnStopListener;
            m_OnStopListener = m_OnFinishListener = null;
            onStop?.Invoke(id);

            s_AudioUnitMap.Remove(id);
            (id, audioName, m_IsPause, m_LeftDelayTime, playCount, customEventID) = (NoID, null, false, null, 0, -1);
            CancelTimer();

            audioSource?.Stop();
            audioSource?.Clip = null;
            m_AudioClip = null;
            SetVolume(1f);
            SetPitch(1f);

            m_Loader?.Recycle2Cache();
            m_Loader = null;
        }
    }
}
