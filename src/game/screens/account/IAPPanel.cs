namespace Mistova.Game;

/// <summary>The tabs of a shop, with nothing to buy yet. It is not registered, so the game never opens it.</summary>
public sealed class IAPPanel : AbstractAnimPanel
{
    [Authored] private Button m_BtnCloseUI = null!;
    [Authored] private Toggle[] m_Toggles = [];

    public void ChangeToggle(int index) => m_Toggles[index].IsOn = true;

    protected override void OnOpen()
    {
        base.OnOpen();
        m_BtnCloseUI.Clicked += CloseSelfPanel;
    }

    protected override void OnClose() => m_BtnCloseUI.RemoveAllListeners();
}
