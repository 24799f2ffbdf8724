namespace Ostrel.Engine;

/// <summary>A place in a content file.</summary>
/// <param name="Number">From 1; 0 for the file as a whole.</param>
/// <param name="UsedAt">For a line of a piece: the line that made a node from it.</param>
public sealed record SourceLine(string File, int Number = 0, SourceLine? UsedAt = null)
{
    public ContentException Error(string message) => new(this, message);

    public override string ToString() => (Number > 0 ? $"{File}:{Number}" : File) + (UsedAt is null ? "" : $", used at {UsedAt}");
}

/// <summary>A mistake in a content file. Its message begins with the file and the line.</summary>
public sealed class ContentException(SourceLine line, string message) : Exception($"{line}: {message}");
