/*
 * Starts the analytics adapters and ends them when the game quits. Init links the manager to the
 * panels and works out the age of the install, which the dated events need. InitSupplement then
 * creates an adapter for each enabled section it handles and keeps those that start. All events go
 * through the same m_Adapters list, so the registration here decides who receives them.
 */
namespace Ostrel;

/// <summary>
/// The one door for analytics events, which it hands to every registered adapter. There are none until the player has
/// agreed to the privacy terms, so earlier events go nowhere. For the main thread.
/// </summary>
[TMonoSingleton("[SDK]/DataAnalysisMgr")]
public sealed partial class DataAnalysisMgr : TMonoSingleton<DataAnalysisMgr>, IDataAnalysisAdapter, IPanelEventLogger
{
    private const float AnalysisTickSeconds = 30;
    private const float RetentionCheckDelay = 5;

    private readonly List<IDataAnalysisAdapter> m_Adapters = [];
    private readonly List<int> m_AnalysisLifeFocusMinsList = [1, 2, 3, 5, 10, 20, 30, 60, 120];
    /// <summary>
    /// A value below 1 means that no timer is running.
    /// </summary>
    private int m_AnalysisTimer = -1;

    public bool isAdapterInited { get; private set; }

    /// <summary>What may be done before privacy consent.</summary>
    public void Init()
    {
        UIMgr.S.panelEventLogger = this;
        InitDataAnalysisEnv();
        Log.i("Init[DataAnalysisMgr]");
    }

    /// <summary>Starts the analytics services. Call it once, after privacy consent.</summary>
    public void InitSupplement()
    {
        InitSupportedAdapter(SDKConfig.S);
        // Says only that registration has been tried: it becomes true even when analytics is
        // disabled or no adapter started.
        isAdapterInited = true;
        m_AnalysisTimer = Timer.S.Post2Really(OnAnalysisTimeTick, AnalysisTickSeconds, -1);
        // The check comes after registration because its events go to the adapters, and it then
        // marks the install as reported.
        Timer.S.Post2Really(_ => CheckRetention(false), RetentionCheckDelay);
    }

    public void LogPanelOpen(string name, PanelEventLogType eventType)
    {
        if (eventType != PanelEventLogType.None)
            DravikEvt_PageView(name);
    }

    public void LogPanelClose(string name, PanelEventLogType eventType)
    {
    }

    public void OnAnalysisTimeTickForEvent(int minutes)
    {
        // Minute 5 sends "life_time_minute_5", once for the install, while minute 4 sends nothing.
        if (m_AnalysisLifeFocusMinsList.Contains(minutes))
            CustomEventLifeCircleSingle("life_time_minute_" + minutes);
    }

    int ISDKAdapter.GetPriorityScore() => throw new NotImplementedException("The front door is not ranked among adapters.");

    bool ISDKAdapter.InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) =>
        throw new NotImplementedException("The front door is started with Init and InitSupplement.");

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        // The timer is cancelled before the adapters are told to quit, so it does not tick on
        // adapters that have shut down.
        CancelAnalysisTimer();
        ((IDataAnalysisAdapter)this).OnAppQuit();
    }

    private void InitSupportedAdapter(SDKConfig config)
    {
        var sections = config.dataAnalysisConfig;
        if (!sections.isEnable)
        {
            Log.w("DataAnalysis System Is Not Enable.");
            return;
        }

        // Otherwise the event-reporting adapter starts the attribution SDK.
        if (!sections.relaysdkConfig.enableAttribution)
            RegisterAdapter(config, sections.attributionConfig);
        // The order of these calls is the order in which the adapters later receive each event.
        RegisterAdapter(config, sections.profileStatsConfig);
        RegisterAdapter(config, sections.gameStatsConfig);
        RegisterAdapter(config, sections.channelStatsConfig);
        RegisterAdapter(config, sections.relaysdkConfig);
        RegisterAdapter(config, sections.eventStatsConfig);
        Log.i("Init[DataAnalysisMgr] Adapter Registered");
    }

    private void RegisterAdapter(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (!adapterConfig.isEnable)
            return;

        // Type.GetType needs the name with its namespace, and without an assembly name it searches
        // only this assembly and the core library. An unknown name gives null, so a wrong setting
        // costs one adapter and the rest still register.
        var name = adapterConfig.adapterClassName;
        if (Type.GetType(name) is not { } type)
        {
            Log.w("Not Support DataAnalysis:" + name);
        }
        else if (Activator.CreateInstance(type) is not IDataAnalysisAdapter adapter)
        {
            Log.e("DataAnalysis Adapter Create Failed:" + name);
        }
        else if (adapter.InitWithConfig(config, adapterConfig))
        {
            // Added only after a successful start, so no event reaches an adapter that refused its
            // configuration.
            m_Adapters.Add(adapter);
            Log.i("Success Register DataAnalysisAdapter:" + name);
        }
        else
        {
            Log.w("Failed Register DataAnalysisAdapter:" + name);
        }
    }

    /// <summary>No event is sent by the clock at present.</summary>
    private static void OnAnalysisTimeTick(int count)
    {
    }

    private void CancelAnalysisTimer()
    {
        if (m_AnalysisTimer < 1)
            return;
        // The timer singleton may be gone already at quit, hence the null check. Resetting the id
        // afterwards makes a second call harmless.
        Timer.S?.Cancel(m_AnalysisTimer);
        m_AnalysisTimer = -1;
    }
}
