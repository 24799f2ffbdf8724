namespace Ostrel;

/// <summary>The ids by which outside services know this device. Asking never fails.</summary>
public static class DeviceID
{
    public const string SecureSettingsClass = "android.provider.Settings$Secure";
    public const string OpenUdidClass = "com.dravik.sdk.io.event.openudid.OpenUDIDClient";

    /// <summary>The Android secure id in Base64, an underscore and the engine's id.</summary>
    public static string Get()
    {
        var secureId = AskJava(static () => new JavaClass(SecureSettingsClass)
            .Call<string>("getString", JavaBridge.CurrentActivity.Call<JavaObject>("getContentResolver"), "android_id"));
        return $"{(secureId is "" ? "android" : EncryptUtil.Base64Encrypt(secureId))}_{Device.UniqueId}";
    }

    /// <summary>Empty when it cannot be had.</summary>
    public static string GetOpenUdid() =>
        AskJava(static () => new JavaClass(OpenUdidClass).Call<string>("getOpenUDID", JavaBridge.CurrentActivity));

    private static string AskJava(Func<string?> ask)
    {
        try
        {
            return ask() ?? "";
        }
        catch (JavaException exception)
        {
            EngineConsole.Error(exception.Message);
            return "";
        }
    }
}

public static class DeviceInfoHelper
{
    public static string GetIDFA() => "";

    public static bool HasIDFA() => false;

    public static string GetDeviceModel() => Device.Model;

    public static string GetUUID() => Device.UniqueId;
}
