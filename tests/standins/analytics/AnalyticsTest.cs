namespace Calvorn.StandIns.Tests;

/// <summary>A test of the analytics on their stand-ins, from the shipped configuration.</summary>
public abstract class AnalyticsTest : PlatformTest
{
    protected AnalyticsTest(string channel = "desktop", Func<HostOptions, HostOptions>? configure = null)
        : base(channel, configure) => AnalyticsStandIns.Install(StandIns, new(Organic: false, channel));

    protected static DataAnalysisMgr Analytics => DataAnalysisMgr.S;

    protected static DataAnalysisConfig Config => SDKConfig.S.dataAnalysisConfig;

    /// <summary>Starts the analytics as privacy consent does, and forgets what the start itself has sent.</summary>
    protected void Consent(int installDays = 0)
    {
        if (installDays > 0)
            Prefs.SetString(DataAnalysisMgr.KEY_APP_INSTALL_TIME, Clock.Today.AddDays(-installDays).ToLongDateString());
        Analytics.Init();
        Analytics.InitSupplement();
        StepFrames();
        ClearJournal();
    }

    protected void ClearJournal() => File.Delete(Path.Combine(DataFolders.Persistent, Journal.FileName));

    /// <summary>A service's entries, each as "event key=value key=value", where texts are in single quotes.</summary>
    protected string[] Events(string service = RelayStandIn.Service) =>
    [
        .. from entry in StandIns.Journal.Read()
           where entry.GetProperty("service").ValueEquals(service)
           let values = entry.GetProperty("values").EnumerateObject().Select(pair => $" {pair.Name}={pair.Value.GetRawText()}")
           select entry.GetProperty("event").GetString() + string.Concat(values).Replace('"', '\''),
    ];

    protected static void UseMediationChannel(string channel) => OutsideSdk.Provide<IMediationChannel>(new Mediation(channel));

    private sealed record Mediation(string Channel) : IMediationChannel
    {
        public void SetSegment(string channel)
        {
        }
    }
}
