namespace Calvorn.StandIns;

/// <summary>The attribution, event-reporting and statistics SDKs. Each writes to the journal under its own name.</summary>
public static class AnalyticsStandIns
{
    public static void Install(StandInContext context, InstallSettings install)
    {
        OutsideSdk.Provide<IAttributionSdk>(new AttributionStandIn(context, install));
        OutsideSdk.Provide<IGameStatsSdk>(new GameStatsStandIn(context));
        OutsideSdk.Provide<IUsageStatsSdk>(new UsageStatsStandIn(context));
        OutsideSdk.Provide<IProfileStatsSdk>(new ProfileStatsStandIn(context));
        OutsideSdk.Provide<IEventStatsSdk>(new EventStatsStandIn(context));
        JavaBridge.Register(RelaySDKAndroidClient.ClassName, new RelayStandIn(context));
        ChannelStatsStandIn.Register(context);
    }
}
