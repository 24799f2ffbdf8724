/*
 * Defines how the game gets a device id and wraps payloads, with one adapter that calls Java and
 * fallbacks that stay in C#. The fallbacks return null from Encrypt and Decrypt, so callers must
 * handle null.
 */
namespace Ostrel;

public interface IAccountAdapter : ISDKAdapter
{
    string GetOpenUdid();

    /// <summary>Compresses and encrypts. Null on a platform that cannot.</summary>
    byte[]? Encrypt(string _json);

    /// <summary>Decrypts, and leaves the result compressed. Null on a platform that cannot.</summary>
    byte[]? Decrypt(byte[] _data);
}

public sealed class AndroidAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    private static JavaClass MainActivity => new(AndroidApp.MainActivityClass);

    public string GetOpenUdid() => MainActivity.Call<string>("GetOpenUdid", JavaBridge.CurrentActivity) ?? "";

    public byte[]? Encrypt(string _json)
    {
        // Compression comes before encryption because encrypted bytes hardly shrink. Decrypt
        // undoes only the second step, so its caller still has to decompress.
        var compressed = MainActivity.Call<byte[]>("HttpCompress", JavaBridge.CurrentActivity, _json);
        return MainActivity.Call<byte[]>("HttpEncrypt", JavaBridge.CurrentActivity, compressed);
    }

    public byte[]? Decrypt(byte[] _data) => MainActivity.Call<byte[]>("HttpDecrypt", JavaBridge.CurrentActivity, _data);
}

public class DefauleAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    public virtual string GetOpenUdid() => Device.UniqueId;

    public byte[]? Encrypt(string _json) => null;

    public byte[]? Decrypt(byte[] _data) => null;
}

public sealed class IOSAccountAdapter : DefauleAccountAdapter
{
    public override string GetOpenUdid() => "openudid";
}
