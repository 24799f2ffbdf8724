using System.Security.Cryptography;
using System.Text;

namespace Ostrel;

public static partial class EncryptUtil
{
    /// <summary>The fewest bytes from which <see cref="FormatByte"/> can make a key.</summary>
    public const int ShortestKeyText = 10;

    private const int FrameSize = 128;

    /// <summary>Makes 16 key bytes of a text: the start of its Base64 form, in upper case.</summary>
    public static byte[] FormatByte(string strVal, Encoding encoding) =>
        encoding.GetBytes(Base64(strVal)[..16].ToUpperInvariant());

    /// <summary>The cipher of the save files: AES-128 in CBC mode, as Base64.</summary>
    public static string AesStr(string value, string keyVal, string ivVal)
    {
        using var aes = AesWith(FormatByte(keyVal, Utf8));
        return Convert.ToBase64String(aes.EncryptCbc(Utf8.GetBytes(NotNull(value)), FormatByte(ivVal, Utf8)));
    }

    public static string UnAesStr(string value, string keyVal, string ivVal)
    {
        using var aes = AesWith(FormatByte(keyVal, Utf8));
        return Utf8.GetString(aes.DecryptCbc(Convert.FromBase64String(value), FormatByte(ivVal, Utf8)));
    }

    /// <summary>AES-256 in CBC mode, key and IV filled up with spaces. Null on any error.</summary>
    public static byte[]? AesByte(byte[] data, string keyVal, string ivVal) => OrElse<byte[]?>(null, () =>
    {
        using var aes = AesWith(SpaceFilled(keyVal, 32));
        return aes.EncryptCbc(data ?? throw new ArgumentNullException(nameof(data)), SpaceFilled(ivVal, 16));
    });

    /// <inheritdoc cref="AesByte"/>
    public static byte[]? UnAesByte(byte[] data, string keyVal, string ivVal) => OrElse<byte[]?>(null, () =>
    {
        using var aes = AesWith(SpaceFilled(keyVal, 32));
        return aes.DecryptCbc(data ?? throw new ArgumentNullException(nameof(data)), SpaceFilled(ivVal, 16));
    });

    /// <summary>AES-128 in ECB mode, as hex. The IV is checked but plays no part.</summary>
    public static string AesStr_EPHU(string text, string key, string? iv)
    {
        using var aes = EcbWith(key, iv);
        return ToHexString(aes.EncryptEcb(Utf8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string UnAesStr_EPHU(string data, string keyVal, string? iv)
    {
        using var aes = EcbWith(keyVal, iv);
        return Utf8.GetString(aes.DecryptEcb(StrToHexByte(data), PaddingMode.PKCS7));
    }

    /// <summary>
    /// The ranking server's wire form: gzip, filled with zeros to the text's length in characters rounded up to 128
    /// (or further, where the gzip form is longer than that), then AES in CBC mode without padding.
    /// </summary>
    public static byte[] AESEncrypt_CBC(string text, string key, string iv)
    {
        var frame = Compress(text);
        Array.Resize(ref frame, (Math.Max(text.Length, frame.Length) + FrameSize - 1) / FrameSize * FrameSize);
        using var aes = AesWith(Utf8.GetBytes(key));
        return aes.EncryptCbc(frame, Utf8.GetBytes(iv), PaddingMode.None);
    }

    public static string AESDecrypt_CBC(byte[] encryptedData, string key, string iv)
    {
        using var aes = AesWith(Utf8.GetBytes(key));
        return Decompress(aes.DecryptCbc(encryptedData, Utf8.GetBytes(iv), PaddingMode.None));
    }

    /// <summary>DES in CBC mode, as "0A-1B-2C". On any error the answer is a fixed text that says so.</summary>
    public static string Des(string value, string keyVal, string ivVal) => OrElse("转换出错！", () =>
    {
        using var des = DES.Create();
        des.Key = DesBytes(keyVal);
        return BitConverter.ToString(des.EncryptCbc(Utf8.GetBytes(value), DesBytes(ivVal)));
    });

    /// <inheritdoc cref="Des"/>
    public static string UnDes(string value, string keyVal, string ivVal) => OrElse("解密出错！", () =>
    {
        using var des = DES.Create();
        des.Key = DesBytes(keyVal);
        var cipher = Array.ConvertAll(value.Split('-'), pair => Convert.ToByte(pair, 16));
        return Utf8.GetString(des.DecryptCbc(cipher, DesBytes(ivVal)));
    });

    private static Aes AesWith(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static Aes EcbWith(string key, string? iv)
    {
        var bytes = Utf8.GetBytes(key);
        Array.Resize(ref bytes, 16);
        var aes = AesWith(bytes);
        if (!string.IsNullOrEmpty(iv))
            aes.IV = Utf8.GetBytes(iv);
        return aes;
    }

    private static byte[] SpaceFilled(string text, int length) => Utf8.GetBytes(text.PadRight(length))[..length];

    private static byte[] DesBytes(string text) => Encoding.ASCII.GetBytes(text[..8]);

    private static T OrElse<T>(T fallback, Func<T> cipher)
    {
        try
        {
            return cipher();
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
