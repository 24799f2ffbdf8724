namespace Ostrel;

/// <summary>
/// A part of a panel that opens and closes with it. A page inside a template names its parent page there.
/// Subclasses use the hooks declared here in place of the engine's awake and destroy hooks.
/// </summary>
public class AbstractPage : AbstractUIElement
{
    [Authored] private AbstractPage? m_ParentPage;
    [Authored] private SpritesData[] m_SpritesData = [];
    [Authored] private PanelEventLogType m_PanelEventLogType = PanelEventLogType.None;

    private int m_PanelID = -1;
    private EventRegisterHelper? m_EventRegisterHelper;
    private SpritesHandler? m_SpritesHandler;
    private ResLoader? m_GlobalResLoader;

    public int uiID { get; set; } = -1;

    /// <summary>The id of its top-level panel; -1 until the manager has bound that.</summary>
    public int panelID
    {
        get => GetParentPanelID();
        set => m_PanelID = value;
    }

    /// <summary>None for a top-level panel.</summary>
    public AbstractPage? parentPage
    {
        get => m_ParentPage;
        set => m_ParentPage = value;
    }

    public bool hasOpen { get; private set; }

    /// <summary>The short name that it is registered with, or nothing.</summary>
    public string uiName => UIDataTable.Get(uiID)?.shortName ?? "";

    private protected bool IsTopLevel => m_ParentPage is null;

    public int GetParentPanelID() => m_ParentPage?.GetParentPanelID() ?? m_PanelID;

    /// <summary>Closes the top-level panel.</summary>
    public void CloseSelfPanel() => SendViewEvent(ViewEvent.Action_ClosePanel);

    public void HideSelfPanel() => SendViewEvent(ViewEvent.Action_HidePanel);

    public void ShowSelfPanel() => SendViewEvent(ViewEvent.Action_ShowPanel);

    /// <summary>Tells every page of the top-level panel, that panel included.</summary>
    public void SendViewEvent(ViewEvent key, params object?[] args) => UIMgr.S?.uiEventSystem.Send(panelID, key, args);

    /// <summary>Listens on the global bus until the page closes.</summary>
    public void RegisterEvent<K>(K key, OnEvent callback) where K : struct, IConvertible
    {
        m_EventRegisterHelper ??= ObjectPool<EventRegisterHelper>.S.Allocate();
        m_EventRegisterHelper.eventSystem = EventSystem.S;
        m_EventRegisterHelper.Register(key, callback);
    }

    public void UnRegisterAllEvent()
    {
        if (m_EventRegisterHelper is not null)
            ObjectPool<EventRegisterHelper>.S.Recycle(m_EventRegisterHelper);
        m_EventRegisterHelper = null;
    }

    /// <summary>Sends on the global bus.</summary>
    public void SendEvent<K>(K key, params object[] args) where K : struct, IConvertible => EventSystem.S.Send(key, args);

    /// <summary>Opens a panel that closes with this one. It lies just above; a mask or a backdrop needs the offset -1.</summary>
    public void OpenDependPanel<T>(T dependant, int sortIndexOffset = 1, object?[]? args = null) where T : struct, IConvertible =>
        UIMgr.S.OpenDependPanel(panelID, dependant, sortIndexOffset, args);

    public void CloseDependPanel<T>(T dependant) where T : struct, IConvertible => UIMgr.S.CloseDependPanel(panelID, dependant);

    /// <inheritdoc cref="UIMgr.AttachPage"/>
    public void AttachPage<T>(T page, Transform? parent, Action<AbstractPage?>? listener = null, bool singleton = true)
        where T : struct, IConvertible =>
        UIMgr.S.AttachPage(panelID, page, parent, listener, singleton);

    public AbstractPage? GetPage<T>(T page) where T : struct, IConvertible => UIMgr.S.FindPanelPage(panelID, page);

