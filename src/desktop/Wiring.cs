using System.Reflection;
using Calvorn.StandIns;
using Mistova.Game;

namespace Calvorn.Desktop;

/// <summary>
/// The one place where the game, the framework and the stand-ins meet. The window and the driver both start here.
/// </summary>
public static class Wiring
{
    private const string FirstScene = "Boots";

    /// <summary>The assemblies whose types the content may name.</summary>
    internal static Assembly[] ContentAssemblies =>
        [typeof(Log).Assembly, typeof(EventID).Assembly, typeof(StandInContext).Assembly];

    /// <summary>Call once the engine has started. It ends by loading the first scene, which starts the game.</summary>
    /// <returns>What the stand-ins share, through which a test reads their journal and makes them fail.</returns>
    public static StandInContext Start(Settings settings)
    {
        ContentTypes.Register(ContentAssemblies);
        SerializeHelper.SaveFiles = settings.SaveFiles;
        LobbyHttpMgr.Settings = settings.Ranking;
        ResUpdateConfig.Settings = settings.Updates;
        SDKConfig.RemoteConfig = settings.RemoteConfig;
        MailConfig.Settings = settings.Mail;
        SDKMgr.UserSource = settings.UserSource;
        GameExtensions.Store = settings.Store;
        PinnedVariants.Apply(settings.AbVariants);

        var standIns = StandInContext.Install();
        foreach (var (name, fault) in settings.Faults)
            standIns.Faults.Set(name, fault);
        PlatformStandIns.Install(standIns, settings.Install, settings.RemoteValues);
        AnalyticsStandIns.Install(standIns, settings.Install);
        MediationStandIn.Install(standIns);
        standIns.Network.Add(RankingServer.Host, new RankingServer(standIns, settings.Ranking.Key, settings.Ranking.Iv));
        OutsideSdk.Provide<IRewardsSdk>(new RewardsStandIn(standIns));

        Scenes.Load(FirstScene);
        return standIns;
    }
}
