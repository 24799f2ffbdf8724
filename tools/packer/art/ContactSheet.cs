/*
 * Draws all SVG files under a folder as a grid on one PNG, ordered by path. Write derives the grid
 * from the number of files, then draws each with SvgArt in the content's palette. A broken drawing
 * does not stop the others, but ForEach throws after the last one, so no picture is written.
 */
using SkiaSharp;

namespace Calvorn.Packer;

/// <summary>Draws a folder of art on one labelled picture, to judge it side by side.</summary>
internal static class ContactSheet
{
    private const int Width = 1600;
    private const int Margin = 8;
    private const int LabelHeight = 20;

    public static void Write(string content, string folder, string output)
    {
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        if (files.Length == 0)
            throw new SourceLine(folder).Error("There is no SVG file here.");

        var palette = GameContent.ReadPalette(Path.Combine(content, PackageLayout.Palette));
        // For 20 files the root of 26 is about 5.1, which gives 6 columns with cells of 266
        // pixels, in 4 rows.
        var columns = Math.Max(3, (int)Math.Ceiling(Math.Sqrt(files.Length * 1.3)));
        var cell = Width / columns;
        using var sheet = new SKBitmap(Width, (files.Length + columns - 1) / columns * (cell + LabelHeight));
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Directory.GetFiles(Path.Combine(content, "font"), "*.ttc")[0]);
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = SKColors.Black };

        // A middle tone, on which both white and dark art show.
        canvas.Clear(new SKColor(0xA9, 0xBC, 0xA4));
        // The drawings go one at a time, as they share one canvas.
        ContentErrors.ForEach(files.Index(), each =>
        {
            // In a cell of 266, a drawing of 500 by 100 shrinks by half to the 250 between the
            // margins, while a small one grows to twice its size at most.
            using var art = new SvgArt(each.Item, palette)
                .Draw(size => Math.Min(2, (cell - 2 * Margin) / Math.Max(size.Width, size.Height)));
            using var image = SKImage.FromBitmap(art);
            var (left, top) = (each.Index % columns * cell, each.Index / columns * (cell + LabelHeight));
            canvas.DrawImage(image, left + (cell - art.Width) / 2, top + (cell - art.Height) / 2, SKSamplingOptions.Default);
            var label = Path.GetFileNameWithoutExtension(each.Item);
            canvas.DrawText(label, left + cell / 2, top + cell + Margin, SKTextAlign.Center, font, ink);
        });

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(output, png.ToArray());
    }
}
