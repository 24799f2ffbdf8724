namespace Ostrel;

/// <summary>
/// Hears, on the main thread, what becomes of the ads of an <see cref="AdInterface"/>. It takes the events it needs.
/// </summary>
public interface IAdInterfaceEventListener
{
    /// <summary>The placement that it shows.</summary>
    string adPlacementID { get; }

    void OnAdLoadEvent()
    {
    }

    void OnAdLoadFailedEvent()
    {
    }

    void OnAdRewardEvent()
    {
    }

    void OnAdCloseEvent()
    {
    }

    void OnAdClickEvent()
    {
    }
}
