namespace Ostrel.Engine;

/// <summary>The named colours that art and templates share.</summary>
public sealed class Palette
{
    private readonly Dictionary<string, Color> m_ByName = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads lines of a name and a colour, such as <c>cream #FFF6DF</c>.</summary>
    public Palette(string file, string text)
    {
        foreach (var (index, content) in text.Split('\n').Index())
        {
            var line = new SourceLine(file, index + 1);
            var words = content.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            if (words is not [var name, var code] || !Color.TryParse(code, out var color))
                throw line.Error("Expected a name and a colour, such as 'cream #FFF6DF'.");
            if (!m_ByName.TryAdd(name, color))
                throw line.Error($"The colour '{name}' is named twice.");
        }

        m_ByName.TryAdd("white", Color.White);
        m_ByName.TryAdd("black", Color.Black);
        m_ByName.TryAdd("clear", Color.Clear);
    }

    /// <summary>Reads a name or a "#" code, and after a slash an alpha from 0 to 1.</summary>
    public Color Read(string text, SourceLine line)
    {
        var parts = text.Split('/', 2);
        if (!m_ByName.TryGetValue(parts[0], out var color) && !Color.TryParse(parts[0], out color))
            throw line.Error($"Unknown colour '{parts[0]}'.");
        if (parts.Length == 1)
            return color;
        return DecimalText.TryParse(parts[1], out float alpha) && alpha is >= 0 and <= 1
            ? color with { A = alpha }
            : throw line.Error($"'{parts[1]}' is no alpha from 0 to 1.");
    }
}
