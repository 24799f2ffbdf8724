/*
 * Checks EncryptUtil and ByteBuffer: digests, ciphers, gzip and the byte layout of numbers. Fixed
 * expected values pin the formats, so a change that still reads its own output but breaks existing
 * data is noticed. Bad input gets a test of its own, because the operations fail in different
 * ways: with a message, with null or with an exception.
 */
namespace Ostrel.Tests;

public sealed class EncodingTests
{
    private const string Key = "0123456789abcdef";
    private const string Iv = "fedcba9876543210";

    // The expected values come from openssl.
    [Fact]
    public void Digests_and_ciphers_give_the_published_results_and_read_them_back()
    {
        Assert.Equal("D41D8CD98F00B204E9800998ECF8427E", EncryptUtil.Md532("", null));
        Assert.Equal("635307D65B801D4968D718BD10F7296D", EncryptUtil.Md532("a", "b"));
        Assert.Equal("57443A4C052350A44638835D64FD66822F813319", EncryptUtil.HmacSha1("value", "key"));

        // The keys have 11, 3 and 10 characters, lengths that AES and DES do not take as they are,
        // so each call has to fit its key first.
        Check("你好 tiles", "floH/x8buDjZjwjBN0dkSg==", "abcdefghijk", "lmnopqrstuv", EncryptUtil.AesStr, EncryptUtil.UnAesStr);
        Check("tiles", "C21B3D3E96723160EA5996FFEE2FC007", "key", "", EncryptUtil.AesStr_EPHU, EncryptUtil.UnAesStr_EPHU);
        Check("tiles", "FE-BE-93-FF-42-02-EB-B2", "abcdefghij", "12345678", EncryptUtil.Des, EncryptUtil.UnDes);

        var cipher = EncryptUtil.Str2Bytes("F885B1B7C01F635622C9A5680DA7B279");
        Assert.Equal(cipher, EncryptUtil.AesByte([.. "tiles"u8], "key", "iv"));
        Assert.Equal("tiles"u8.ToArray(), EncryptUtil.UnAesByte(cipher, "key", "iv"));
    }

    [Fact]
    public void Bad_input_fails_in_each_operation_s_own_way()
    {
        // Des and UnDes return a message in place of a result, so a caller has to compare the text
        // to notice a failure.
        Assert.Equal("转换出错！", EncryptUtil.Des("x", "7 chars", "12345678"));
        Assert.Equal("解密出错！", EncryptUtil.UnDes("ZZ", "abcdefgh", "12345678"));
        Assert.Null(EncryptUtil.UnAesByte([1, 2, 3], "key", "iv"));
        // Without the space three digits are left, which do not make whole bytes.
        Assert.Throws<FormatException>(() => EncryptUtil.StrToHexByte("0A 1"));
        Assert.Throws<InvalidDataException>(() => EncryptUtil.AESDecrypt_CBC(EncryptUtil.AESEncrypt_CBC("x", Key, Iv), Iv, Iv));
    }

    /// <summary>
    /// Lengths go up in steps of 128, with 128 as the least: 200 letters give 256 bytes. The 110
    /// random characters would round up to 128, but they take several bytes each and compress
    /// badly, so the result grows to 384.
    /// </summary>
    [Theory]
    [InlineData(5, false, 128)]
    [InlineData(200, false, 256)]
    [InlineData(256, false, 256)]
    [InlineData(0, false, 128)]
    [InlineData(110, true, 384)]
    public void The_wire_form_is_as_long_as_the_text_rounded_up_unless_it_does_not_fit(int length, bool incompressible, int bytes)
    {
        // The fixed seed gives the same text in each run.
        var random = new Random(1);
        var text = string.Concat(
            Enumerable.Range(0, length).Select(_ => incompressible ? (char)random.Next(0x4E00, 0x9FA5) : 'a'));
        var cipher = EncryptUtil.AESEncrypt_CBC(text, Key, Iv);

        Assert.Equal(bytes, cipher.Length);
        Assert.Equal(text, EncryptUtil.AESDecrypt_CBC(cipher, Key, Iv));
    }

    [Fact]
    public void Only_the_first_gzip_member_is_read_and_its_trailer_still_counts()
    {
        var first = EncryptUtil.Compress("first");
        // Nothing, zero padding, a broken second header and a whole second member: each has to
        // leave the first text as it is.
        byte[][] after = [[], [0, 0, 0, 0], [0x1F, 0x8B, 0, 0], EncryptUtil.Compress("SECOND")];
        Assert.All(after, tail => Assert.Equal("first", EncryptUtil.Decompress([.. first, .. tail])));

        // A gzip member ends with four bytes of CRC-32 and four of length, so this spoils the
        // checksum and leaves the packed text intact.
        first[^8] ^= 1;
        Assert.Throws<InvalidDataException>(() => EncryptUtil.Decompress(first));
    }

    [Fact]
    public void A_byte_buffer_grows_and_reads_back_what_it_wrote_in_network_order()
    {
        var buffer = ByteBuffer.Allocate(2);
        buffer.WriteShort(-2);
        buffer.WriteUint(0x01020304);
        Assert.Equal(("FFFE01020304", 16), (Convert.ToHexString(buffer.ToArray()), buffer.GetCapacity()));
        Assert.Equal(-2, buffer.ReadShort());

        // Drops the two bytes already read. The four unread ones have to survive, and with the 8
        // and 4 written next they come to 16 bytes.
        buffer.DiscardReadBytes();
        buffer.WriteDouble(0.1);
        buffer.WriteFloat(2.5f);
        Assert.Equal(
            (0x01020304u, 0.1, 2.5f, 0),
            (buffer.ReadUint(), buffer.ReadDouble(), buffer.ReadFloat(), buffer.ReadableBytes()));
    }

    /// <summary>
    /// Decrypts the expected cipher and not the one just made, so a mistake shared by both
    /// directions cannot cancel itself out.
    /// </summary>
    private static void Check(
        string plain, string cipher, string key, string iv,
        Func<string, string, string, string> encrypt, Func<string, string, string, string> decrypt) =>
        Assert.Equal((cipher, plain), (encrypt(plain, key, iv), decrypt(cipher, key, iv)));
}
