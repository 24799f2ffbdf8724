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

        m_OpenParam = request;
        m_Action = request.action ?? this;
        m_Action.transitionHandler = this;
        m_Action.PrepareTransition();
    }

    protected override void OnClose()
    {
        m_Action?.OnTransitionDestroy();
        (m_OpenParam, m_Action, m_NextPanel) = (null, null, null);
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
        var isOpen = false;
        if (request.nextPanelUIID >= 0)
        {
            UIMgr.S.OpenPanel(request.nextPanelUIID, request.args, panel =>
            {
                isOpen = true;
                OnNextPanelOpen(request, action, panel);
            });
        }

        // With no panel to wait for, be it that none was named or that its open failed, the cover goes now.
        if (!isOpen && UIMgr.S.FindPanel(request.nextPanelUIID) is null)
            OnNextPanelOpen(request, action, null);
        action.OnNextPanelReady();
    }

    private void OnNextPanelOpen(TransitionHelper.OpenParam request, ITransitionAction action, AbstractPanel? panel)
    {
        if (m_OpenParam != request)
            return;
        ReleaseLoader();
        m_NextPanel = panel;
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
