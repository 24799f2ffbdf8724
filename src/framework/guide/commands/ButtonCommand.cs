namespace Ostrel;

/// <summary>Ends the step when a button is clicked, and blocks nothing. Parameter: the button's finder.</summary>
public sealed class ButtonCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private Button? m_TargetButton;

    public override void SetParam(object?[]? param) => m_Finder = param.FinderFor(this);

    protected override void OnStart()
    {
        m_TargetButton = m_Finder?.FindNode(false)?.GetComponent<Button>();
        m_TargetButton?.Clicked += OnClickTargetButton;
    }

    protected override void OnFinish(bool forceClean) => LetGo();

    private void OnClickTargetButton()
    {
        LetGo();
        FinishStep();
    }

    private void LetGo()
    {
        m_TargetButton?.Clicked -= OnClickTargetButton;
        m_TargetButton = null;
    }
}
