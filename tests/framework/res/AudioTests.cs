/*
 * Plays sounds and music through AudioMgr and checks the ids it returns, the finish callbacks and
 * the sources it uses. The constructor notes each clip as a source starts it and measures the test
 * sound, and the tests step the clock by multiples of that length. A live id can be stopped,
 * paused or resumed; once its sound has ended, Stop returns false.
 */
namespace Ostrel.Tests;

public sealed class AudioTests : EngineTest
{
    private const string Sound = "KT3715-clear";

    private readonly List<string> m_Heard = [];
    private readonly List<int> m_Ends = [];
    private readonly float m_Length;

    public AudioTests()
    {
        ResMgr.S.InitResMgr();
        // Names are noted in lower case, so the checks do not depend on how a clip spells its
        // name.
        AudioSource.Started += clip => m_Heard.Add(clip.Name.ToLowerInvariant());

        // Held by the test, so that it starts inside the call that plays it.
        m_Length = AudioMgr.AudioUnit.GetAudioClipLength((AudioClip)ResLoader.Allocate().LoadSync(Sound)!);
    }

    private static AudioMgr Audio => AudioMgr.S;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_sound_runs_its_course_whether_or_not_it_is_heard(bool isOn, int heard)
    {
        // With the switch off no source starts, yet the callback must come at the same time. Code
        // that waits for a sound to end would otherwise hang for players who have muted it.
        Audio.isSoundEnable = isOn;
        var id = Audio.PlaySound(Sound, callBack: m_Ends.Add);
        Step(m_Length - 0.1);
        Assert.Empty(m_Ends);

        // Brings the time to 0.1 s past the length, so the end falls between the two checks.
        Step(0.2);
        Assert.Equal([id], m_Ends);
        Assert.Equal(heard, m_Heard.Count);
        Assert.False(Audio.Stop(id));
    }

    [Fact]
    public void The_playing_track_goes_on_and_another_clip_replaces_it()
    {
        var id = Audio.PlayBg("BGM");
        Step(0.2);
        // The same clip keeps its id and is not started again, which is why "bgm" is heard once
        // below.
        Assert.Equal(id, Audio.PlayBg("BGM"));
        Assert.NotEqual(id, Audio.PlayBg("Click"));
        Step(0.2);

        Assert.Equal(["bgm", "click"], m_Heard);
        // The replaced track must have given its clip back.
        Assert.Null(ResMgr.S.GetRes("BGM"));
    }

    [Fact]
    public void The_switches_are_separate_and_remembered()
    {
        // Written before this test first touches Audio, so the switch is read from the record.
        Prefs.SetInt(AudioMgr.MUSIC_STATE_RECORD_KEY, 0);
        var (music, sound) = (SourceOf(Audio.PlayBg("BGM")), SourceOf(Audio.PlaySound(Sound, loop: true)));
        Step(0.1);
        Assert.Equal((false, true), (music.IsPlaying, sound.IsPlaying));

        (Audio.isMusicEnable, Audio.isSoundEnable) = (true, false);
        // Switching acts on what is already playing: the music that was held back starts and the
        // sound falls silent, on the same sources.
        Assert.Equal((true, false), (music.IsPlaying, sound.IsPlaying));
        // The keys are spelled out so that a changed key shows up as lost settings. The default of
        // 1 tells a stored 0 from a missing entry.
        Assert.Equal((1, 0), (Prefs.GetInt("music_state_key_1088"), Prefs.GetInt("sound_state_key_1087", 1)));
    }

    [Fact]
    public void A_pause_puts_off_the_end_and_a_loop_goes_on_reporting()
    {
        var events = 0;
        EventSystem.S.Register(77, (_, _) => events++);
        var id = Audio.PlaySound(Sound, loop: true, m_Ends.Add, customEventID: 77);
        // The loop has run for 0.1 s when it is paused, and three lengths pass without an end. Two
        // lengths after the resume it stands at 2 × length + 0.1 s, so it has ended twice, and
        // callback and event have each come twice.
        Step(0.1);
        Audio.Pause(id);
        Step(m_Length * 3);
        Assert.Empty(m_Ends);

        Audio.Resume(id);
        Step(m_Length * 2);
        Assert.Equal((2, 2), (m_Ends.Count, events));
        Assert.True(Audio.Stop(id));
        Step(m_Length * 2);
        Assert.Equal(2, m_Ends.Count);
    }

    [Fact]
    public void A_finish_listener_can_start_the_next_track()
    {
        // The callback plays a new track while the old one is still ending; the clean-up of the
        // old one must not stop the new one or take its id.
        Audio.PlayBg(Sound, loop: false, _ => Audio.PlayBg("BGM"));
        Step(m_Length + 0.3);
        Assert.True(SourceOf(Audio.GetBGID()).IsPlaying);
    }

    [Fact]
    public void A_singleton_sound_refuses_replaces_or_doubles_itself()
    {
        var first = Audio.PlaySoundSingleton(Sound, replace: false);
        // Refused with -1, because the sound is still playing and may not be replaced.
        Assert.Equal(-1, Audio.PlaySoundSingleton(Sound, replace: false));
        var second = Audio.PlaySoundSingleton(Sound, replace: true);
        Assert.False(Audio.Stop(first));
        // PlaySoundShoot joins the unit that already plays this sound and returns its id.
        Assert.Equal(second, Audio.PlaySoundShoot(Sound));
        // The first, its replacement and the doubled one; the refused call started nothing.
        Assert.Equal(3, m_Heard.Count);

        Step(m_Length + 0.1);
        // The sound has ended, so it may play again, under a higher id.
        Assert.True(Audio.PlaySoundSingleton(Sound, replace: false) > second);
    }

    [Fact]
    public void Five_sources_are_kept_after_a_burst_and_a_limit_refuses_more()
    {
        for (var i = 0; i < 8; i++)
            Audio.PlaySound(Sound);
        Audio.maxPlaySoundCount = 2;
        // Eight sounds are running against a limit of 2, so the ninth gets no id.
        Assert.Equal(-1, Audio.PlaySound(Sound));

        Step(m_Length + 0.1);
        // Eight sources were needed at once. When the sounds end, five are kept for reuse and
        // three are removed.
        Assert.Equal(5, Audio.SceneObject.GetComponents<AudioSource>().Count);
    }

    /// <summary>
    /// The first name matches no resource at all; the second loads, but as a sprite.
    /// </summary>
    [Theory]
    [InlineData("Nonsense", "Not Find ResCreate For Res:Nonsense")]
    [InlineData("pig1", "Asset Is Invalid AudioClip:pig1")]
    public void What_is_no_sound_frees_its_unit_and_never_finishes(string name, string error)
    {
        // Counted before the call, so that a loader which the failed unit did not return shows up
        // as a difference.
        var loaders = ResLoader.activeResLoaderCount;
        var id = Audio.PlaySound(name, callBack: m_Ends.Add);
        Step(2);

        Assert.Equal((false, 0, loaders), (Audio.Stop(id), m_Ends.Count, ResLoader.activeResLoaderCount));
        Assert.Equal([error], TakeErrors());
    }

    [Fact]
    public void Frames_with_music_playing_allocate_nothing()
    {
        Audio.PlayBg("BGM");
        // Lets the track load and start first, so that one-off allocations fall outside the
        // measured 120 frames.
        Step(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        StepFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Needs the id of a unit that is still in use; for another id the null reference fails the
    /// test.
    /// </summary>
    private static AudioSource SourceOf(int id) => AudioMgr.AudioUnit.GetAudioUnitByID(id)!.audioSource!;
}
