namespace Ostrel;

/// <summary>Reports the views and impressions of one ad type. Its owner switches it on and gives it its event ids.</summary>
public sealed class AdEventLogger(int adType)
{
    /// <summary>One of <see cref="AdType"/>.</summary>
    public int m_AdType => adType;

    public bool isEnable { get; set; }

    public string adPlacement { get; set; } = "";

    public string adTag { get; set; } = "";

    public string adInterface { get; set; } = "";

    public string m_StateEventKey { get; init; } = "";

    /// <summary>The event of impressions per user.</summary>
    public string m_IPUEventKey { get; init; } = "";

    /// <summary>The event of impressions by platform.</summary>
    public string m_ImpressionKey { get; init; } = "";

    public void Log(string label)
    {
    }

    public void LogFill(TDAdConfig? config)
    {
    }

    public void LogRequest(TDAdConfig? config)
    {
    }

    public void LogView_Complex(string label)
    {
        if (!isEnable)
            return;
        Dictionary<string, string> view = new() { ["is_completed"] = label, ["ad_position"] = adTag };
        DataAnalysisMgr.S.CustomEventDic("ad_view", view);
    }

    public void LogIPU(TDAdConfig? config)
    {
        if (!isEnable)
            return;
        DataAnalysisMgr.S.CustomEventWithDate(m_IPUEventKey, "IPU", true);
        AdAnalysisMgr.S.RecordAdReward(adInterface);
        if (config is not null)
            DataAnalysisMgr.S.CustomEvent(m_ImpressionKey, config.adPlatform);
    }

    public void LogIPUInit()
    {
        if (isEnable)
            DataAnalysisMgr.S.CustomEventDailySingle(m_IPUEventKey, "INIT", true);
    }
}
