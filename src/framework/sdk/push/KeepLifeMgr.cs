namespace Ostrel;

/// <summary>Switches the notification that keeps the application alive in the background.</summary>
public sealed class KeepLifeMgr : TMonoSingleton<KeepLifeMgr>
{
    public void SetKeepLife(bool isOn)
    {
        Log.i("KeepLifeNotifyMgr isOn:" + isOn);

        // The Java side asks whether notifications are off.
        new JavaClass(AndroidApp.MainActivityClass).Call("SetNotificationsOrigin", JavaBridge.CurrentActivity, !isOn);
    }
}
