namespace Ostrel;

/// <summary>A unit of interstitials, rewarded videos, mixed full-screen ads or splashes.</summary>
public class AdFullScreenHandler : AdHandler
{
    /// <summary>What the SDK told of the last ad that was closed.</summary>
    public AdEventArgs? adEventArgs { get; protected set; }

    public override int failedWaitDuration => AdInterface.AD_FAILED_WAIT_DURATION;

    public override int failedWaitAddOffset => AdInterface.AD_FAILED_ADD_OFFSET;

    public override bool ShowAd() => ShowIfReady(DoShowAd);

    public override bool PreLoadAd()
    {
        var isLoading = LoadIfIdle(DoPreLoadAd);
        if (isLoading)
            Log.i("AD-PreLoadAd:{0} - Time:{1}", adConfig.id, (float)Clock.RealTime);
        return isLoading;
    }

    protected virtual bool DoPreLoadAd() => false;

    protected virtual bool DoShowAd() => false;
}
