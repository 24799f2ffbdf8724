namespace Ostrel;

/// <summary>The ads section of <see cref="SDKConfig"/>.</summary>
public sealed class AdsConfig
{
    [Authored] public bool isEnable = true;
    [Authored] public MediationAdsConfig mediationAdsConfig = new();
}

public sealed class MediationAdsConfig : SDKAdapterConfig
{
    /// <summary>The rewards service is started with it too.</summary>
    [Authored] public string appIDAndroid = "";
    [Authored] public string appIDIos = "";

    public override string adapterClassName => "Ostrel.MediationAdsAdapter";
}
