using System.Buffers.Binary;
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

    /// <summary>
    /// The text of the first gzip member. Bytes after its end, a zero fill or another member, are ignored.
    /// </summary>
    /// <exception cref="InvalidDataException">The member is damaged or is no gzip at all.</exception>
    public static string Decompress(byte[] bytes)
    {
        // The library's gzip reader would go on into whatever follows that looks like another member, so the member
        // is taken apart here: the header, then the deflate data, which ends by itself, then the trailer.
        var body = GzipHeaderLength(bytes);
        using var plain = new MemoryStream();
        using (var deflate = new DeflateStream(new MemoryStream(bytes, body, bytes.Length - body), CompressionMode.Decompress))
            deflate.CopyTo(plain);

        // The inflater does not say where the deflate data ended, so the trailer that the plain bytes call for is
        // looked for behind the header.
        Span<byte> trailer = stackalloc byte[8];
        BinaryPrimitives.WriteUInt32LittleEndian(trailer, Crc32(plain.GetBuffer().AsSpan(0, (int)plain.Length)));
        BinaryPrimitives.WriteUInt32LittleEndian(trailer[4..], (uint)plain.Length);
        if (bytes.AsSpan(body).IndexOf(trailer) < 0)
            throw new InvalidDataException("The gzip member is damaged.");
        return Utf8.GetString(plain.GetBuffer(), 0, (int)plain.Length);
    }

    private static int GzipHeaderLength(byte[] bytes)
    {
        const byte Text = 1, HeaderCrc = 2, Extra = 4, Name = 8, Comment = 16;
        if (bytes is not [0x1F, 0x8B, 8, var flags, _, _, _, _, _, _, ..] || flags > (Text | HeaderCrc | Extra | Name | Comment))
            throw new InvalidDataException("This is no gzip member.");

        var end = 10;
        if ((flags & Extra) != 0)
            end = end + 2 <= bytes.Length ? end + 2 + BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(end)) : throw CutShort();
        if ((flags & Name) != 0)
            end = AfterZero(end);
        if ((flags & Comment) != 0)
            end = AfterZero(end);
        if ((flags & HeaderCrc) != 0)
            end += 2;
        return end <= bytes.Length ? end : throw CutShort();

        int AfterZero(int start)
        {
            var zero = start < bytes.Length ? bytes.AsSpan(start).IndexOf((byte)0) : -1;
            return zero >= 0 ? start + zero + 1 : throw CutShort();
        }

        static InvalidDataException CutShort() => new("The gzip header is cut short.");
    }

    private static uint Crc32(ReadOnlySpan<byte> data)
    {
        var crc = uint.MaxValue;
        foreach (var value in data)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
        }

        return ~crc;
    }

    private static string NotNull(string? value) => value ?? throw new ArgumentNullException(null, "未将对象引用设置到对象的实例。");
}
