namespace Calvorn.Packer;

/// <summary>Plays a recipe into a mono 16-bit WAV file.</summary>
internal static class SoundRenderer
{
    private const int Rate = 44100;
    private const double RoomTail = 0.6;

    public static byte[] Render(SoundRecipe recipe)
    {
        var secondsPerBeat = 60 / recipe.Tempo;
        var end = recipe.Notes.Max(note => (note.Start + note.Length) * secondsPerBeat + note.Instrument.Ring);
        var samples = new double[(int)((end + (recipe.Room > 0 ? RoomTail : 0)) * Rate) + 1];

        var noise = new Random(1);
        foreach (var note in recipe.Notes)
            Play(note, samples.AsSpan((int)(note.Start * secondsPerBeat * Rate)), note.Length * secondsPerBeat, noise);
        if (recipe.Room > 0)
            AddRoom(samples, recipe.Room);
        if (recipe.LoopBeats > 0)
            samples = WrapAround(samples, (int)(recipe.LoopBeats * secondsPerBeat * Rate));

        return ToWav(samples, recipe.Peak / samples.Max(Math.Abs));
    }

    private static void Play(Note note, Span<double> samples, double held, Random random)
    {
        var count = Math.Min(samples.Length, (int)((held + note.Instrument.Ring) * Rate));
        double phase = 0, noiseBelow = 0, noiseBand = 0;
        for (var i = 0; i < count; i++)
        {
            var time = (double)i / Rate;
            var step = Math.Tau * note.From * Math.Pow(note.To / note.From, Math.Min(1, time / held)) / Rate;
            phase += step;

            // The noise is a band around the note's pitch, so that a rustle can rise and fall as a tone does.
            var pull = 1 - Math.Exp(-step);
            var white = random.NextDouble() * 2 - 1;
            noiseBelow += pull * (white - noiseBelow);
            noiseBand += pull * (white - noiseBelow - noiseBand);

            // Both ends are faded, which is what keeps every note free of clicks.
            var fade = Math.Min(1, Math.Min(i / (0.0015 * Rate), (count - i) / (0.03 * Rate)));
            samples[i] += note.Gain * fade * note.Instrument.Sample(new Instant(time, held, phase, noiseBand * 5));
        }
    }

    private static void AddRoom(double[] samples, double amount)
    {
        var dry = samples.ToArray();
        foreach (var delay in (int[])[1319, 1637, 1901, 2293])
        {
            var echo = new double[delay];
            var muffled = 0.0;
            for (var i = 0; i < samples.Length; i++)
            {
                muffled += 0.4 * (echo[i % delay] - muffled);
                echo[i % delay] = dry[i] + 0.62 * muffled;
                samples[i] += amount * 0.25 * muffled;
            }
        }
    }

    /// <summary>What still rings at the end of a loop is heard at its start, so the seam cannot click.</summary>
    private static double[] WrapAround(double[] samples, int length)
    {
        var loop = new double[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    private static byte[] ToWav(double[] samples, double gain)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // plain PCM
        writer.Write((short)1); // one channel
        writer.Write(Rate);
        writer.Write(Rate * 2);
        writer.Write((short)2); // bytes a sample
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write((short)Math.Round(sample * gain * short.MaxValue));
        return bytes.ToArray();
    }
}
