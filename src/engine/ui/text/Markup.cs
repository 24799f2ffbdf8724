using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ostrel.Engine;

/// <summary>A character, or a picture that stands in the line, with the style that markup gave it.</summary>
/// <param name="Index">Where it begins in the source text.</param>
/// <param name="Color">None for the text's own.</param>
internal readonly record struct StyledChar(int CodePoint, int Index, float Size, bool Bold, Color? Color, Sprite? Picture = null);

/// <summary>Reads nested color, size and b tags. Anything else in angle brackets is ordinary text.</summary>
internal static partial class Markup
{
    /// <summary>The control character is not drawn, and no tag begins with one.</summary>
    public const string LiteralBracket = "<\u0001";

    private static readonly Dictionary<string, string> s_NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000", ["blue"] = "#00F", ["brown"] = "#A52A2A", ["cyan"] = "#0FF", ["gray"] = "#808080",
        ["green"] = "#008000", ["grey"] = "#808080", ["lime"] = "#0F0", ["magenta"] = "#F0F", ["orange"] = "#FFA500",
        ["purple"] = "#800080", ["red"] = "#F00", ["white"] = "#FFF", ["yellow"] = "#FF0",
    };

    public static void Parse(Text text, List<StyledChar> chars)
    {
        var source = text.Content;
        var style = new StyledChar(0, 0, text.FontSize, text.Bold, null);
        var open = new List<(string Name, StyledChar Before)>();
        chars.Clear();
        for (int i = 0, length; i < source.Length; i += length)
        {
            if (text.RichText && source[i] == '<' && Tag().Match(source, i) is { Success: true } tag
                && Apply(tag, open, ref style))
            {
                length = tag.Length;
            }
            else if (text.PictureAt(source.AsSpan(i), out length) is { } picture && length > 0)
            {
                chars.Add(style with { CodePoint = '\uFFFC', Index = i, Picture = picture });
            }
            else
            {
                Rune.DecodeFromUtf16(source.AsSpan(i), out var rune, out length);
                if (rune.Value is '\n' or '\t' || !Rune.IsControl(rune))
                    chars.Add(style with { CodePoint = rune.Value == '\t' ? ' ' : rune.Value, Index = i });
            }
        }
    }

    private static bool Apply(Match tag, List<(string Name, StyledChar Before)> open, ref StyledChar style)
    {
        var (name, value) = (tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value);
        if (tag.Groups["end"].Success)
        {
            var index = open.FindLastIndex(entry => entry.Name == name);
            if (index < 0)
                return false;

            // Each tag undoes only its own effect, so tags that are closed out of order do no harm.
            var before = open[index].Before;
            style = name switch
            {
                "color" => style with { Color = before.Color },
                "size" => style with { Size = before.Size },
                _ => style with { Bold = before.Bold },
            };
            open.RemoveAt(index);
            return true;
        }

        StyledChar? inner = name switch
        {
            "color" when Color.TryParse(s_NamedColors.GetValueOrDefault(value, value), out var color) =>
                style with { Color = color },
            "size" when int.TryParse(value, NumberStyles.None, null, out var size) && size > 0 =>
                style with { Size = Math.Min(size, 500) },
            "b" => style with { Bold = true },
            _ => null,
        };
        if (inner is null)
            return false;
        open.Add((name, style));
        style = inner.Value;
        return true;
    }

    [GeneratedRegex("""\G<(?<end>/)?(?<name>color|size|b)(=["']?(?<value>[#\w]+)["']?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
