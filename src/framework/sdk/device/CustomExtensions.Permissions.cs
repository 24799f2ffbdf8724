namespace Ostrel;

// The callbacks take the permission's name and run on the main thread. Without a callback for a denial for good, the one for
// a denial hears of it.
public static partial class CustomExtensions
{
    public static bool IsPermissionGranted(string permission) => OutsideSdk.Get<IPermissionPlugin>().IsGranted(permission);

    /// <summary>For a permission that is granted already, only <paramref name="grantedCallback"/> runs.</summary>
    public static void RequestPermission(
        string permission, Action<string>? onGranted, Action<string>? onDenied, Action<string>? onDeniedAndDontAskAgain,
        Action? grantedCallback = null)
    {
        if (IsPermissionGranted(permission))
            grantedCallback?.Invoke();
        else
            RequestPermissions([permission], onGranted, onDenied, onDeniedAndDontAskAgain);
    }

    /// <summary>
    /// Asks for those that are missing. When none is, <paramref name="onGranted"/> runs at once with an empty name.
    /// </summary>
    public static void RequestPermissions(
        string[]? permissions, Action<string>? onGranted, Action<string>? onDenied, Action<string>? onDeniedAndDontAskAgain)
    {
        var missing = Array.FindAll(permissions ?? [], permission => !IsPermissionGranted(permission));
        if (missing is [])
        {
            onGranted?.Invoke("");
            return;
        }

        var mainThread = MainThreadHandler.S;
        OutsideSdk.Get<IPermissionPlugin>().Request(missing, (permission, outcome) =>
        {
            var callback = outcome switch
            {
                PermissionOutcome.Granted => onGranted,
                PermissionOutcome.DeniedForGood => onDeniedAndDontAskAgain ?? onDenied,
                _ => onDenied,
            };
            mainThread.PostAction(() => callback?.Invoke(permission));
        });
    }

    /// <param name="grantedCallback">Runs only if this request wins the phone-state permission.</param>
    public static void RequestSensitivePermissions(Action? grantedCallback)
    {
        RequestPermission(AndroidPermissionDefine.READ_PHONE_STATE, _ => grantedCallback?.Invoke(), null, null);
        RequestPermission(AndroidPermissionDefine.WRITE_EXTERNAL_STORAGE, null, null, null);
        RequestPermission(AndroidPermissionDefine.ACCESS_COARSE_LOCATION, null, null, null);
    }
}
