/*
 * Turns the text of a sound into a list of notes with times in beats, which SoundRenderer scales
 * by the tempo. Parse feeds the text line by line to Read, which either changes a setting or
 * passes each word to AddStep. The current voice, gain, beat and note length carry over from step
 * to step and line to line, so the order of the lines matters. A voice line goes back to beat 0,
 * which is how several voices sound together.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Calvorn.Packer;

/// <summary>A note that glides from one frequency to another; times are in beats.</summary>
internal readonly record struct Note(Instrument Instrument, double Gain, double Start, double Length, double From, double To);

/// <summary>A sound written as notes. docs/content.md describes the text.</summary>
internal sealed partial class SoundRecipe
{
    private Instrument? m_Instrument;
    private double m_Gain;
    /// <summary>
    /// Where the next step starts, in beats since the sound began.
    /// </summary>
    private double m_Beat;
    /// <summary>
    /// Holds for the following steps until one gives its own length; a voice line sets it back to
    /// 1.
    /// </summary>
    private double m_NoteLength;

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; private set; } = 60;

    /// <summary>The beats after which the sound repeats, or 0 for one that plays once.</summary>
    public double LoopBeats { get; private set; }

    /// <summary>The level of the loudest sample, from 0 to 1.</summary>
    public double Peak { get; private set; } = 0.4;

    /// <summary>How much of a small room is heard, from 0 to 1.</summary>
    public double Room { get; private set; }

    /// <summary>
    /// In the order of the text, not of time. The renderer draws noise for all notes from one
    /// generator, so reordering them changes how noisy instruments sound.
    /// </summary>
    public List<Note> Notes { get; } = [];

    /// <param name="error">Makes the exception for a mistake on a line.</param>
    public static SoundRecipe Parse(string text, Func<int, string, Exception> error)
    {
        var recipe = new SoundRecipe();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Only a leading # makes a comment, since F#3 needs the sign too. A blank line
                // gives no words and does nothing.
                if (!line.TrimStart().StartsWith('#'))
                    recipe.Read(line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException mistake)
            {
                throw error(index + 1, mistake.Message);
            }
        }

        // Rests alone are refused as well: the renderer takes the maximum over the notes, which
        // needs at least one.
        return recipe.Notes.Count > 0 ? recipe : throw error(1, "the sound has no notes");
    }

    private static double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw new FormatException($"'{text}' is not a number above 0");

    private static double Frequency(string pitch)
    {
        if (PitchPattern().Match(pitch) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{pitch}' is not a pitch such as C5 or F#3");
        // The letter's place in the string is its distance from C in semitones: C is 0, F is 5, A
        // is 9.
        var semitone = "C.D.EF.G.A.B".IndexOf(parts[1].Value[0]) + parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // Tuned to A4 at 440 Hz. C5 is one octave up and 9 semitones down, 440 * 2^0.25, or about
        // 523.3 Hz.
        return 440 * Math.Pow(2, parts[3].Value[0] - '4' + (semitone - 9) / 12.0);
    }

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex PitchPattern();

    private void Read(string[] words)
    {
        switch (words)
        {
            case ["tempo", var value]:
                Tempo = Number(value);
                break;
            case ["loop", var value]:
                LoopBeats = Number(value);
                break;
            case ["peak", var value]:
                // Above 1 the loudest sample would no longer fit into 16 bits.
                Peak = Math.Min(1, Number(value));
                break;
            case ["room", var value]:
                Room = Number(value);
                break;
            case ["voice", var name, var gain]:
                m_Instrument = Instruments.All.GetValueOrDefault(name)
                    ?? throw new FormatException($"unknown instrument '{name}'");
                (m_Gain, m_Beat, m_NoteLength) = (Number(gain), 0, 1);
                break;
            case ["repeat", var times, .. var steps]:
                // A length given in one pass carries into the next: after a voice line, "repeat 2
                // C4 E4:2" plays C4 for 1 beat at first and then for 2.
                for (var i = 0; i < Number(times); i++)
                    Array.ForEach(steps, AddStep);
                break;
            default:
                Array.ForEach(words, AddStep);
                break;
        }
    }

    private void AddStep(string step)
    {
        var instrument = m_Instrument ?? throw new FormatException($"'{step}' is no setting, and no voice has begun");
        var parts = step.Split(':', 2);
        if (parts is [_, var length])
            m_NoteLength = Number(length);

        // "C4+E4:2" adds two notes with the same start; "-" adds none, but still moves the beat
        // on.
        foreach (var note in parts[0] == "-" ? [] : parts[0].Split('+'))
        {
            // Without a '>' the first and last parts are the same, so the pitch stays level.
            var glide = note.Split('>', 2);
            Notes.Add(new Note(instrument, m_Gain, m_Beat, m_NoteLength, Frequency(glide[0]), Frequency(glide[^1])));
        }

        m_Beat += m_NoteLength;
    }
}
