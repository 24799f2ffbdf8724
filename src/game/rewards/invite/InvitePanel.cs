namespace Mistova.Game;

/// <summary>Takes the code of the player who invited this one, and binds the two with the rewards service.</summary>
public sealed class InvitePanel : PopUpPanel
{
    [Authored] private Button m_BtnReportInvite = null!;
    [Authored] private InputField m_InputField = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnReportInvite.Clicked += Submit;
    }

    protected override void OnPanelShowComplete()
    {
        base.OnPanelShowComplete();
        m_InputField.Focus();
    }

    private static void OnBindAnswer(RewardsCallback<bool>.Respond answer)
    {
        if (!answer.success && answer.code is not (3211 or 3213))
        {
            FloatMessage.S.ShowMsg("邀请码输入错误,请重新填写!");
            return;
        }

        FloatMessage.S.ShowMsg("已绑定");
        Prefs.SetInt(Define.USER_IS_BIND_SUCCESS, 1);
        EventSystem.S.Send(EventID.OnUserBindInviteSuccess);
    }

    private void Submit()
    {
        // The short invitation code, or a whole user id.
        if (m_InputField.Text.Length is not (6 or 16 or 18))
        {
            FloatMessage.S.ShowMsg("请输入正确的邀请码！");
            return;
        }

        RewardsMgr.S.BindInviter(m_InputField.Text, OnBindAnswer);
        HideSelfWithAnim();
    }
}