    /// <summary>Looks in its sprite tables, then in its parent's, and with <paramref name="global"/> loads the name.</summary>
    public Sprite? FindSprite(string spriteName, bool global = false)
    {
        if (m_SpritesHandler is null)
        {
            m_SpritesHandler = new SpritesHandler();
            m_SpritesHandler.SetData(m_SpritesData);
        }

        var sprite = m_SpritesHandler.FindSprite(spriteName) ?? m_ParentPage?.FindSprite(spriteName, global);
        if (sprite is null && global)
            sprite = LoadPageRes(spriteName) as Sprite;
        if (sprite is null)
            Log.w("Not Find Sprite:" + spriteName);
        return sprite;
    }

    /// <summary>Loads an asset that is held until it is released or the page is destroyed.</summary>
    public EngineObject? LoadPageRes(string resName) =>
        (m_GlobalResLoader ??= ResLoader.Allocate("AbstractPage")).LoadSync(resName);

    public void ReleasePageRes(string resName) => m_GlobalResLoader?.ReleaseRes(resName);

    public void ReleaseAllGlobalRes()
    {
        m_GlobalResLoader?.Recycle2Cache();
        m_GlobalResLoader = null;
    }

    public void OpenPage()
    {
        if (hasOpen)
            return;
        hasOpen = true;
        ERunner.Run(OnOpen);
        if (IsTopLevel)
            UIMgr.S.LogPanelOpen(uiName, m_PanelEventLogType);
    }

    public void ClosePage()
    {
        if (!hasOpen)
            return;
        hasOpen = false;
        UnRegisterAllEvent();
        ERunner.Run(OnClose);
        if (IsTopLevel)
            UIMgr.S.LogPanelClose(uiName, m_PanelEventLogType);
    }

    /// <summary>Its object is being destroyed, and it is closed already. Not called while the application quits.</summary>
    protected virtual void BeforDestroy()
    {
    }

    /// <summary>Once, when it is first shown: the place to bind widgets.</summary>
    protected virtual void OnUIInit()
    {
    }

    /// <summary>When it goes from closed to open, but not when an open panel is opened again.</summary>
    protected virtual void OnOpen()
    {
    }

    protected virtual void OnClose()
    {
    }

    /// <summary>The canvases of its panel have new sorting orders.</summary>
    protected virtual void OnSortingLayerUpdate()
    {
    }

    /// <summary>Its panel has just taken the arguments of an open.</summary>
    protected virtual void OnParamUpdate()
    {
    }

    /// <summary>Every view event, after its own hook. The one element of the arguments is the sender's array.</summary>
    protected virtual void OnViewEvent(ViewEvent e, object?[] args)
    {
    }

    protected sealed override void OnAwake()
    {
        if (panelID > 0)
            UIMgr.S.uiEventSystem.Register(panelID, OnParentPanelEvent);
        ERunner.Run(OnUIInit);
    }

    protected sealed override void OnDestroy()
    {
        if (MonoSingleton.isApplicationQuit)
            return;

        ClosePage();
        // What was registered before the first open, or after the last close, is still there.
        UnRegisterAllEvent();
        if (panelID > 0)
        {
            UIMgr.S.uiEventSystem.UnRegister(panelID, OnParentPanelEvent);
            UIMgr.S.uiEventSystem.ForgetIfUnheard(panelID);
        }

        BeforDestroy();
        ReleaseAllGlobalRes();
    }

    private void OnParentPanelEvent(int key, object[] args)
    {
        if (args is not [ViewEvent viewEvent, .. var rest])
            return;

        switch (viewEvent)
        {
            case ViewEvent.OnPanelOpen:
                OpenPage();
                break;
            case ViewEvent.OnPanelClose:
                ClosePage();
                break;
            case ViewEvent.OnParamUpdate:
                ERunner.Run(OnParamUpdate);
                break;
            case ViewEvent.OnSortingLayerUpdate:
                ERunner.Run(OnSortingLayerUpdate);
                break;
        }

        ERunner.Run(OnViewEvent, viewEvent, rest);
    }
}
