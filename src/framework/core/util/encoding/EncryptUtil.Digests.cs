using System.Security.Cryptography;
using System.Text;

namespace Ostrel;

public static partial class EncryptUtil
{
    public static string Md532(string value) => Digest(MD5.Create(), value);

    public static string Md532(string value, string? salt) => Md532(salt is null ? value : $"{NotNull(value)}『{salt}』");

    public static string Sha1(string value) => Digest(SHA1.Create(), value);

    public static string Sha256(string value) => Digest(SHA256.Create(), value);

    public static string Sha512(string value) => Digest(SHA512.Create(), value);

    public static string HmacSha1(string value, string keyVal) => Digest(new HMACSHA1(Utf8.GetBytes(keyVal)), value);

    public static string HmacSha256(string value, string keyVal) => Digest(new HMACSHA256(Utf8.GetBytes(keyVal)), value);

    public static string HmacSha384(string value, string keyVal) => Digest(new HMACSHA384(Utf8.GetBytes(keyVal)), value);

    public static string HmacSha512(string value, string keyVal) => Digest(new HMACSHA512(Utf8.GetBytes(keyVal)), value);

    public static string HmacMd5(string value, string keyVal) => Digest(new HMACMD5(Utf8.GetBytes(keyVal)), value);

    public static string HashAlgorithmBase(HashAlgorithm hashAlgorithmObj, string source, Encoding encoding) =>
        Bytes2Str(hashAlgorithmObj.ComputeHash(encoding.GetBytes(source)));

    private static string Digest(HashAlgorithm algorithm, string value)
    {
        using (algorithm)
            return HashAlgorithmBase(algorithm, NotNull(value), Utf8);
    }
}
