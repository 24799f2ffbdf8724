namespace Mistova.Game;

/// <summary>Whose privacy statement is shown.</summary>
public enum PrivacyType
{
    BriselPlay,
    Tarnwick,
}

/// <summary>A publisher's privacy statement. It is not registered, so the game never opens it.</summary>
public sealed class PrivacyPanel : AbstractPanel
{
    [Authored] private Button m_BtnOk = null!;
    [Authored] private PrivacyType m_PrivacyType;
    [Authored] private Text m_TxtBrisel = null!;
    [Authored] private Text m_TxtTarnwick = null!;

    protected override void OnUIInit() => m_BtnOk.Clicked += CloseSelfPanel;

    protected override void OnOpen()
    {
        m_TxtTarnwick.SceneObject.SetActive(m_PrivacyType == PrivacyType.Tarnwick);
        m_TxtBrisel.SceneObject.SetActive(m_PrivacyType != PrivacyType.Tarnwick);
    }
}
