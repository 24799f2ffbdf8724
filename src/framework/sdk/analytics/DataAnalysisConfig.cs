namespace Ostrel;

/// <summary>The analytics section of <see cref="SDKConfig"/>, with one sub-section for each service.</summary>
public sealed class DataAnalysisConfig
{
    [Authored] public bool isEnable = true;

    // PENDING(DataAnalysisMgr): the sections of the analytics adapters.
    [Authored] public TrafficConfig trafficConfig = new();
    [Authored] public ConversionActionConfig ConversionActionConfig = new();
}
