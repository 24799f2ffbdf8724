/*
 * Turns an SVG file into a bitmap or a packed sprite. The constructor replaces each palette
 * variable with its colour, and everything later works from the resulting Text. ToSprite takes the
 * scale and the slice borders from the root element and calls Draw, which checks the size before
 * it makes the bitmap. Both go through ReadRoot, which rejects bad XML and broken links. Errors
 * point at a line of the source file.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Calvorn.Packer;

/// <summary>One SVG file, with the palette's colours filled in.</summary>
internal sealed partial class SvgArt
{
    private const float DefaultScale = 2;

    private readonly string m_Path;

    public SvgArt(string path, Palette palette)
    {
        m_Path = path;
        // Going line by line lets palette.Read name the line of a mistake, and joining the same
        // number of lines keeps the line numbers of XML errors true to the file.
        Text = string.Join('\n', File.ReadAllLines(path).Select((line, index) => PaletteColor().Replace(line, match =>
        {
            var color = palette.Read(match.Groups[1].Value, new SourceLine(path, index + 1));
            // Channels from 0 to 1 become whole numbers up to 255, so 0.5 gives 128.
            var (r, g, b) = (MathF.Round(color.R * 255), MathF.Round(color.G * 255), MathF.Round(color.B * 255));
            return color.A < 1 ? FormattableString.Invariant($"rgba({r},{g},{b},{color.A})") : $"rgb({r},{g},{b})";
        })));
    }

    public string Text { get; }

    /// <summary>The packed form of the sprite.</summary>
    public byte[] ToSprite()
    {
        var root = ReadRoot();
        var scale = Numbers(root, "data-scale", 1)?[0] ?? DefaultScale;
        var borders = Numbers(root, "data-slice", 1, 4) ?? [0];
        // A single border goes for all four sides, and without data-slice it is 0.
        var slice = borders is [var all] ? new Vector4(all) : new Vector4(borders);

        // The borders are in the picture's units and are checked in this callback because only
        // Draw learns the size. Two borders that just meet are allowed.
        using var bitmap = Draw(size => slice.X + slice.Z <= size.Width && slice.Y + slice.W <= size.Height
            ? scale
            : throw Error(root, "The slice borders overlap."));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return AssetFile.EncodeSprite(png.Span, scale, slice);
    }

    /// <param name="scaleFor">Answers the pixels to a unit, given the size in units.</param>
    public SKBitmap Draw(Func<SKSize, float> scaleFor)
    {
        var root = ReadRoot();
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Text) ?? throw Error(root, "This is not an SVG picture.");
        var scale = scaleFor(picture.CullRect.Size);
        var width = (int)MathF.Round(picture.CullRect.Width * scale);
        var height = (int)MathF.Round(picture.CullRect.Height * scale);
        if (width is < 1 or > Texture.MaxSize || height is < 1 or > Texture.MaxSize)
            throw Error(root, $"It would be {width} x {height} pixels; each side must be from 1 to {Texture.MaxSize}.");

        // The caller owns the bitmap and has to dispose of it.
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    [GeneratedRegex(@"var\(--([^)]*)\)")]
    private static partial Regex PaletteColor();

    /// <summary>
    /// Both 'url(#glow)' and '#glow' give 'glow', while an href such as 'a.png' gives no match and
    /// is passed over.
    /// </summary>
    [GeneratedRegex(@"(?<=url\(#)[^)]*|(?<=^#).*")]
    private static partial Regex LinkedId();

    /// <summary>The renderer passes over a broken link in silence, so they are looked for here.</summary>
    private XElement ReadRoot()
    {
        XElement root;
        try
        {
            root = XElement.Parse(Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new SourceLine(m_Path, exception.LineNumber).Error(exception.Message);
        }

        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value).ToHashSet();
        // LocalName ignores the namespace, so xlink:href counts too. The ids are complete by now,
        // so a link may come before its target.
        foreach (var link in attributes.Where(each => each.Name.LocalName == "href" || each.Value.Contains("url(#")))
        {
            if (LinkedId().Match(link.Value) is { Success: true, Value: var id } && !ids.Contains(id))
                throw Error(link, $"'#{id}' leads nowhere.");
        }

        return root;
    }

    private float[]? Numbers(XElement root, string name, params int[] counts)
    {
        if (root.Attribute(name) is not { } attribute)
            return null;
        var words = attribute.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A word that is no number becomes -1, so the check below rejects it together with
        // negative ones.
        var numbers = Array.ConvertAll(words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : -1);
        return counts.Contains(numbers.Length) && numbers.All(number => number >= 0)
            ? numbers
            : throw Error(attribute, $"{name} takes {string.Join(" or ", counts)} numbers, none below 0.");
    }

    private ContentException Error(IXmlLineInfo place, string message) => new SourceLine(m_Path, place.LineNumber).Error(message);
}
