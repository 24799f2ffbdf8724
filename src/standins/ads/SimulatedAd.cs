/*
 * Takes an ad through loading, being ready, being shown and closing. Load waits on a real-time
 * delay that ends in LoadNow, which either keeps a bought line item and calls OnLoaded, or reports
 * the failure. Subclasses do the showing: they claim the item with TakeAd and then call the Report
 * methods. Shown is raised on the caller's thread, while the other events go through
 * BackgroundWork.
 */
namespace Calvorn.StandIns;

/// <summary>The loading and the reporting that the stand-in's ads of all kinds share.</summary>
internal abstract class SimulatedAd(MediationStandIn sdk, MediationAdKind kind, string unitId) : IMixAd
{
    private const float RetrySeconds = 10;

    /// <summary>
    /// At most one load is pending, since LoadAfter stops the earlier delay before it starts
    /// another.
    /// </summary>
    private Tween? m_Loading;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Shown;

    public event Action? Clicked;

    public event Action? VideoCompleted;

    public event Action? Rewarded;

    public event Action<AdEventArgs?>? Closed;

    public LineItem? ReadyLineItem { get; private set; }

    protected MediationStandIn Sdk => sdk;

    protected MediationAdKind Kind => kind;

    protected NativeLayout? Layout { get; private set; }

    /// <summary>
    /// These kinds retry after a failed load and load again after closing; the others wait for a
    /// call to Load.
    /// </summary>
    private bool ReloadsByItself =>
        kind is MediationAdKind.RewardedVideo or MediationAdKind.Interstitial or MediationAdKind.Banner;

    public void Load() => LoadAfter(sdk.LoadSeconds);

    public abstract void Show(string sceneId = "");

    public void SetNativeLayout(NativeLayout layout) => Layout = layout;

    public virtual void SetExpressSize(int width, int height)
    {
    }

    protected virtual void OnLoaded()
    {
    }

    protected void StopLoading() => m_Loading?.Stop();

    /// <summary>Hands over the loaded ad, if there is one, and is no longer ready.</summary>
    protected LineItem? TakeAd()
    {
        var ad = ReadyLineItem;
        ReadyLineItem = null;
        return ad;
    }

    protected void LoadNow()
    {
        // A stalled load reports nothing and plans no retry, so it must be caught before
        // LoadError, which would answer "No fill".
        if (sdk.FaultOf("load").Kind == FaultKind.Stall)
            return;
        if (sdk.LoadError() is { } error)
        {
            Report(AdTrackerEvent.FailedToLoad, null, () => LoadFailed?.Invoke(error));
            if (ReloadsByItself)
                LoadAfter(RetrySeconds);
            return;
        }

        // An ad that is ready but not yet taken is kept, so loading twice reports Loaded twice but
        // buys once.
        Report(AdTrackerEvent.Loaded, ReadyLineItem ??= sdk.Buy(kind, unitId), Loaded);
        // Runs at once on this thread and needs ReadyLineItem already set, as a view may take the
        // ad here.
        OnLoaded();
    }

    protected void ReportShown(LineItem ad, string sceneId)
    {
        sdk.RecordImpression(ad, sceneId);
        sdk.Track(AdTrackerEvent.Shown, ad);
        Shown?.Invoke();
    }

    protected void ReportClick(LineItem ad) => Report(AdTrackerEvent.Clicked, ad, Clicked);

    protected void ReportReward(LineItem ad)
    {
        Report(AdTrackerEvent.VideoCompleted, ad, VideoCompleted);
        Report(AdTrackerEvent.Rewarded, ad, Rewarded);
    }

    /// <summary>
    /// A null ad means that nothing was shown; Closed is still raised, with null arguments, so that
    /// the caller can go on.
    /// </summary>
    protected void ReportClose(LineItem? ad)
    {
        Report(AdTrackerEvent.Closed, ad, () => Closed?.Invoke(ad is null ? null : new AdEventArgs(ad)));
        if (ReloadsByItself)
            Load();
    }

    private void LoadAfter(float seconds)
    {
        StopLoading();
        m_Loading = Tween.Delay(seconds).InRealTime().OnComplete(LoadNow);
    }

    /// <summary>
    /// The tracker hears of an event before the ad's own subscribers do.
    /// </summary>
    private void Report(AdTrackerEvent tracked, LineItem? ad, Action? notify) => BackgroundWork.Run(() =>
    {
        sdk.Track(tracked, ad);
        notify?.Invoke();
    });
}
