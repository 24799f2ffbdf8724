/*
 * Groups the settings from which DataAnalysisMgr registers its adapters.
 */
namespace Ostrel;

/// <summary>The analytics section of <see cref="SDKConfig"/>, with one sub-section for each service.</summary>
public sealed class DataAnalysisConfig
{
    /// <summary>
    /// False stops the registration of every adapter, whatever the sub-sections say.
    /// </summary>
    [Authored] public bool isEnable = true;
    [Authored] public AttributionConfig attributionConfig = new();
    [Authored] public GameStatsConfig gameStatsConfig = new();
    [Authored] public ChannelStatsConfig channelStatsConfig = new();
    [Authored] public ProfileStatsConfig profileStatsConfig = new();
    [Authored] public TrafficConfig trafficConfig = new();
    /// <summary>
    /// Its enableAttribution switch also matters to attributionConfig: when it is true,
    /// DataAnalysisMgr skips that section.
    /// </summary>
    [Authored] public RelaySDKConfig relaysdkConfig = new();
    [Authored] public ConversionActionConfig ConversionActionConfig = new();
    [Authored] public EventStatsConfig eventStatsConfig = new();
}
