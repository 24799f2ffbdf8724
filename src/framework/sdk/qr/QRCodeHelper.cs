using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace Ostrel;

/// <summary>Draws QR codes into textures, and reads them. The caller owns the textures that it gets.</summary>
public static class QRCodeHelper
{
    private const int LeastSize = 256;

    private static BarcodeWriterGeneric? m_BarcodeWriter;

    /// <summary>The corner from which a nested code's offsets count.</summary>
    public enum QRCodeNestPosEnum
    {
        LeftBottom,
        RightBottom,
    }

    /// <summary>Null, after an error is logged, for a size below 256 and for a text that no code can hold.</summary>
    public static Texture? GenQRCodeTexture(string formatStr, int width, int height, EncodingOptions? options = null)
    {
        if (width < LeastSize || height < LeastSize)
        {
            Log.e("二维码分辨率不可低于256");
            return null;
        }

        m_BarcodeWriter ??= new BarcodeWriterGeneric { Format = BarcodeFormat.QR_CODE };
        m_BarcodeWriter.Options =
            options ?? new QrCodeEncodingOptions { CharacterSet = "UTF-8", Width = width, Height = height, Margin = 1 };
        try
        {
            return Paint(m_BarcodeWriter.Encode(formatStr), width, height);
        }
        catch (Exception exception) when (exception is WriterException or ArgumentException)
        {
            Log.e("No QR code can be made of this text: {0}", exception.Message);
            return null;
        }
    }

    /// <summary>An opaque copy of the background with the code on it; null, after a logged error, if that fails.</summary>
    public static Texture? GenNestedQRCodeTexture(
        Texture background, string formatStr, QRCodeNestPosEnum pos, int offsetX, int offsetY, int width, int height,
        EncodingOptions? options = null)
    {
        if (offsetX < 0 || offsetY < 0 || offsetX > background.Width - width || offsetY > background.Height - height)
        {
            Log.e("The QR code does not fit inside its background.");
            return null;
        }

        if (GenQRCodeTexture(formatStr, width, height, options) is not { } code)
            return null;

        var copy = new Texture(background.Width, background.Height);
        copy.SetPixels(Array.ConvertAll(background.GetPixels(), static pixel => pixel with { A = 1 }));
        var left = pos == QRCodeNestPosEnum.RightBottom ? copy.Width - offsetX - width : offsetX;
        if (Enum.IsDefined(pos))
            copy.SetPixels(left, offsetY, width, height, code.GetPixels());
        code.Destroy();
        return copy;
    }

    /// <summary>The text of a QR code anywhere in the picture, or null.</summary>
    public static string? Decode(Texture picture)
    {
        var pixels = picture.GetPixels();
        var grey = new byte[pixels.Length];
        for (var i = 0; i < grey.Length; i++)
        {
            var pixel = pixels[Flipped(i, picture)];
            grey[i] = (byte)((pixel.R + 2 * pixel.G + pixel.B) / 4 * byte.MaxValue);
        }

        var reader = new BarcodeReaderGeneric { Options = { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true } };
        return reader.Decode(grey, picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.Gray8)?.Text;
    }

    /// <summary>Stretches the code, since given options may have made it in another size.</summary>
    private static Texture Paint(BitMatrix code, int width, int height)
    {
        var texture = new Texture(width, height);
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var isDark = code[i % width * code.Width / width, i / width * code.Height / height];
            pixels[Flipped(i, texture)] = isDark ? Color.Black : Color.White;
        }

        texture.SetPixels(pixels);
        return texture;
    }

    /// <summary>A code's rows run from the top and a texture's from the bottom; unflipped, it would be mirrored.</summary>
    private static int Flipped(int index, Texture texture) =>
        (texture.Height - 1 - index / texture.Width) * texture.Width + index % texture.Width;
}
