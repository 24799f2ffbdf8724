using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Ostrel;

/// <summary>Digests, ciphers and encodings, for any thread. Texts become bytes as UTF-8, and hex is in upper case.</summary>
public static partial class EncryptUtil
{
    private static Encoding Utf8 => Encoding.UTF8;

    public static string Base64(string value) => Convert.ToBase64String(Utf8.GetBytes(value));

    public static string UnBase64(string value) => Utf8.GetString(Convert.FromBase64String(value));

    /// <summary>Despite its name only an encoding.</summary>
    public static string Base64Encrypt(string value) => Base64(value);

    public static string Base64Decrypt(string ciphervalue) => UnBase64(ciphervalue);

    public static string ToHexString(byte[]? bytes) => Convert.ToHexString(bytes ?? []);

    /// <summary>Reads pairs of hex digits; spaces do not count.</summary>
    public static byte[] StrToHexByte(string hexString) => Convert.FromHexString(hexString.Replace(" ", ""));

    /// <inheritdoc cref="StrToHexByte"/>
    public static byte[] Str2Bytes(string source) => StrToHexByte(source);

    public static string Bytes2Str(IEnumerable<byte> source, string formatStr = "{0:X2}") =>
        string.Concat(source.Select(value => string.Format(CultureInfo.InvariantCulture, formatStr, value)));

    /// <summary>The text as one gzip member.</summary>
    public static byte[] Compress(string source)
    {
        // The library writes nothing at all for no input, which a peer would refuse.
        if (source.Length == 0)
            return Convert.FromHexString("1F8B080000000000000303000000000000000000");

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Utf8.GetBytes(source));
        return packed.ToArray();
    }

    /// <summary>Bytes after the end of the gzip member are ignored.</summary>
    public static string Decompress(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return Utf8.GetString(plain.ToArray());
    }

    private static string NotNull(string? value) => value ?? throw new ArgumentNullException(null, "未将对象引用设置到对象的实例。");
}
