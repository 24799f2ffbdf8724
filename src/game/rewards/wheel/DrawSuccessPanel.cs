namespace Mistova.Game;

/// <summary>The prize of one draw, claimed by either button. Its arguments: the mission id, the amount text.</summary>
public sealed class DrawSuccessPanel : PopUpPanel
{
    [Authored] private Button m_GetBtn = null!;
    [Authored] private Text m_TextCash = null!;
    [Authored] private Text m_TextDesp = null!;

    private string m_MissionId = "";
    private PrizeClaim? m_Claim;

    public void GetReward()
    {
        m_Claim ??= new PrizeClaim(answered => BonusMgr.S.RewardRandomPack(m_GetBtn.Transform.Position, m_MissionId, answered));
        m_Claim.Ask(HideIfAlive);
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_GetBtn.Clicked += GetReward;
        m_TextDesp.Content = $"再抽{PlayerInfoMgr.data.taskData.DrawsLeftToday}次，必得100元大奖";
    }

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is [string mission, string amount, ..])
            (m_MissionId, m_TextCash.Content, m_Claim) = (mission, amount, null);
    }

    /// <summary>A refusal keeps the player here once, but no longer.</summary>
    protected override void OnClickClose()
    {
        if (m_Claim is not { WasRefused: true })
        {
            GetReward();
            return;
        }

        m_Claim.AskOnLeaving();
        HideSelfWithAnim();
    }
}
