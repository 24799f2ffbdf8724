namespace Ostrel;

/// <summary>For a platform with no store and no sharing. A wish to open the store still ends the prompts to rate.</summary>
public sealed class DefauleSocialAdapter : AbstractSocialAdapter
{
    public override bool supportShare2Social => false;

    public bool InitWithConfig(SDKConfig config) => true;

    public override void OpenMarketRatePage() => SocialMgr.S.RecordShowRatePanel();

    public override void OpenMarketDownloadPage(string identifyer) => SocialMgr.S.RecordShowRatePanel();
}
