namespace Ostrel;

/// <summary>A module that runs its start-up nodes and then removes itself from its actor.</summary>
public abstract class AbstractStartProcess : AbstractMonoModule
{
    private Action? m_OnProcessFinish;

    /// <summary>Made by the first <see cref="Append"/>, and dropped at the end.</summary>
    public ExecuteNodeContainer? executeContainer { get; private set; }

    public float totalSchedule => executeContainer?.totalSchedule ?? 0;

    public void Append(ExecuteNode? node)
    {
        if (node is not null)
            (executeContainer ??= new()).Append(node);
    }

    public void SetFinishListener(Action? listener) => m_OnProcessFinish = listener;

    public override void OnComStart()
    {
        if (executeContainer is not { } container)
            return;
        container.On_ExecuteContainerEndEvent += OnAllExecuteNodeEnd;
        container.Start();
    }

    protected override void OnComAwake() => InitExechuteContainer();

    protected override void OnUpdate() => executeContainer?.Update();

    /// <summary>Appends the nodes, in their order.</summary>
    protected virtual void InitExechuteContainer() { }

    protected virtual void OnAllExecuteNodeEnd()
    {
        Log.i("#BaseStartProcess: OnAllExecuteNodeEnd");
        executeContainer?.On_ExecuteContainerEndEvent -= OnAllExecuteNodeEnd;
        m_OnProcessFinish?.Invoke();
        executeContainer = null;
        actor?.RemoveCom(this);
    }
}
