namespace Mistova.Game;

/// <summary>The bridge to the ad library of the app's own Java side. Before <see cref="OnInit"/> it shows nothing.</summary>
public sealed class AdsdkMgr : TSingleton<AdsdkMgr>
{
    private readonly AdsdkRewardCallBack m_AdsdkRewardCallBack = new();
    private JavaObject? m_AndroidAdsdkMgr;

    /// <summary>The Java side calls these by name, on its own thread.</summary>
    public interface IAdsdkRewardCallBack
    {
        void OnEcpm(double ecpm);

        void OnReward();

        void OnClose(bool rewarded);
    }

    /// <summary>Told whether the last video was rewarded, and its eCPM, on the Java side's thread.</summary>
    public static Action<bool, double>? rewardCallBack { get; private set; }

    public void OnInit()
    {
        Prefs.SetInt(AdsMgr.SplashKey, 1);
        m_AndroidAdsdkMgr = new JavaObject("lumbrel.adsdk.AdsMgr");
        m_AndroidAdsdkMgr.Call("SetCallBack", m_AdsdkRewardCallBack);

        // The library shows the splash only where the mediation does not.
        m_AndroidAdsdkMgr.Call("onInit", !PlayerInfoMgr.data.useMediationSplash);
    }

    /// <param name="callback">See <see cref="rewardCallBack"/>.</param>
    public void ShowReward(Action<bool, double>? callback)
    {
        if (m_AndroidAdsdkMgr is null)
            return;
        m_AdsdkRewardCallBack.Reset();
        rewardCallBack = callback;
        m_AndroidAdsdkMgr.Call("showReward");
    }

    public void ShowPictureInter() => m_AndroidAdsdkMgr?.Call("showDialog");

    public void ShowInterVideo() => m_AndroidAdsdkMgr?.Call("showFullScreen");

    public void ShowFeedList() => m_AndroidAdsdkMgr?.Call("showMixView");

    public void CloseFeedList() => m_AndroidAdsdkMgr?.Call("hideMixView");

    public void ShowFeedList2() => m_AndroidAdsdkMgr?.Call("showMixView2");

    public void HideFeedList2() => m_AndroidAdsdkMgr?.Call("hideMixView2");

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
