/*
 * Shows ads that bypass the mediation's ad objects, and reads back what the mediation produces.
 * AdLibraryStandIn opens pages and cards directly, without a load or a line item, borrowing only
 * the show check, the creative and the price from MediationStandIn, and answers through its Java
 * callback. PreEcpmStandIn reads the extras that Buy wrote, and AdProbeStandIn listens to Tracked.
 */
namespace Calvorn.StandIns;

/// <summary>The ad library of the app's own Java side. It shows the mediation stand-in's pages and cards.</summary>
internal sealed class AdLibraryStandIn(MediationStandIn mediation)
{
    /// <summary>
    /// Slot 0 is the card at the bottom and slot 1 the one at the top; null means that none is
    /// open.
    /// </summary>
    private readonly AdCard?[] m_Feeds = new AdCard?[2];
    private JavaProxy? m_CallBack;

    /// <summary>
    /// The new object has its own callback and cards but shares the mediation.
    /// </summary>
    public AdLibraryStandIn New() => new(mediation);

    public void SetCallBack(JavaProxy callBack) => m_CallBack = callBack;

    public void OnInit(bool showsSplash)
    {
        if (showsSplash)
            Play<SplashAdPage>();
    }

    public void ShowReward()
    {
        if (Play<RewardedVideoPage>() is not { } page)
        {
            // A caller waiting for the end still gets its answer when no page can open.
            Tell("OnClose", false);
            return;
        }

        var isRewarded = false;
        Tell("OnEcpm", (double)mediation.DrawEcpm());
        // Subscribing after the page has begun misses nothing, as AdPage.Play raises neither event
        // itself. The flag is shared by both handlers, so OnClose carries true only if the video
        // was completed first.
        page.Completed += () =>
        {
            isRewarded = true;
            Tell("OnReward");
        };
        page.Ended += () => Tell("OnClose", isRewarded);
    }

    public void ShowDialog() => Play<InterstitialAdPage>();

    public void ShowFullScreen() => Play<InterstitialAdPage>();

    public void ShowMixView() => ShowFeed(0, AdPosition.Bottom);

    public void HideMixView() => HideFeed(0);

    public void ShowMixView2() => ShowFeed(1, AdPosition.Top);

    public void HideMixView2() => HideFeed(1);

    /// <summary>
    /// Null when showing is faulted, and then no creative's turn is used up.
    /// </summary>
    private TPage? Play<TPage>() where TPage : AdPage
    {
        if (!mediation.CanShow)
            return null;
        var page = StandInPage.Open<TPage>();
        page.Play(mediation.NextCreative());
        return page;
    }

    private void ShowFeed(int index, AdPosition anchor)
    {
        if (!mediation.CanShow)
            return;
        // A card already open keeps its creative and is only placed again.
        var card = m_Feeds[index] ??= AdCard.Open(AdCard.Native, mediation.NextCreative());
        card.Place(AdSize.MediumRectangle, anchor, default);
    }

    private void HideFeed(int index)
    {
        m_Feeds[index]?.Close();
        // Emptying the slot makes the next show open a new card instead of placing the closed one.
        m_Feeds[index] = null;
    }

    /// <summary>
    /// The callback is read when the work runs, not when it is queued; with none set, the message
    /// is dropped.
    /// </summary>
    private void Tell(string method, params object?[] args) => BackgroundWork.Run(() => m_CallBack?.Invoke(method, args));
}

/// <summary>The mediation's Java class that reads an ad's price and slot from the extras of its line item.</summary>
internal sealed class PreEcpmStandIn
{
    public const string EcpmKey = "pre_ecpm";
    public const string SlotKey = "code_id";

    /// <summary>
    /// Gives 0 when the map or the key is missing, or the value is not a string that parses as a
    /// number.
    /// </summary>
    public static float GetPreEcpm(JavaHashMap? extras) => DecimalText.TryParse(Read(extras, EcpmKey), out float ecpm) ? ecpm : 0;

    public static string GetAdNetworkRitId(JavaHashMap? extras) => Read(extras, SlotKey) ?? "";

    private static string? Read(JavaHashMap? extras, string key) => extras?.GetValueOrDefault(key) as string;
}

/// <summary>The tracking probe. Once started it writes the mediation's events into the journal.</summary>
internal sealed class AdProbeStandIn(StandInContext context, IMediationSdk mediation) : IAdProbe
{
    /// <summary>
    /// Each call adds another handler, so a second call would write every event twice.
    /// </summary>
    public void Init() => mediation.Tracked += (tracked, args) =>
        context.Journal.Write("adProbe", tracked.ToString(), ("lineItem", args?.LineItem.Id));

    /// <summary>
    /// The listener hears each event twice in a row, with false and then with true.
    /// </summary>
    public void RegisterListener(Action<AdTrackerEvent, bool> listener) => mediation.Tracked += (tracked, _) =>
    {
        listener(tracked, false);
        listener(tracked, true);
    };
}
