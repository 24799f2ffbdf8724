namespace Mistova.Game;

/// <summary>The bridge to the ad library of the app's own Java side. Before <see cref="OnInit"/> it shows nothing.</summary>
public sealed class AdsdkMgr : TSingleton<AdsdkMgr>
{
    private readonly AdsdkRewardCallBack adsdkRewardCallBack = new();
    private JavaObject? androidAdsdkMgr;

    /// <summary>The Java side calls these by name, on its own thread.</summary>
    public interface IAdsdkRewardCallBack
    {
        void OnEcpm(double ecpm);

        void OnReward();

        void OnClose(bool rewarded);
    }

    /// <summary>Told whether the last video was rewarded, and its eCPM, on the Java side's thread.</summary>
    public static Action<bool, double>? rewardCallBack { get; private set; }

    /// <summary>Without the library, or when it fails, logs why; the bridge then shows nothing.</summary>
    public void OnInit()
    {
        Prefs.SetInt(AdsMgr.SplashKey, 1);
        try
        {
            androidAdsdkMgr = new JavaObject("lumbrel.adsdk.AdsMgr");
            androidAdsdkMgr.Call("SetCallBack", adsdkRewardCallBack);

            // The library shows the splash only where the mediation does not.
            androidAdsdkMgr.Call("onInit", !PlayerInfoMgr.data.useMediationSplash);
        }
        catch (JavaException exception)
        {
            Log.e("The app's ad library did not start: {0}", exception.Message);
            androidAdsdkMgr = null;
        }
    }

    /// <param name="callback">See <see cref="rewardCallBack"/>.</param>
    public void ShowReward(Action<bool, double>? callback)
    {
        if (androidAdsdkMgr is null)
            return;
        adsdkRewardCallBack.Reset();
        rewardCallBack = callback;
        androidAdsdkMgr.Call("showReward");
    }

    public void ShowPictureInter() => androidAdsdkMgr?.Call("showDialog");

    public void ShowInterVideo() => androidAdsdkMgr?.Call("showFullScreen");

    public void ShowFeedList() => androidAdsdkMgr?.Call("showMixView");

    public void CloseFeedList() => androidAdsdkMgr?.Call("hideMixView");

    public void ShowFeedList2() => androidAdsdkMgr?.Call("showMixView2");

    public void HideFeedList2() => androidAdsdkMgr?.Call("hideMixView2");

    public sealed class AdsdkRewardCallBack() : JavaProxy("lumbrel.adsdk.reward.IAdsdkRewardCallBack"), IAdsdkRewardCallBack
    {
        public bool isReward { get; private set; }

        public bool isClose { get; private set; }

        public double ecpm { get; private set; }

        public void OnEcpm(double ecpm)
        {
            EngineConsole.Info($"Ad library eCPM: {ecpm}");
            this.ecpm = ecpm;
        }

        public void OnReward()
        {
            isReward = true;
            EngineConsole.Info("Ad library video rewarded");
        }

        public void OnClose(bool rewarded)
        {
            isClose = true;
            EngineConsole.Info($"Ad library video closed, rewarded: {rewarded}");
            rewardCallBack?.Invoke(rewarded, ecpm);
        }

        internal void Reset() => (isReward, isClose, ecpm) = (false, false, 0.01f);
    }
}
