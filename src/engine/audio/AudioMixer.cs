using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>
/// Mixes what the audio sources play. A host with a sound device pulls from it; nothing depends on that it does.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxVoices = 32;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 4f / SampleRate;

    private static readonly Lock s_Gate = new();
    private static readonly List<Voice> s_Voices = [];
    private static float s_LimiterGain = 1f;

    /// <summary>
    /// Fills the buffer with the next samples, left and right in turn. For any one thread; silent while paused.
    /// </summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        if (EngineHost.IsPaused)
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (s_Gate)
        {
            for (var i = s_Voices.Count - 1; i >= 0; i--)
            {
                if (!s_Voices[i].MixInto(frames))
                    s_Voices.RemoveAt(i);
            }
        }

        Limit(frames);
    }

    internal static void Add(Voice voice)
    {
        lock (s_Gate)
        {
            // The oldest effect gives way, never the music. This also bounds the list when nobody pulls.
            if (s_Voices.Count >= MaxVoices)
                s_Voices.RemoveAt(Math.Max(0, s_Voices.FindIndex(static other => other.IsStopped || !other.Loops)));
            s_Voices.Add(voice);
        }
    }

    /// <summary>Turns a pile-up of sounds down at once and slowly up again, where cutting the peaks would crackle.</summary>
    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(Ceiling, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            s_LimiterGain = MathF.Min(s_LimiterGain + RecoveryPerFrame, Ceiling / peak);
            frame *= s_LimiterGain;
        }
    }
}
