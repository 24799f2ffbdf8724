namespace Mistova.Game;

/// <summary>
/// Ends the step in the first frame in which a node is active.
/// It is spent after that, or when it finds no node.
/// </summary>
public sealed class FinishStepCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private Transform? m_TargetNode;
    private bool m_Finish;

    public override void SetParam(object?[]? param) => m_Finder = param.FinderFor(this);

    protected override void OnStart()
    {
        m_TargetNode = m_Finder?.FindNode(false);
        if (m_TargetNode is null)
            m_Finish = true;
        else
            AppLoopMgr.S.onUpdate += Update;
    }

    protected override void OnFinish(bool forceClean) => AppLoopMgr.S.onUpdate -= Update;

    private void Update()
    {
        if (m_Finish || m_TargetNode is not { IsAlive: true, SceneObject.ActiveSelf: true })
            return;
        m_Finish = true;
        FinishStep();
    }
}
