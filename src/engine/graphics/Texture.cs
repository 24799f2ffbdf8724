using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>A picture. Pixel (0, 0) is its bottom left corner. One made from a file is decoded when first used.</summary>
public class Texture : EngineObject
{
    /// <summary>The longest side that a picture may have.</summary>
    public const int MaxSize = 8192;

    private SKData? m_Encoded;
    private SKBitmap? m_Pixels;
    private SKImage? m_Image;

    /// <summary>Makes a clear picture.</summary>
    public Texture(int width, int height)
    {
        if (!IsValidSize(width, height))
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture cannot be {width} x {height} pixels.");
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Red, green, blue and straight alpha, row by row from the top. Valid until it is unloaded.</summary>
    public ReadOnlySpan<byte> Bytes => ReadablePixels().GetPixelSpan();

    internal bool IsLoaded => m_Image is not null;

    internal bool IsFromFile => m_Encoded is not null;

    internal SKImage Image => m_Image ??= MakeImage();

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>The picture in a PNG or JPEG file; none when the bytes are not one.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, string name = "")
    {
        var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not null && IsValidSize(codec.Info.Width, codec.Info.Height))
            return new Texture(codec.Info.Width, codec.Info.Height) { Name = name, m_Encoded = data };
        data.Dispose();
        return null;
    }

    public Color GetPixel(int x, int y) => GetPixels(x, y, 1, 1)[0];

    public void SetPixel(int x, int y, Color color) => SetPixels(x, y, 1, 1, [color]);

    /// <summary>Every pixel, row by row from the bottom.</summary>
    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>A block of pixels, row by row from the bottom.</summary>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var bytes = ReadablePixels().GetPixelSpan();
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
        {
            var at = OffsetOf(x + i % width, y + i / width);
            colors[i] = Color.FromBytes(bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]);
        }

        return colors;
    }

    /// <summary>Replaces every pixel, row by row from the bottom. The change shows at once.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    /// <summary>Replaces a block of pixels, row by row from the bottom. The change shows at once.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        CheckBlock(x, y, width, height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, width * height, nameof(colors));
        var bytes = ReadablePixels().GetPixelSpan();
        for (var i = 0; i < colors.Length; i++)
        {
            var at = OffsetOf(x + i % width, y + i / width);
            var color = colors[i].ToSkia();
            (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = (color.Red, color.Green, color.Blue, color.Alpha);
        }

        DropEncoded();
        DropImage();
    }

    public byte[] EncodePng() => Encode(pixels => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3)));

    public byte[] EncodeJpeg(int quality = 75) => Encode(pixels => pixels.Encode(SKEncodedImageFormat.Jpeg, quality));

    /// <summary>Frees the decoded pixels of a picture that can be decoded again; the next use does that.</summary>
    public void Unload()
    {
        if (m_Encoded is not null)
            DropPixels();
    }

    /// <summary>Takes over <paramref name="image"/>, which has this texture's size, as its picture.</summary>
    internal void Replace(SKImage image)
    {
        DropPixels();
        DropEncoded();
        m_Image = image;
    }

    private protected override void Release()
    {
        DropPixels();
        DropEncoded();
    }

    private static bool IsValidSize(int width, int height) => width is > 0 and <= MaxSize && height is > 0 and <= MaxSize;

    private int OffsetOf(int x, int y) => ((Height - 1 - y) * Width + x) * 4;

    private void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || width > Width - x || height > Height - y)
            throw new ArgumentOutOfRangeException(nameof(x), $"{width} x {height} pixels at ({x}, {y}) lie outside {this}.");
    }

    private byte[] Encode(Func<SKPixmap, SKData?> encoder)
    {
        using var pixels = ReadablePixels().PeekPixels();
        using var data = encoder(pixels) ?? throw new InvalidOperationException($"{this} could not be encoded.");
        return data.ToArray();
    }

    private SKBitmap ReadablePixels()
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        if (m_Pixels is not null)
            return m_Pixels;

        m_Pixels = NewBitmap(Info);
        if (m_Encoded is null)
            m_Image?.ReadPixels(Info, m_Pixels.GetPixels());
        return m_Pixels;
    }

    private SKImage MakeImage()
    {
        // Left encoded, the picture is decoded into the cache of whatever draws it, and OpenGL needs no copy beside its own.
        if (m_Encoded is not null)
            return SKImage.FromEncodedData(m_Encoded);

        using var bitmap = NewBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var straight = m_Pixels?.PeekPixels();
        straight?.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Holds the file's picture, as far as a damaged one goes, and is otherwise clear.</summary>
    private SKBitmap NewBitmap(SKImageInfo info)
    {
        var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Empty);
        if (m_Encoded is not null)
        {
            using var codec = SKCodec.Create(m_Encoded);
            codec.GetPixels(info, bitmap.GetPixels());
        }

        return bitmap;
    }

    private void DropPixels()
    {
        DropImage();
        m_Pixels?.Dispose();
        m_Pixels = null;
    }

    private void DropEncoded()
    {
        m_Encoded?.Dispose();
        m_Encoded = null;
    }

    private void DropImage()
    {
        m_Image?.Dispose();
        m_Image = null;
    }
}

/// <summary>A texture that a camera draws into; see <see cref="Camera.TargetTexture"/>.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
