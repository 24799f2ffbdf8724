namespace Ostrel;

/// <summary>Takes a name and an identity-card number. Only the age band is kept; neither is stored or sent.</summary>
public sealed class RealNameCommitPanel : RealNameRequestPanel
{
    [Authored] private InputField m_InputName = null!;
    [Authored] private InputField m_InputCard = null!;

    protected override void OnAgree()
    {
        var number = m_InputCard.Text;
        if (m_InputName.Text is "" || number is "")
        {
            FloatMessage.S.ShowMsg(RealNameHelper.REALNAME_NEEDS);
        }
        else if (RealNameHelper.ValidIDCard(number))
        {
            Prefs.SetInt(RealNameHelper.REALNAME_STATE_KEY, (int)RealNameHelper.ValidAge18(number));
            CloseSelfPanel();
            RealNameMgr.S.DoConfirmSuccess();
        }
        else
        {
            UIMgr.S.OpenTopPanel(EngineUI.RealNamePopPanel, ["实名认证失败", RealNameHelper.REALNAME_ID_ERROR, false]);
        }
    }
}
