namespace Ostrel;

/// <summary>Flags that depend on how the application was installed and on its state in the store.</summary>
public sealed class ConfigMgr : TSingleton<ConfigMgr>
{
    private const string STARTTIMEKEY = "key_firstopen_second";
    private const string APPSTATEKEY = "key_app_state";

    private long m_FirstOpenTimeTicks;

    public bool isBigBoomOpen => CustomExtensions.IsAttributionNonOrganic();

    public bool isAppOnline => TDRemoteConfigTable.GetData(APPSTATEKEY) is not { } row || Reads(row.value, "online");

    /// <summary>An unreadable first-open time counts as none.</summary>
    public override void OnSingletonInit()
    {
        if (long.TryParse(Prefs.GetString(STARTTIMEKEY), out m_FirstOpenTimeTicks))
            return;
        m_FirstOpenTimeTicks = Helper.GetCurrentTimeSecond();
        Prefs.SetString(STARTTIMEKEY, $"{m_FirstOpenTimeTicks}");
    }

    public bool GetBigBoomStateByTime(long ticks) => true;

    private static bool Reads(string text, string word) => text.Trim().Equals(word, StringComparison.OrdinalIgnoreCase);
}
