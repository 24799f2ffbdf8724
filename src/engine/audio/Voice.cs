namespace Ostrel.Engine;

/// <summary>One playing of a clip. The main thread sets the public fields; the rest belongs to the mixer's thread.</summary>
internal sealed class Voice(AudioClip clip)
{
    public volatile float Volume;
    public volatile float Pitch = 1f;
    public volatile bool Loops;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    // Volume changes take 5 ms, since a jump is heard as a click.
    private const float RampPerFrame = 200f / AudioMixer.SampleRate;

    private double m_Cursor;
    private float? m_Gain;

    /// <summary>Adds its next stretch to the mix, and answers whether there is more.</summary>
    public bool MixInto(Span<Vector2> frames)
    {
        var (isHeld, loops, length) = (IsStopped || IsPaused, Loops, clip.FrameCount);
        var target = isHeld ? 0f : Volume;
        var gain = m_Gain ?? target;
        var step = (double)clip.SampleRate / AudioMixer.SampleRate * Pitch;

        for (var i = 0; i < frames.Length && !(isHeld && gain == 0f); i++, m_Cursor += step)
        {
            if (m_Cursor >= length)
            {
                if (!loops)
                    return false;
                m_Cursor %= length;
            }

            var index = (int)m_Cursor;
            var next = index + 1 < length ? index + 1 : loops ? 0 : index;
            gain += Math.Clamp(target - gain, -RampPerFrame, RampPerFrame);
            frames[i] += Vector2.Lerp(clip.FrameAt(index), clip.FrameAt(next), (float)(m_Cursor - index)) * gain;
        }

        m_Gain = gain;
        return !(IsStopped && gain == 0f);
    }
}
