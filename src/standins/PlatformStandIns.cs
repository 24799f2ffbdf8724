using System.Text.Json;

namespace Calvorn.StandIns;

/// <summary>How the stand-ins say that this copy of the game was installed.</summary>
/// <param name="Organic">False is an install that came through an ad.</param>
/// <param name="Channel">The channel mark in the package, or empty for none.</param>
public sealed record InstallSettings(bool Organic, string Channel);

/// <summary>Puts in place the stand-ins that the SDK start-up needs.</summary>
public static class PlatformStandIns
{
    /// <param name="remoteValues">Take the place of the key-value service's shipped values.</param>
    public static void Install(
        StandInContext context, InstallSettings install, IReadOnlyDictionary<string, JsonElement> remoteValues)
    {
        var config = SDKConfig.S;
        context.Journal.AddSecret(config.attributionToken);

        AndroidStandIn.Install(context, install.Channel);
        ShareHelperStandIn.Install(context);
        Application.UrlCatcher = new BrowserStandIn(context).TryOpen;
        OutsideSdk.Provide<IPublisherSdk>(new PublisherStandIn(context));
        OutsideSdk.Provide<IChannelService>(new ChannelStandIn(context));
        OutsideSdk.Provide<IAntiAddictionService>(new AntiAddictionStandIn(context));
        OutsideSdk.Provide<ICrashReporter>(new CrashStandIn(context));
        OutsideSdk.Provide<IConversionSdk>(new ConversionStandIn(context));
        OutsideSdk.Provide<IPushSdk>(new PushStandIn(context));
        OutsideSdk.Provide<IPurchaseSdk>(new StoreStandIn(context));
        OutsideSdk.Provide<IChannelLoginSdk>(new ChannelLoginStandIn(context));
        OutsideSdk.Provide<ICameraDevice>(new CameraStandIn(context));

        context.Network.Add("config.test", new KeyValueServer(config.remoteConfAppName, remoteValues));
        context.Network.Add("address.test", new PublicAddressServer());
        context.Network.Add("publisher.test", new UserSourceServer(config.attributionToken, install.Organic));
    }
}
