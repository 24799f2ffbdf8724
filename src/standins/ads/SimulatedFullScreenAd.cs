namespace Calvorn.StandIns;

/// <summary>An ad that is shown as a page. One that cannot be shown closes at once; a stalled one says nothing.</summary>
internal sealed class SimulatedFullScreenAd(MediationStandIn sdk, MediationAdKind kind, string unitId)
    : SimulatedAd(sdk, kind, unitId), ISplashAd
{
    public void Show(SplashOrientation orientation)
    {
        LoadNow();
        Show();
    }

    public override void Show(string sceneId = "")
    {
        if (Sdk.FaultOf("show").Kind == FaultKind.Stall)
            return;
        if (TakeAd() is not { } ad || !Sdk.CanShow)
        {
            ReportClose(null);
            return;
        }

        AdPage page = Kind switch
        {
            MediationAdKind.RewardedVideo => StandInPage.Open<RewardedVideoPage>(),
            MediationAdKind.Splash => StandInPage.Open<SplashAdPage>(),
            _ => StandInPage.Open<InterstitialAdPage>(),
        };
        page.Clicked += () => ReportClick(ad);
        page.Completed += () => ReportReward(ad);
        page.Ended += () => ReportClose(ad);
        page.Play(Sdk.NextCreative());
        ReportShown(ad, sceneId);
    }
}
