namespace Ostrel;

/// <summary>
/// Loads one adapter's units of one interface: one load a tick, down the eCPM order as far as the first loaded unit.
/// </summary>
public sealed class AdWaterfall(AdFullScreenInterface adInterface, IAdAdapter adapter)
{
    private readonly List<AdHandler> m_AdHandler = [];
    private int m_ReloadTimer = TimerId.None;

    public IAdAdapter adAdapter => adapter;

    public void AddAdHandler(AdHandler handler) => m_AdHandler.Add(handler);

    public void Rebuild() => m_AdHandler.Sort(AdHandler.ByEcpm);

    /// <summary>Starts the ticks, which then go on for the rest of the run.</summary>
    public void PreLoadAd()
    {
        if (m_ReloadTimer == TimerId.None)
            m_ReloadTimer = Timer.S.Post2Really(OnLoadTimeTick, AdInterface.FULLSCREEN_AD_LOAD_OFFSET, -1);
    }

    private void OnLoadTimeTick(int count) => DoPreLoadWork();

    private void DoPreLoadWork()
    {
        if (m_AdHandler.Count == 0 || adInterface.GetAlreadyLoadCount() >= AdInterface.MAX_LOADED_AD_COUNT)
            return;
        adInterface.CheckAdState();

        var best = m_AdHandler.Find(static handler =>
            handler is { isAdHandleEnable: true, adState: AdState.NONE or AdState.Loaded });
        if (best is { adState: AdState.NONE } && adInterface.CalcualteHandlerSortInLoadedAd(best.ecpm) <= 1)
            best.PreLoadAd();
    }
}
