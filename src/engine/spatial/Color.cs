/*
 * Holds a colour as four floats that nothing here clamps, so products and mixes can leave the
 * range 0 to 1; parsed text goes through bytes and FromBytes.
 */
using System.Globalization;

namespace Ostrel.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;

        var width = digits.Length <= 4 ? 1 : 2;
        // Alpha starts at 255, so the forms with three or six digits come out opaque.
        Span<byte> channels = [0, 0, 0, 255];
        for (var i = 0; i < digits.Length / width; i++)
        {
            // The hex style alone accepts no sign or white space; a bad digit ends the parse with
            // the colour still at its default.
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // A single digit is doubled: 8 * 17 = 136, which is 0x88, so "#F80" reads the same as
            // "#FF8800".
            channels[i] = width == 1 ? (byte)(value * 17) : value;
        }

        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>Mixes two colours; <paramref name="amount"/> is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
