using System.Text;
using System.Text.RegularExpressions;

namespace Ostrel;

/// <summary>A text that sets tokens such as "[smile]" as pictures from an atlas, when the emoji index knows them.</summary>
public sealed partial class EmojiText : Text
{
    private const string IndexPath = "/Emoji/emoji.txt";

    private static Dictionary<string, EmojiInfo>? s_EmojiIndex;

    [Authored] private Texture m_Atlas = null!;

    /// <summary>By token, brackets included. Read from the streaming assets on first use; empty without that file.</summary>
    public static IReadOnlyDictionary<string, EmojiInfo> EmojiIndex =>
        s_EmojiIndex ??= ParseIndex(Encoding.UTF8.GetString(Package.ReadFile(DataFolders.Streaming + IndexPath) ?? []));

    [GeneratedRegex(@"^\[[a-z0-9A-Z]+\]")]
    private static partial Regex Token { get; }

    /// <summary>A heading line, then one line for each emoji, its fields separated by tabs. A faulty line is skipped.</summary>
    public static Dictionary<string, EmojiInfo> ParseIndex(string text)
    {
        var index = new Dictionary<string, EmojiInfo>();
        foreach (var line in text.Split('\n').Skip(1))
        {
            if (line.Split('\t') is [_, var name, _, var x, var y, var size, ..]
                && DecimalText.TryParse(x, out float left)
                && DecimalText.TryParse(y, out float bottom)
                && DecimalText.TryParse(size, out float side))
            {
                index[name] = new EmojiInfo(left, bottom, side);
            }
        }

        return index;
    }

    protected override Sprite? PictureAt(ReadOnlySpan<char> rest, out int length)
    {
        length = Token.IsMatch(rest) ? rest.IndexOf(']') + 1 : 0;
        if (length == 0 || !EmojiIndex.TryGetValue(rest[..length].ToString(), out var emoji))
            return null;
        return new Sprite(m_Atlas) { Region = new Rect(new Vector2(emoji.x, emoji.y) * m_Atlas.Size, emoji.size * m_Atlas.Size) };
    }

    /// <summary>A square of the atlas, in fractions of it from the bottom left.</summary>
    public readonly record struct EmojiInfo(float x, float y, float size);
}
