/*
 * Checks playback and mixing without a sound device: time passes by stepping the engine, and sound
 * is read by asking the mixer for a buffer. The tests share one source and build their clips in
 * memory as a steady tone, so every expected sample can be worked out by hand.
 */
using System.Runtime.InteropServices;

namespace Ostrel.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    private readonly AudioSource m_Source = new SceneObject("speaker").AddComponent<AudioSource>();

    [Theory]
    [InlineData(1f, 0.5)]
    [InlineData(2f, 0.25)]
    public void A_clip_plays_for_its_length_without_a_sound_device(float pitch, double seconds)
    {
        (m_Source.Clip, m_Source.Pitch) = (Tone(0.5f), pitch);
        // The second spent in pause must not count: 0.05 s of the clip is left, so it still plays
        // one frame later and has ended after another 0.06 s.
        m_Source.Play();
        Step(seconds - 0.05);
        m_Source.Pause();
        Step(1);
        m_Source.Play();
        StepFrames();
        Assert.True(m_Source.IsPlaying);
        Step(0.06);
        Assert.False(m_Source.IsPlaying);
    }

    [Fact]
    public void A_loop_has_no_gap_fades_out_when_disabled_and_starts_again_when_enabled()
    {
        (m_Source.Clip, m_Source.Loop, m_Source.Volume) = (Tone(0.01f), true, 0.5f);
        m_Source.Play();
        // The tone's 0.5 times the volume of 0.5 gives 0.25. The clip lasts 10 ms, so a gap at its
        // seam would show as other samples.
        Assert.All(Mix(), sample => Assert.Equal(0.25f, sample, 3));

        m_Source.Enabled = false;
        var fading = Mix();
        Assert.InRange(fading[0], 0.24f, 0.25f);
        Assert.Equal(0f, fading[^1]);

        m_Source.Enabled = true;
        Assert.Equal(0.25f, Mix()[0], 3);
        m_Source.Mute = true;
        Assert.Equal(0f, Mix()[^1]);
    }

    [Fact]
    public void A_pile_of_sounds_never_clips()
    {
        for (var i = 0; i < 100; i++)
            m_Source.PlayOneShot(Tone(0.2f));
        // A plain sum would reach 100 * 0.5 = 50.
        Assert.All(Mix(), sample => Assert.InRange(sample, 0.9f, 1f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(44)]
    public void A_cut_off_file_is_refused(int length) =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(Wav(1f)[..length]));

    private static float[] Mix()
    {
        var samples = new float[4096];
        AudioMixer.Mix(samples);
        return samples;
    }

    private static AudioClip Tone(float seconds) => AudioClip.FromWav(Wav(seconds));

    /// <summary>Mono at 8 kHz, and steady at half the full level.</summary>
    private static byte[] Wav(float seconds)
    {
        var data = MemoryMarshal.AsBytes(Enumerable.Repeat((short)16384, (int)(seconds * 8000)).ToArray().AsSpan());
        // Ints holding pairs of shorts: PCM and one channel, then 2 bytes a frame and 16 bits a
        // sample. With this the header is 44 bytes, so a cut at 44 leaves no samples.
        var format = MemoryMarshal.AsBytes<int>([16, 1 | 1 << 16, 8000, 16000, 2 | 16 << 16]);
        return [.. "RIFF\0\0\0\0WAVEfmt "u8, .. format, .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data];
    }
}
