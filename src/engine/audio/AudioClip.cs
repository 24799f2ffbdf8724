/*
 * Turns a WAV file into interleaved 16-bit samples and serves them frame by frame. FromWav finds
 * the format and data chunks, checks them, and has Decode convert the data, so a clip is only made
 * with at least one whole frame. FrameAt then reads from the samples until Release empties them.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Ostrel.Engine;

/// <summary>A sound, decoded in memory.</summary>
public sealed class AudioClip : EngineObject
{
    private const int Pcm = 1;
    private const int IeeeFloat = 3;
    private const int Extensible = 0xFFFE;

    // Sixteen bits each. Those of a file that has them in this form stay where they are, since music is large.
    private ArraySegment<byte> m_Samples;

    private AudioClip(ArraySegment<byte> samples, int channels, int sampleRate) =>
        (m_Samples, Channels, SampleRate) = (samples, channels, sampleRate);

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount => m_Samples.Count / sizeof(short) / Channels;

    /// <summary>Seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Takes over a mono or stereo WAV file of 8, 16 or 24-bit integers or 32-bit floats.</summary>
    /// <exception cref="InvalidDataException">It is anything else.</exception>
    public static AudioClip FromWav(byte[] wav, string name = "")
    {
        if (wav.Length < 12 || !wav.StartsWith("RIFF"u8) || !wav.AsSpan(8).StartsWith("WAVE"u8))
            throw new InvalidDataException($"The sound '{name}' is not a WAV file.");

        // A missing chunk comes back empty, so the length checks below also catch its absence.
        ReadOnlySpan<byte> format = FindChunk(wav, "fmt "u8);
        var data = FindChunk(wav, "data"u8);
        if (format.Length < 16)
            throw new InvalidDataException($"The sound '{name}' does not state its format.");

        int encoding = ReadUInt16LittleEndian(format), channels = ReadUInt16LittleEndian(format[2..]);
        int sampleRate = ReadInt32LittleEndian(format[4..]), bits = ReadUInt16LittleEndian(format[14..]);
        // The extensible form keeps its real encoding in the two bytes at offset 24, hence the 26.
        if (encoding == Extensible && format.Length >= 26)
            encoding = ReadUInt16LittleEndian(format[24..]);
        if (channels is not (1 or 2) || sampleRate <= 0 || (encoding, bits) is not ((Pcm, 8 or 16 or 24) or (IeeeFloat, 32)))
            throw new InvalidDataException($"The sound '{name}' is not mono or stereo PCM.");

        var samples = Decode(data, bits / 8);
        if (samples.Count < channels * sizeof(short))
            throw new InvalidDataException($"The sound '{name}' holds no samples.");
        return new AudioClip(samples, channels, sampleRate) { Name = name };
    }

    /// <summary>Left and right, each from -1 to 1.</summary>
    internal Vector2 FrameAt(int index)
    {
        // Mono gives the same sample twice: frame 5 reads 5 and 5, but 10 and 11 in stereo.
        var samples = MemoryMarshal.Cast<byte, short>(m_Samples.AsSpan());
        return new Vector2(samples[index * Channels], samples[(index + 1) * Channels - 1]) / 32768f;
    }

    private protected override void Release() => m_Samples = ArraySegment<byte>.Empty;

    private static ArraySegment<byte> FindChunk(ArraySegment<byte> wav, ReadOnlySpan<byte> id)
    {
        for (var rest = wav[12..]; rest.Count >= 8;)
        {
            // A stated size that runs past the end of the file is cut to what is there.
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), rest.Count - 8);
            if (rest.AsSpan().StartsWith(id))
                return rest.Slice(8, size);
            // Chunks are padded to an even length: one of 5 bytes takes 8 + 5 + 1 = 14. The
            // minimum allows for a last chunk without its padding.
            rest = rest[Math.Min(8 + size + size % 2, rest.Count)..];
        }

        return ArraySegment<byte>.Empty;
    }

    private static ArraySegment<byte> Decode(ArraySegment<byte> data, int width)
    {
        // No copy is made here, so the clip goes on reading the caller's array, which must not
        // change afterwards.
        if (width == 2 && BitConverter.IsLittleEndian)
            return data;

        var samples = new short[data.Count / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = data.AsSpan(i * width, width);
            // 8-bit samples are unsigned around 128, so 0 becomes -32768 and 255 becomes 32512.
            // 24-bit ones keep their upper two bytes. Floats are clamped first, since 1.5 would
            // not fit a short.
            samples[i] = width switch
            {
                1 => (short)((sample[0] - 128) << 8),
                4 => (short)(Math.Clamp(ReadSingleLittleEndian(sample), -1f, 1f) * short.MaxValue),
                _ => ReadInt16LittleEndian(sample[^2..]),
            };
        }

        return MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
    }
}
