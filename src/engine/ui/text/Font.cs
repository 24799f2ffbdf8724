using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>The one typeface that all text is set in. Its measures are fractions of the font size.</summary>
public static class Font
{
    /// <summary>From one baseline to the next.</summary>
    internal const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, chosen so that ideographs and digits look centred.</summary>
    internal const float Ascent = 0.96f;

    private const float MeasuringSize = 256f;

    private static readonly Dictionary<int, (ushort Id, float Advance)> s_Glyphs = [];
    private static SKFont? s_Font;

    internal static (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (s_Glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var font = At(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return s_Glyphs[codePoint] = (id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The shared native font, set to a size until the next call.</summary>
    internal static SKFont At(float size)
    {
        s_Font ??= Open();
        s_Font.Size = size;
        return s_Font;
    }

    internal static void Close()
    {
        s_Font?.Typeface.Dispose();
        s_Font?.Dispose();
        s_Font = null;
    }

    private static SKFont Open()
    {
        using var data = Package.Current.Read(PackageLayout.Font, ReadNative)
            ?? throw new InvalidDataException($"{Package.Current.Path} lacks {PackageLayout.Font}.");
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The font file cannot be read.");
        return new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    // Skia's own way of reading a stream goes through a pooled array, which would keep a second copy for good.
    private static SKData ReadNative(Stream file, long length)
    {
        var data = SKData.Create(length);
        file.ReadExactly(data.Span);
        return data;
    }
}
