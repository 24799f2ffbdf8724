namespace Ostrel;

/// <summary>A dialog that explains the verification, with the product's name in place of its text's {0}.</summary>
public abstract class RealNameRequestPanel : AbstractPanel
{
    [Authored] private Button m_BtnAgree = null!;
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Text m_TxtContent = null!;

    protected override void OnUIInit()
    {
        m_BtnAgree.Clicked += OnAgree;
        m_BtnClose.Clicked += CloseSelfPanel;
        m_TxtContent.Content = string.Format(m_TxtContent.Content, Application.ProductName);
    }

    protected override void OnPanelOpen(object?[] args) => OpenDependPanel(EngineUI.MaskPanel, -1);

    protected abstract void OnAgree();
}

/// <summary>Invites the player to verify. It has no id: a game that wants it registers it under one of its own.</summary>
public sealed class RealNamePanel : RealNameRequestPanel
{
    protected override void OnAgree()
    {
        UIMgr.S.OpenTopPanel(EngineUI.RealNameCommitPanel);
        CloseSelfPanel();
    }
}
