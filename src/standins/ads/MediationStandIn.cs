/*
 * Simulates an ad mediation SDK from the start-up to the sale of a single ad. Install makes one
 * instance and gives it to the SDK registry, the probe and the Java ad library, so all of them
 * share its faults, saved counts and Tracked event. The Create methods return ads that call back
 * here: LoadError decides whether a load succeeds, Buy makes the line item, NextCreative picks
 * what is drawn and Track tells the listeners. Loads fail until Init has had the right app id and
 * consent has been granted, in either order.
 */
using System.Globalization;

namespace Calvorn.StandIns;

/// <summary>
/// The ad mediation SDK, with made-up ads of made-up networks. Its faults are "ads.load" and "ads.show".
/// It reports a show on the caller's thread and everything else on another.
/// </summary>
public sealed class MediationStandIn : IMediationSdk, IMediationChannel
{
    /// <summary>
    /// Names the journal entries, the faults and the saved state alike, so changing it also changes
    /// which saved counts are opened.
    /// </summary>
    public const string Service = "ads";

    private static readonly AdNetwork s_Aggregator = new(AdNetwork.AggregatorCode, "Haystack");
    private static readonly AdNetwork[] s_Networks = [new(1, "Clover"), new(2, "Barley"), new(3, "Thistle")];

    private readonly StandInContext m_Context;
    private readonly StateFile<State> m_State;
    private readonly Random m_Random = Chance.Fork(Service);
    private bool m_HasConsent;
    /// <summary>
    /// LoadError looks at this and the consent before any fault, so a load without them fails with
    /// code 1 whatever fault is set.
    /// </summary>
    private bool m_IsStarted;

    private MediationStandIn(StandInContext context) => (m_Context, m_State) = (context, context.OpenState<State>(Service));

    public event Action<AdTrackerEvent, AdEventArgs?>? Tracked;

    public string AppId => "calvorn-ads";

    public string Channel => "official";

    /// <summary>How long a load takes.</summary>
    public float LoadSeconds { get; set; } = 0.3f;

    /// <summary>
    /// False for every fault kind but Work, a stall included. A caller that must stay silent on a
    /// stall has to ask FaultOf first, as SimulatedFullScreenAd does.
    /// </summary>
    internal bool CanShow => FaultOf("show").Kind == FaultKind.Work;

    /// <summary>Provides it, and the ad code that stands beside it: the probe and the two Java classes.</summary>
    public static MediationStandIn Install(StandInContext context)
    {
        var standIn = new MediationStandIn(context);
        // Both interfaces get the same object, so consent and start-up given through one hold for
        // the other.
        OutsideSdk.Provide<IMediationSdk>(standIn);
        OutsideSdk.Provide<IMediationChannel>(standIn);
        OutsideSdk.Provide<IAdProbe>(new AdProbeStandIn(context, standIn));
        JavaBridge.Register(PreEcpmHelper.JavaClassName, new PreEcpmStandIn());
        JavaBridge.Register("lumbrel.adsdk.AdsMgr", new AdLibraryStandIn(standIn));
        return standIn;
    }

    /// <summary>
    /// An empty name stays empty instead of becoming a bare prefix; "splash" gives
    /// "calvorn-ads/splash".
    /// </summary>
    public string GetAdUnitId(string name) => name.Length > 0 ? $"{AppId}/{name}" : "";

    public void SetSegment(string channel) => m_Context.Journal.Write(Service, "segment", ("channel", channel));

    public void SetConsent(bool isGranted) => m_HasConsent = isGranted;

    /// <summary>
    /// A later call with another id turns the SDK off again, as the comparison overwrites the flag.
    /// </summary>
    public void Init(string appId) => m_IsStarted = appId == AppId;

    public IMediationAd CreateRewardedVideo(string unitId) =>
        new SimulatedFullScreenAd(this, MediationAdKind.RewardedVideo, unitId);

    public IMediationAd CreateInterstitial(string unitId) =>
        new SimulatedFullScreenAd(this, MediationAdKind.Interstitial, unitId);

    public IMixAd CreateMixFullScreen(string unitId) => new SimulatedFullScreenAd(this, MediationAdKind.MixFullScreen, unitId);

    public ISplashAd CreateSplash(string unitId) => new SimulatedFullScreenAd(this, MediationAdKind.Splash, unitId);

    public IAdView CreateBanner(string unitId) => new SimulatedAdView(this, MediationAdKind.Banner, unitId);

    public IMixViewAd CreateMixView(string unitId) => new SimulatedAdView(this, MediationAdKind.MixView, unitId);

    internal Fault FaultOf(string operation) => m_Context.Faults.For(Service, operation);

    /// <summary>Why nothing can be loaded now; none when it can.</summary>
    internal AdError? LoadError() => FaultOf("load") switch
    {
        _ when !m_IsStarted || !m_HasConsent => new AdError(1, "The SDK has not been started with consent"),
        { Kind: FaultKind.Work } => null,
        { Kind: FaultKind.Code, Code: var code } => new AdError(code, "Internal error"),
        _ => new AdError(3, "No fill"),
    };

    /// <summary>
    /// The outer line item belongs to the aggregator, while the network that fills it and the price
    /// sit in Secondary. Slot and price are repeated in ServerExtras under the keys that
    /// PreEcpmStandIn reads, the price in the invariant culture so that its decimal point doesn't
    /// vary with the device's language.
    /// </summary>
    internal LineItem Buy(MediationAdKind kind, string unitId)
    {
        // The time keeps ids apart should the count ever be lost.
        var number = m_State.Change(state => ++state.LineItems);
        var network = s_Networks[m_Random.Next(s_Networks.Length)];
        // The slot id joins the network's code, a zero and the kind's number: network 2 with a
        // kind numbered 5 gives "205".
        var source = new SecondaryLineItem(network, $"{network.Code}0{(int)kind}", DrawEcpm());
        return new LineItem($"{Clock.UtcNow:yyMMddHHmmss}-{number}", kind, s_Aggregator, unitId, 1f)
        {
            Secondary = source,
            ServerExtras = new Dictionary<string, string>
            {
                [PreEcpmStandIn.SlotKey] = source.AdUnitId,
                [PreEcpmStandIn.EcpmKey] = source.Ecpm.ToString(CultureInfo.InvariantCulture),
            },
        };
    }

    /// <summary>
    /// The upper bound is excluded, so prices run from 30.0 to 89.9 in steps of 0.1.
    /// </summary>
    internal float DrawEcpm() => m_Random.Next(300, 900) / 10f;

    /// <summary>The next ad to look at. They take turns, across runs too.</summary>
    internal AdCreative NextCreative() => AdCreative.At(m_State.Change(state => state.Creatives++));

    internal void RecordImpression(LineItem ad, string sceneId) => m_Context.Journal.Write(
        Service, "impression", ("kind", ad.Kind.ToString()), ("unit", ad.AdUnitId), ("scene", sceneId), ("lineItem", ad.Id));

    /// <summary>
    /// Handlers run on the caller's thread. A null ad, as after a failed load, reaches them as null
    /// arguments.
    /// </summary>
    internal void Track(AdTrackerEvent tracked, LineItem? ad) =>
        Tracked?.Invoke(tracked, ad is null ? null : new AdEventArgs(ad));

    private sealed class State
    {
        /// <summary>
        /// Raised before it is read, so the first line item is number 1.
        /// </summary>
        public int LineItems { get; set; }

        /// <summary>
        /// Read before it is raised, so the first ad takes turn 0; with five creatives, turn 5 is
        /// the first one again.
        /// </summary>
        public int Creatives { get; set; }
    }
}
