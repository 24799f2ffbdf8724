namespace Ostrel;

/// <summary>
/// The cover of a transition: it comes over the screen, has the next panel loaded and opened beneath it, and goes.
/// As its own effect it takes no time over any step.
/// </summary>
public class TransitionPanel : AbstractPanel, ITransitionHandler, ITransitionAction
{
    private TransitionHelper.OpenParam? m_OpenParam;
    private ResLoader? m_NextPanelResLoader;
    private ITransitionAction? m_Action;
    private AbstractPanel? m_NextPanel;
    private bool m_IsAwaitingOpen;

    public AbstractPanel transitionPanel => this;

    /// <summary>Always the panel itself.</summary>
    public ITransitionHandler? transitionHandler
    {
        get => this;
        set { }
    }

    public virtual bool transitionSameTime => false;

    public virtual void PrepareTransition() => OnTransitionPrepareFinish();

    public virtual void TransitionIn(AbstractPanel? panel) => OnTransitionInFinish();

    public virtual void TransitionOut(AbstractPanel? panel) => OnTransitionOutFinish();

    public void OnTransitionDestroy()
    {
    }

    public void OnNextPanelReady()
    {
    }

    // Any step may end the whole transition inside the call, which clears the fields. So each works on its own copies.
    public void OnTransitionPrepareFinish()
    {
        if (m_OpenParam is not { } request || m_Action is not { } action)
            return;
        if (action.transitionSameTime)
            LoadNextPanel(request, action);
        else
            action.TransitionIn(request.prePanel);
    }

    public void OnTransitionInFinish()
    {
        if (m_OpenParam is not { } request || m_Action is not { } action)
            return;
        if (!action.transitionSameTime)
            LoadNextPanel(request, action);
        if (request.needClosePrePanel)
            UIMgr.S.ClosePanel(request.prePanel);
    }

    public void OnTransitionOutFinish()
    {
        if (!hasOpen)
            return;
        m_NextPanel?.OnTransitionFinish(true);
        CloseSelfPanel();
    }

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is not [TransitionHelper.OpenParam request, ..])
        {
            CloseSelfPanel();
            return;
        }

        // A request made while the cover is up takes the place of the running one.
        DropRequest();
        m_OpenParam = request;
        m_Action = request.action ?? this;
        m_Action.transitionHandler = this;
        m_Action.PrepareTransition();
    }

    protected override void OnClose() => DropRequest();

    protected override void OnUpdate() => UncoverIfNothingComes();

    private void DropRequest()
    {
        m_Action?.OnTransitionDestroy();
        (m_OpenParam, m_Action, m_NextPanel, m_IsAwaitingOpen) = (null, null, null, false);
        ReleaseLoader();
    }

    private void LoadNextPanel(TransitionHelper.OpenParam request, ITransitionAction action)
    {
        ReleaseLoader();
        if (UIDataTable.Get(request.nextPanelUIID) is not { } data)
        {
            OnNextPanelLoaded(request, action);
            return;
        }

        m_NextPanelResLoader = ResLoader.Allocate("SwitchAnimPanel");
        UIMgr.CollectDynamicResource(data, m_NextPanelResLoader, request.args);
        m_NextPanelResLoader.Add2Load(data.fullPath);
        m_NextPanelResLoader.LoadAsync(() => OnNextPanelLoaded(request, action));
    }

    private void OnNextPanelLoaded(TransitionHelper.OpenParam request, ITransitionAction action)
    {
        m_IsAwaitingOpen = true;
        if (request.nextPanelUIID >= 0)
            UIMgr.S.OpenPanel(request.nextPanelUIID, request.args, panel => OnNextPanelOpen(request, action, panel));
        UncoverIfNothingComes();
        action.OnNextPanelReady();
    }

    /// <summary>No open arrives when no panel was named, when its open failed, or when it was closed first.</summary>
    private void UncoverIfNothingComes()
    {
        if (m_IsAwaitingOpen && m_OpenParam is { } request && m_Action is { } action
            && !UIMgr.S.HasPanelActiveInScene(request.nextPanelUIID))
        {
            OnNextPanelOpen(request, action, null);
        }
    }

    private void OnNextPanelOpen(TransitionHelper.OpenParam request, ITransitionAction action, AbstractPanel? panel)
    {
        if (m_OpenParam != request)
            return;
        ReleaseLoader();
        (m_NextPanel, m_IsAwaitingOpen) = (panel, false);
        if (action.transitionSameTime)
            action.TransitionIn(request.prePanel);
        action.TransitionOut(panel);
    }

    private void ReleaseLoader()
    {
        m_NextPanelResLoader?.Recycle2Cache();
        m_NextPanelResLoader = null;
    }
}
