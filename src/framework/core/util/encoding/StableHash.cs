namespace Ostrel;

/// <summary>A hash of a text that, unlike the runtime's, is the same in every run. Save files are named by it.</summary>
public static class StableHash
{
    /// <summary>The text ends at its first NUL.</summary>
    public static int Of(string text)
    {
        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != 0; i++)
            lanes[i % 2] = unchecked(lanes[i % 2] * 33) ^ text[i];
        return unchecked(lanes[0] + lanes[1] * 1566083941);
    }
}
