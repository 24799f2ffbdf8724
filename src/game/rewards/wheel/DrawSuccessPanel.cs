namespace Mistova.Game;

/// <summary>The prize of one draw, paid however the panel is left. Its arguments: the mission id, the amount text.</summary>
public sealed class DrawSuccessPanel : PopUpPanel
{
    [Authored] private Button m_GetBtn = null!;
    [Authored] private Text m_TextCash = null!;
    [Authored] private Text m_TextDesp = null!;

    /// <summary>Null once it has been asked for.</summary>
    private string? m_MissionId;

    public void GetReward()
    {
        if (m_MissionId is { } mission)
        {
            m_MissionId = null;
            BonusMgr.S.RewardRandomPack(m_GetBtn.Transform.Position, mission);
        }

        HideSelfWithAnim();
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
            (m_MissionId, m_TextCash.Content) = (mission, amount);
    }

    protected override void OnClickClose() => GetReward();
}
