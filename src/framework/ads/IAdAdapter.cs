namespace Ostrel;

/// <summary>
/// Joins one ad network to <see cref="AdsMgr"/>. A factory answers null for a kind that the network does not serve.
/// </summary>
public interface IAdAdapter : ISDKAdapter
{
    /// <summary>The name that ad unit rows give for this network.</summary>
    string? adPlatform { get; }

    /// <summary>Added to the eCPM of each of its units.</summary>
    int adPlatformScore { get; }

    /// <summary>Its place among the registered adapters.</summary>
    int platformIndex { get; set; }

    AdHandler? CreateBannerHandler();

    AdHandler? CreateInterstitialHandler();

    AdHandler? CreateRewardVideoHandler();

    AdHandler? CreateNativeAdHandler();

    AdHandler? CreateSplashAdHandler();

    AdHandler? CreateMixViewHandler();

    AdHandler? CreateMixOnlyViewHandler();

    AdHandler? CreateMixViewLazyHandler();

    AdHandler? CreateMixFullScreenHandler();

    /// <summary>Runs once, after the tables are read and before any handler is made.</summary>
    void InitWithData();
}

/// <summary>An adapter that serves nothing; a network overrides the kinds that it has.</summary>
public abstract class AbstractAdsAdapter : AbstractSDKAdapter, IAdAdapter
{
    public virtual string? adPlatform => null;

    public virtual int adPlatformScore => 0;

    public int platformIndex { get; set; }

    public virtual AdHandler? CreateBannerHandler() => null;

    public virtual AdHandler? CreateInterstitialHandler() => null;

    public virtual AdHandler? CreateRewardVideoHandler() => null;

    public virtual AdHandler? CreateNativeAdHandler() => null;

    public virtual AdHandler? CreateSplashAdHandler() => null;

    public virtual AdHandler? CreateMixViewHandler() => null;

    public virtual AdHandler? CreateMixOnlyViewHandler() => null;

    public virtual AdHandler? CreateMixViewLazyHandler() => null;

    public virtual AdHandler? CreateMixFullScreenHandler() => null;

    public virtual void InitWithData()
    {
    }
}
