namespace Ostrel;

/// <summary>What the mediation's handlers have in common.</summary>
public static class MediationAdsUtils
{
    internal static IMediationSdk Sdk => OutsideSdk.Get<IMediationSdk>();

    internal static SplashOrientation Orientation =>
        Screen.Width > Screen.Height ? SplashOrientation.Landscape : SplashOrientation.Portrait;

    public static CacheLoadConfig GenCLConfig(int cacheCount) => new(cacheCount);

    /// <summary>Makes the handler's mixed view, subscribed and laid out as its interface asks, but not yet loading.</summary>
    public static IMixViewAd RequestMixViewAd(AdHandler handler)
    {
        var ad = Sdk.CreateMixView(UnitIdOf(handler));
        ForwardLoadingAndShowing(ad, handler);
        ForwardMixClicks(ad, handler);
        if (RequestNativeLayout(ad, handler) is not { } view)
            return ad;

        if (view.width > 0)
            ad.SetAndroidWidth(DisplayMetricsUtil.PixelToDp(view.width));
        if (view.height > 0)
            ad.SetAndroidHeight(DisplayMetricsUtil.PixelToDp(view.height));
        return ad;
    }

    /// <summary>Moves a mixed view to where its interface wants it.</summary>
    public static void PlaceMixView(IMixViewAd? ad, AdInterface? owner)
    {
        if (owner is not IMixViewInterface { View.adMixPos: var anchor })
            return;
        var (x, y) = owner.adCustomGrid;
        if (anchor == AdPosition.Absolute)
            ad?.SetPosition(x, y);
        else
            ad?.SetPosition(anchor, x, y);
    }

    public static string NetworkNameOf(IMediationAd? ad) => ad?.ReadyLineItem?.Network.Name ?? "";

    internal static string UnitIdOf(AdHandler handler) => Sdk.GetAdUnitId(handler.adConfig.unitIDAndroid);

    /// <summary>Runs a rule on the main thread for each of the tracker's reports of one kind.</summary>
    internal static void Track(AdTrackerEvent wanted, Action<LineItem> rule)
    {
        var mainThread = ThreadMgr.S.mainThread;
        Sdk.Tracked += (tracked, args) =>
        {
            if (tracked == wanted && args is not null)
                mainThread.PostAction(() => rule(args.LineItem));
        };
    }

    internal static void ForwardLoadingAndShowing(IMediationAd ad, AdHandler handler)
    {
        ad.Loaded += handler.HandleOnAdLoaded;
        ad.LoadFailed += error => handler.HandleOnAdFailedToLoad(error.Message);
        ad.Shown += handler.HandleOnAdOpened;
    }

    internal static void ForwardMixClicks(IMixAd ad, AdHandler handler) => ad.Clicked += () =>
    {
        handler.HandleOnAdClick();
        handler.Post(static () => EventSystem.S.Send(SDKEventID.OnMixViewViewClicked));
    };

    /// <summary>
    /// Answers the layout of the handler's interface; none, and nothing is requested, when that is not a mixed one.
    /// </summary>
    internal static MixViewLayout? RequestNativeLayout(IMixAd ad, AdHandler handler)
    {
        if (handler.adInterface is not IMixViewInterface { View: var view })
            return null;
        var areas = view.adInteractAreas.Aggregate(NativeArea.None, static (all, name) => all | AreaNamed(name));
        ad.SetNativeLayout(new NativeLayout(view.adStyle, areas));
        return view;
    }

    private static NativeArea AreaNamed(string name) => name switch
    {
        "title" => NativeArea.Title,
        "subtitle" => NativeArea.Subtitle,
        "body" => NativeArea.Body,
        "adv" => NativeArea.Advertiser,
        "action" => NativeArea.CallToAction,
        "icon" => NativeArea.Icon,
        "media" => NativeArea.Media,
        "choice" => NativeArea.AdChoices,
        "price" => NativeArea.Price,
        "store" => NativeArea.Store,
        "ratebar" => NativeArea.RatingBar,
        "ratetext" => NativeArea.RatingText,
        "root" => NativeArea.Root,
        _ => NativeArea.None,
    };
}
