namespace Calvorn.StandIns.Tests;

/// <summary>A test of the framework's ads on the mediation stand-in, with analytics going to the journal.</summary>
public abstract class MediationTest : PlatformTest
{
    protected MediationTest()
    {
        AnalyticsStandIns.Install(StandIns, new(Organic: true, "desktop"));
        DataAnalysisMgr.S.InitSupplement();
        Sdk = MediationStandIn.Install(StandIns);
    }

    protected static string[] Pages => [.. StandInPage.OpenPages.Select(page => page.GetType().Name)];

    protected MediationStandIn Sdk { get; }

    /// <summary>
    /// Gives each interface a placement of the same name, and waits until the first units have had time to load.
    /// </summary>
    protected void StartAds(params string[] units)
    {
        AdTables.Units("zunik", units);
        var names = TDAdConfigTable.dataList.Select(row => row.adInterface).Distinct();
        AdTables.Placements([.. names.Select(name => $"{name},{name},,true,false,0,-1,0")]);
        AdsMgr.S.Init();
        AdsMgr.S.InitAllAdData();
        AdsMgr.S.PreloadAllAd();
        Step(3.5);
    }

    /// <summary>Each sending of the analytics events with those names, as its name and its values.</summary>
    protected string[] Events(params string[] names) =>
    [
        .. StandIns.Journal.Read().Where(entry => entry.GetProperty("service").ValueEquals("relay"))
            .Select(entry => (Name: entry.GetProperty("event").GetString(), Values: entry.GetProperty("values")))
            .Where(sent => names.Contains(sent.Name))
            .Select(sent => sent.Name + string.Concat(sent.Values.EnumerateObject().Select(value => $" {value.Value}"))),
    ];
}
