namespace Ostrel;

/// <summary>The section of the ad platform's conversion reporter. It is off unless the record turns it on.</summary>
public sealed class ConversionActionConfig : SDKAdapterConfig
{
    [Authored] public string userActionSetId = "";

    /// <summary>Never shown or logged.</summary>
    [Authored] public string appSecretKey = "";
    [Authored] public string appId = "";

    public ConversionActionConfig() => isEnable = false;
}
