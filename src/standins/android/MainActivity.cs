/*
 * Answers the calls that the game would make on its Android activity. Push, crash and chooser
 * calls are only sent to the context as events, while the payload methods really compress, encrypt
 * and decrypt. HttpEncrypt and HttpDecrypt depend on each other: both take their key from
 * MakeCipher and share one layout, with the IV in front.
 */
using System.Security.Cryptography;

namespace Calvorn.StandIns;

/// <summary>The application's activity: both its instance methods and the static ones of its class.</summary>
internal sealed class MainActivity(StandInContext context)
{
    private const int IvLength = 16;

    // One object does for the application, its context and its resolver: callers only hand them back.
    public object GetApplication() => this;
    public object GetApplicationContext() => this;
    public object GetContentResolver() => this;

    /// <summary>
    /// Any name but "vibrator" gives null.
    /// </summary>
    public object? GetSystemService(string name) => name == "vibrator" ? new Vibrator() : null;

    public void RunOnUiThread(JavaProxy runnable) => MainThreadHandler.S.PostAction(() => runnable.Invoke("run"));

    public void StartActivity(Intent intent) =>
        context.Send(Sharing.Service, "chooser", [("action", intent.Action), ("type", intent.Type), .. intent.Extras]);

    public string GetCustomMark() => "";

    public void InitCrashReport() => context.Send("crash", "hookActivity");

    public void InitPush(bool isDebugMode) => context.Send(PushStandIn.Service, "initPush", ("debug", isDebugMode));

    /// <summary>
    /// The flag is turned round: isOff = true is noted as "isOn" = false.
    /// </summary>
    public void SetNotificationsOrigin(JavaObject activity, bool isOff) =>
        context.Send(PushStandIn.Service, "keepAlive", ("isOn", !isOff));

    public string GetOpenUdid(JavaObject activity) => DeviceIds.OpenUdid;

    public byte[] HttpCompress(JavaObject activity, string json) => EncryptUtil.Compress(json);

    /// <summary>The IV, then the cipher text.</summary>
    public byte[] HttpEncrypt(JavaObject activity, byte[] bytes)
    {
        // Each new Aes makes its own random IV, so it has to travel with the payload. CBC pads to
        // whole blocks of 16 bytes: 20 bytes become 32, and 48 with the IV.
        using var aes = MakeCipher();
        return [.. aes.IV, .. aes.EncryptCbc(bytes, aes.IV)];
    }

    /// <summary>
    /// Expects the layout of HttpEncrypt. Fewer than 16 bytes throw when the IV is cut off, and a
    /// cipher text with broken padding throws in DecryptCbc.
    /// </summary>
    public byte[] HttpDecrypt(JavaObject activity, byte[] bytes)
    {
        using var aes = MakeCipher();
        return aes.DecryptCbc(bytes.AsSpan(IvLength), bytes.AsSpan(0, IvLength));
    }

    /// <summary>
    /// The caller owns the cipher and must dispose of it. The key is derived from a fixed name, so
    /// separate calls can read each other's payloads.
    /// </summary>
    private static Aes MakeCipher()
    {
        var aes = Aes.Create();
        aes.Key = Convert.FromHexString(StandInIds.For("payloads"));
        return aes;
    }
}
