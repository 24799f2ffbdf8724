namespace Mistova.Game;

/// <summary>Starts push through the activity, for the players whose A/B group gets it.</summary>
public static class PushInitHandler
{
    private const string PushGroup = "group_a";

    /// <summary>True also while the groups are not known. The first real answer on a device is reported.</summary>
    public static bool IsOpenPush()
    {
        if (!EmbedABMgr.S.IsPullEnd)
            return true;

        var key = $"{SDKConfig.S.remoteConfAppName}_push_group";
        var variant = EmbedABMgr.S.GetVariantByDesc(key);
        var group = variant == EmbedABMgr.DefaultVariant ? PushGroup : variant;
        if (!Prefs.HasKey(key))
        {
            DataAnalysisMgr.S.EmbedAbTestLog(key, group);
            Prefs.SetInt(key, 1);
        }

        return group == PushGroup;
    }

    public static void Init()
    {
        Log.i("Init[PushInitHandler]");
        if (IsOpenPush())
            JavaBridge.CurrentActivity.Call("initPush", SDKConfig.S.pushConfig.isDebugMode);
    }
}
