/*
 * Connects the game's calls to Java classes with C# objects. Install registers one object for each
 * class name with JavaBridge, and gives the permission plug-in to OutsideSdk instead.
 */
namespace Calvorn.StandIns;

/// <summary>The Java side of the application, and the classes of Android that the framework calls.</summary>
public static class AndroidStandIn
{
    public static void Install(StandInContext context, string channelMark)
    {
        // Both names get the same activity, so a caller reaches one object whichever it uses.
        var activity = new MainActivity(context);
        JavaBridge.Register(JavaBridge.ActivityClass, activity);
        JavaBridge.Register(AndroidApp.MainActivityClass, activity);
        JavaBridge.Register(AndroidApp.ApplicationClass, new GameApplication());
        JavaBridge.Register(AndroidApp.ClipboardClass, new ClipboardTools());

        var ids = new DeviceIds(channelMark);
        JavaBridge.Register(DeviceID.SecureSettingsClass, ids);
        JavaBridge.Register(DeviceID.OpenUdidClass, ids);
        JavaBridge.Register(SplitAppHandler.ReaderClass, ids);

        var sharing = new Sharing(context);
        JavaBridge.Register(AndroidSocialAdapter.ShareClass, sharing);
        JavaBridge.Register(AndroidSocialAdapter.MarketClass, sharing);
        JavaBridge.Register(AndroidSocialAdapter.IntentClass, new Intent());
        // This instance is there for its class's MakeText, which returns a new Toast with the text
        // to show.
        JavaBridge.Register("android.widget.Toast", new Toast(""));
        JavaBridge.Register("java.lang.String", new JavaString());

        OutsideSdk.Provide<IPermissionPlugin>(new PermissionStandIn(context));
    }
}
