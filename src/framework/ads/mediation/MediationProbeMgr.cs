namespace Ostrel;

/// <summary>The ad-event tracking probe, which the mediation's tracker feeds.</summary>
public interface IAdProbe
{
    void Init();

    /// <summary>The listener hears each event twice, on any thread: for the ad, and then (true) for its ad unit.</summary>
    void RegisterListener(Action<AdTrackerEvent, bool> listener);
}

/// <summary>Starts the probe with a listener that ignores every event.</summary>
public sealed class MediationProbeMgr : TSingleton<MediationProbeMgr>
{
    private IAdProbe? m_ProbeMgr;

    public void Init()
    {
        m_ProbeMgr = OutsideSdk.Get<IAdProbe>();
        m_ProbeMgr.Init();
        m_ProbeMgr.RegisterListener(static (_, _) => { });
    }
}
