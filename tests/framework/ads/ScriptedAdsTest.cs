/*
 * Gives ad tests a working AdsMgr on top of a scripted network. StartAds writes the unit table,
 * registers an adapter by class name and then initialises the manager, so the rows are there when
 * the handlers are made. A test then finds a unit by its id, makes it load, refuse or finish, and
 * looks at the ad interface that holds it.
 */
namespace Ostrel.Tests;

/// <summary>A test of the ads on a network whose units do only what the test tells them to.</summary>
public abstract class ScriptedAdsTest : UITest
{
    protected const string Platform = "scripted";

    protected static AdsMgr Ads => AdsMgr.S;

    /// <inheritdoc cref="AdTables.Units"/>
    protected static void StartAds(params string[] units)
    {
        AdTables.Units(Platform, units);
        Ads.RegisterAdapter(SDKConfig.S, new AdapterNamed(typeof(ScriptedAdapter).FullName));
        Ads.InitAllAdData();
    }

    protected static AdInterface Interface(string name) => Assert.IsAssignableFrom<AdInterface>(Ads.GetAdInterface(name));

    /// <summary>
    /// The config row names the interface that holds the unit. Single throws on an unknown or
    /// duplicate id, so a mistyped id fails here.
    /// </summary>
    protected static ScriptedUnit Unit(string id) =>
        Interface(TDAdConfigTable.dataList.Single(row => row.id == id).adInterface)
            .GetHandlerList().OfType<ScriptedUnit>().Single(unit => unit.adConfig.id == id);

    protected void Load(params string[] ids)
    {
        foreach (var unit in ids.Select(Unit))
        {
            // Set before the report, so that a listener asking isAdReady during it sees the ad.
            unit.HasAd = true;
            unit.HandleOnAdLoaded();
        }

        StepFrames();
    }

    protected sealed class AdapterNamed(string? className) : SDKAdapterConfig
    {
        public override string adapterClassName => className ?? "";
    }

    protected sealed class ScriptedUnit : AdFullScreenHandler
    {
        public bool HasAd { get; set; }

        public bool RefusesToShow { get; set; }

        public int Loads { get; private set; }

        public override bool isAdReady => HasAd;

        /// <summary>Reports as a finished video does, all within one frame.</summary>
        public void Finish(string lineItem = "", float? ecpm = null, bool rewarded = true)
        {
            // A rewarded finish reports the reward twice before the close; without a reward only
            // the close is reported.
            for (var reports = rewarded ? 2 : 0; reports > 0; reports--)
                HandleOnAdRewarded();
            // Filled in before the close report, so that its listeners can read them.
            adEventArgs = new(new(lineItem, MediationAdKind.RewardedVideo, default, "", 1)
            {
                Secondary = ecpm is { } value ? new(default, "", value) : null,
            });
            HandleOnAdClosed();
        }

        protected override bool DoPreLoadAd() => ++Loads > 0;

        protected override bool DoShowAd()
        {
            // A successful show uses the ad up, while a refused one leaves the unit ready.
            HasAd = RefusesToShow;
            return !RefusesToShow;
        }
    }

    private sealed class ScriptedAdapter : AbstractAdsAdapter
    {
        public override string adPlatform => Platform;

        public override AdHandler CreateInterstitialHandler() => new ScriptedUnit();

        public override AdHandler CreateRewardVideoHandler() => new ScriptedUnit();
    }
}
