using System.Collections.Concurrent;

namespace Ostrel;

// The HandleOn entries are for any thread. What they lead to runs on the main thread, in the order in which they were called.
public partial class AdHandler
{
    private readonly IThreadHandler m_MainThread = ThreadMgr.S.mainThread;
    private readonly ConcurrentQueue<Action> m_Notifications = new();

    /// <summary>An empty network or a lost connection is not serious.</summary>
    public static bool CheckIsSeriousFailedError(string? msg) =>
        msg is not null
        && !msg.Contains("fill", StringComparison.OrdinalIgnoreCase)
        && !msg.Contains("net", StringComparison.OrdinalIgnoreCase);

    public void HandleOnAdLoaded() => Post(ProcessAdLoadedAction);

    public void HandleOnAdFailedToLoad(string? msg) => Post(() =>
    {
        ReportFailure(msg);
        ProcessAdFailedLoadAction();
    });

    public void HandleOnAdOpened() => Post(ProcessAdOpenedAction);

    public virtual void HandleOnAdClick() => Post(() =>
    {
        adInterface?.OnAdClick();
        DataAnalysisMgr.S.CustomEvent("InterfaceClickCount", adInterface?.adInterfaceName);
    });

    public void HandleOnAdRewarded() => Post(() => adInterface?.OnAdReward());

    public void HandleOnAdClosed() => Post(ProcessAdClosedAction);

    public void HandleOnAdLeftApplication()
    {
    }

    /// <summary>Carries a step to the main thread, behind this handler's earlier ones.</summary>
    protected internal void Post(Action step)
    {
        // The main thread runs its queue newest first, which would put a close before the reward that preceded it.
        m_Notifications.Enqueue(step);
        m_MainThread.PostAction(RunNotifications);
    }

    protected virtual void ProcessAdOpenedAction() => adInterface?.OnAdOpen();

    private void RunNotifications()
    {
        while (m_Notifications.TryDequeue(out var step))
            step();
    }

    private void ReportFailure(string? msg)
    {
        try
        {
            if (CheckIsSeriousFailedError(msg))
                m_PlatformAdHandlerState?.Pause();
            Log.w("AD-AdLoadFailed:{0}-{1}", adConfig.id, msg);
        }
        catch (Exception exception)
        {
            Log.e("AD-LoadFailed");
            Log.e(exception);
        }
    }

    private void ProcessAdLoadedAction()
    {
        m_FailedWaitDuration = failedWaitDuration;
        adState = AdState.Loaded;
        adInterface?.OnAdLoad(adConfig);
    }

    private void ProcessAdFailedLoadAction()
    {
        SetAdStateFailed();
        DoCleanAd();
        adInterface?.OnAdLoadFailed();
    }

    private void ProcessAdClosedAction()
    {
        if (isFrquencyControl)
            SetAdStateFailed();
        else
            adState = AdState.NONE;
        adInterface?.OnAdClose(adConfig);
        DoCleanAd();
    }
}
