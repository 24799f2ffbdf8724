namespace Ostrel;

public static class AndroidPermissionDefine
{
    /// <summary>Despite its name, the permission to read the network state.</summary>
    public const string STORAGE_PERMISSION = "android.permission.ACCESS_NETWORK_STATE";
    public const string INTERNET = "android.permission.INTERNET";
    public const string ACCESS_WIFI_STATE = "android.permission.ACCESS_WIFI_STATE";
    public const string READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
    public const string READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string ACCESS_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string WAKE_LOCK = "android.permission.WAKE_LOCK";
    public const string REQUEST_INSTALL_PACKAGES = "android.permission.REQUEST_INSTALL_PACKAGES";
}

public enum PermissionOutcome
{
    Granted,
    Denied,
    DeniedForGood,
}

/// <summary>Android's runtime permissions.</summary>
public interface IPermissionPlugin
{
    bool IsGranted(string permission);

    /// <param name="onOutcome">Runs once for each permission, on a thread of the plugin's.</param>
    void Request(IReadOnlyList<string> permissions, Action<string, PermissionOutcome> onOutcome);
}
