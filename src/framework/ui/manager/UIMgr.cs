namespace Ostrel;

/// <summary>
/// Opens, sorts, hides and closes every panel. An open loads the template inside the call, and reaches the panel in
/// the next UI pass. A panel stays open for as long as one of its masters, itself or another panel, asks for it.
/// </summary>
[TMonoSingleton("[Tools]/UIMgr")]
public sealed partial class UIMgr : TMonoSingleton<UIMgr>
{
    /// <summary>The step in sorting order between the canvases of a panel.</summary>
    public const int CANVAS_OFFSET = 10;

    private const string NoRootError = "Error:UIRoot Is Null.";

    private readonly List<PanelInfo> m_ActivePanelInfoList = [];
    private readonly Dictionary<int, PanelInfo> m_ActivePanelInfoMap = [];
    private readonly List<PanelInfo> m_CachedPanelList = [];
    private UIRoot? m_UIRoot;
    private int m_NextPanelID;

    public UIRoot uiRoot => m_UIRoot ?? throw new InvalidOperationException(NoRootError);

    /// <summary>Carries view events, keyed by the id of their top-level panel.</summary>
    public EventSystem uiEventSystem { get; } = ObjectPool<EventSystem>.S.Allocate();

    /// <summary>Takes the next panel id; none is ever used twice.</summary>
    public int nextPanelID => ++m_NextPanelID;

    public IPanelEventLogger? panelEventLogger { get; set; }

    /// <summary>The open panels, bottom first, the hidden ones too.</summary>
    public IEnumerable<AbstractPanel> OpenPanels => BottomUp().Select(info => info.abstractPanel).OfType<AbstractPanel>();

    /// <summary>The UI ids that <see cref="HasTopPanelInPanel"/> overlooks. The game adds its own overlays.</summary>
    public static HashSet<int> NonCoveringPanels { get; } = [(int)EngineUI.FloatMessagePanel, (int)EngineUI.MaskPanel];

    public override void OnSingletonInit()
    {
        if (m_UIRoot is not null)
            return;

        m_UIRoot = Scenes.Find<UIRoot>() ?? LoadUIRoot();
        if (m_UIRoot is null)
            Log.e(NoRootError);
        m_UIRoot?.SceneObject.KeepAcrossLoads();

        ObjectPool<PanelInfo>.S.maxCacheCount = 10;
        ObjectPool<PanelInfo.OpenParam>.S.maxCacheCount = 20;
        EventSystem.S.Register(EngineEventID.BackKeyDown, OnBackKeyDownEvent);
        Pressable.PlaySound = SoundButton.PlayClickOf;
    }

    /// <summary>The top-most open panel of that id.</summary>
    public AbstractPanel? FindPanel<T>(T uiID) where T : struct, IConvertible =>
        GetPanelFromActive(uiID.ToInt32(null))?.abstractPanel;

    /// <summary>The UI id of the top panel, or -1. A panel opened since the last pass counts as the top.</summary>
    public int FindTopPanel() => m_ActivePanelInfoList is [.., var top] ? top.uiID : -1;

    /// <summary>The UI id of the top-most panel on a white list, or not on a black list; -1 when there is none.</summary>
    public int FindTopPanel<T>(T[]? filter, bool white = true) where T : struct, IConvertible =>
        m_ActivePanelInfoList.FindLast(info => filter is null || IsValueInArray(filter, info.uiID) == white)?.uiID ?? -1;

    /// <summary>Whether another open panel is drawn over that one.</summary>
    public bool HasTopPanelInPanel<T>(T uiID) where T : struct, IConvertible =>
        FindPanel(uiID) is { } panel && OpenPanels.Any(other =>
            other.hasOpen && other.maxSortingOrder > panel.maxSortingOrder && !NonCoveringPanels.Contains(other.uiID));

    public bool HasPanelActiveInScene<T>(T uiID) where T : struct, IConvertible => FindPanel(uiID) is not null;

    public void LogPanelOpen(string panelName, PanelEventLogType eventType)
    {
        if (eventType != PanelEventLogType.None)
            panelEventLogger?.LogPanelOpen(panelName, eventType);
    }

    public void LogPanelClose(string panelName, PanelEventLogType eventType)
    {
        if (eventType != PanelEventLogType.None)
            panelEventLogger?.LogPanelClose(panelName, eventType);
    }

    private static UIRoot? LoadUIRoot()
    {
        var loader = ResLoader.Allocate("UIMgr");
        var root = (loader.LoadSync(ProjectPathConfig.uiRootPath) as SceneObject)?.Instantiate();
        loader.Recycle2Cache();
        return root?.GetComponent<UIRoot>();
    }

    private static bool IsValueInArray<T>(T[] array, int value) where T : struct, IConvertible =>
        array.Any(item => item.ToInt32(null) == value);

    private void OnBackKeyDownEvent(int key, object[] args)
    {
        if (args is not [KeyCodeEventInfo press, ..])
            return;

        foreach (var info in TopDown())
        {
            var answer = info.abstractPanel?.OnBackKeyDown() ?? BackKeyCodeResult.NONE;
            if (answer.HasFlag(BackKeyCodeResult.PROCESS))
                press.Process();
            if (answer.HasFlag(BackKeyCodeResult.BLOCK))
                break;
        }
    }

    private PanelInfo? FindPanelInfoByPanelID(int panelID) => m_ActivePanelInfoMap.GetValueOrDefault(panelID);

    private PanelInfo? GetPanelFromActive(int uiID) => m_ActivePanelInfoList.FindLast(info => info.uiID == uiID);

    private IEnumerable<PanelInfo> BottomUp() => StillActive(m_ActivePanelInfoList);

    private IEnumerable<PanelInfo> TopDown() => StillActive(Enumerable.Reverse(m_ActivePanelInfoList));

    /// <summary>
    /// A walk that the panels' hooks cannot upset: it skips what they close and does not meet what they open.
    /// It goes by panel id, since a closed record may be out of its pool again as another panel.
    /// </summary>
    private IEnumerable<PanelInfo> StillActive(IEnumerable<PanelInfo> records) =>
        records.Select(info => info.panelID).ToList().Select(FindPanelInfoByPanelID).OfType<PanelInfo>();
}
