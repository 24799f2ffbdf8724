namespace Ostrel;

/// <summary>Counts the rewards that each ad interface has paid, across runs, and reports every tenth.</summary>
public sealed class AdAnalysisMgr : TSingleton<AdAnalysisMgr>
{
    public void RecordAdReward(string adInterface)
    {
        new AdRecord(adInterface).AddRewardCount();
        DataAnalysisMgr.S.CustomEvent("InterfaceCount", adInterface);
    }

    /// <summary>The count in the preferences, under the interface's bare name.</summary>
    private readonly struct AdRecord(string key)
    {
        public void AddRewardCount()
        {
            var count = Prefs.GetInt(key) + 1;
            Prefs.SetInt(key, count);
            if (count % 10 == 0)
                DataAnalysisMgr.S.CustomEvent("RewardCount", $"{key}-{count}");
        }
    }
}
