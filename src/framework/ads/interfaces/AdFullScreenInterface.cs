/*
 * Keeps ads loaded through one waterfall per adapter and shows one ad at a time. Initialisation
 * gives each new handler to its adapter's waterfall, and PreLoadAd starts the waterfalls' ticks,
 * which read the load counts here before loading. A show blocks further ones until m_IsShowing is
 * cleared, as OnAdClose does.
 */
namespace Ostrel;

/// <summary>Interstitials or rewarded videos, kept in stock by one waterfall for each adapter.</summary>
public class AdFullScreenInterface : AdInterface
{
    private AdWaterfall?[]? m_AdWaterfalls;

    /// <summary>The unit of the last show.</summary>
    public AdHandler? ShownHandler { get; private set; }

    private IEnumerable<AdWaterfall> Waterfalls => m_AdWaterfalls?.OfType<AdWaterfall>() ?? [];

    /// <summary>Shows the most valuable ad that is ready and does not refuse.</summary>
    public override bool ShowAd(string? rewardID)
    {
        if (m_IsShowing)
            return false;
        this.rewardID = rewardID;
        // The predicate itself shows the ad: a ready handler whose ShowAd returns false is passed
        // over for the next lower eCPM.
        if (GetHandlerList().FirstOrDefault(static handler => handler.isAdReady && handler.ShowAd()) is not { } shown)
            return false;

        (ShownHandler, m_IsShowing) = (shown, true);
        CheckAdState();
        return true;
    }

    public override void PreLoadAd()
    {
        // Repeated calls, as after a close or failed load, add no second timer to a waterfall.
        foreach (var waterfall in Waterfalls)
            waterfall.PreLoadAd();
    }

    public override void OnAdLoad(TDAdConfig row)
    {
        base.OnAdLoad(row);
        CheckAdState();
    }

    /// <summary>
    /// The lowest threshold admits every eCPM: with units loaded at 5 and 9 this gives 2, where a
    /// threshold of 9 gives 1.
    /// </summary>
    public int GetAlreadyLoadCount() => CalcualteHandlerSortInLoadedAd(int.MinValue);

    /// <summary>How many loaded units are worth that much or more.</summary>
    public int CalcualteHandlerSortInLoadedAd(int ecpm) =>
        GetHandlerList().Count(handler => handler.ecpm >= ecpm && handler.adState == AdState.Loaded);

    /// <summary>
    /// A rebuild keeps the array, and so the waterfalls with their handlers and running timers.
    /// </summary>
    protected override void BeforeAdHandlerInit() => m_AdWaterfalls ??= new AdWaterfall?[AdsMgr.S.platformCount];

    protected override void ProcessNewAdHandler(AdHandler handler)
    {
        if (GetAdWaterfall(handler.adAdapter) is { } waterfall)
            waterfall.AddAdHandler(handler);
        else
            Log.e("AD-Not Find Waterfall For handler");
    }

    protected override void AfterAdHandlerInit()
    {
        foreach (var waterfall in Waterfalls)
            waterfall.Rebuild();
    }

    private AdWaterfall? GetAdWaterfall(IAdAdapter? adapter)
    {
        if (adapter is null || m_AdWaterfalls is null)
            return null;
        // A slot stays null until the first handler of its adapter arrives.
        if (adapter.platformIndex < m_AdWaterfalls.Length)
            return m_AdWaterfalls[adapter.platformIndex] ??= new AdWaterfall(this, adapter);

        Log.e("AD-Invalid AdWaterfall Index");
        return null;
    }
}
