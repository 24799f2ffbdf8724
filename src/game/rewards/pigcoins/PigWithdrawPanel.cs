/*
 * Shows the pig-coin balance with its worth in yuan, and sends a cash-out through BonusMgr.
 * Refresh redraws the texts at opening and at each asset update. A press on withdraw passes the
 * checks in OnClickWithdraw, then Withdraw makes the request, and its callback leads through the
 * success panel to OfferBonus, which opens the bonus panel and hides this one.
 */
namespace Mistova.Game;

/// <summary>Cashes out the pig coins: all of them, up to the most that the service pays at a time.</summary>
public sealed class PigWithdrawPanel : PopUpPanel
{
    private const string TaskId = "withdrawgold";
    private const double LeastYuan = 0.3;

    /// <summary>The exchange line says what this many shown yuan are worth.</summary>
    private const double SampleYuan = 100;

    [Authored] private Button m_BtnInvite = null!;
    [Authored] private Button m_BtnWithdraw = null!;
    [Authored] private Text m_TxtPigCount = null!;
    [Authored] private Text m_TxtPigRealCount = null!;
    [Authored] private Text m_TxtPigCount2 = null!;
    [Authored] private Text m_TxtPigRealCount2 = null!;
    [Authored] private Animator m_ObjPigcoinGuide = null!;

    /// <summary>
    /// Asked of BonusMgr at each read, so a check and a text made at different moments can see
    /// different values.
    /// </summary>
    private static double Worth => BonusMgr.S.GetServerPigCoinRealCount();

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnWithdraw.Clicked += OnClickWithdraw;
        m_BtnInvite.Clicked += static () => UIMgr.S.OpenTopPanel(UIID.PigQRCodePanel);
        AudioMgr.S.PlaySound("Enter_Pig");
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        RegisterEvent(RewardsEventID.OnUserAssetInfoUpdate, (_, _) => Refresh());
        Refresh();

        // Against the single-precision limit, so that exactly 0.3 is not yet enough.
        var showsGuide = Worth >= (float)LeastYuan && Prefs.GetInt(Define.PIGCOIN_GUIDE_FIGTH_FIRST_WITHDRAW) == 0;
        m_ObjPigcoinGuide.SceneObject.SetActive(showsGuide);
        if (showsGuide)
        {
            m_ObjPigcoinGuide.Play("click");
            // Stored as the guide is shown, so later openings skip it even if the player ignored
            // it.
            Prefs.SetInt(Define.PIGCOIN_GUIDE_FIGTH_FIRST_WITHDRAW, 1);
        }
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        GameExtensions.PlayInter("BackToGame");
    }

    private void Refresh()
    {
        m_TxtPigCount.Content = PlayerTexts.PigCoinBalance;
        m_TxtPigRealCount.Content = PlayerTexts.Yuan(Worth);
        m_TxtPigCount2.Content = PlayerTexts.Yuan(SampleYuan) + "=";
        // If ServerPigCoin2Local(1) gives 200, the line equates 100 with 100 / 200 = 0.5.
        m_TxtPigRealCount2.Content = PlayerTexts.Yuan(SampleYuan / BonusMgr.S.ServerPigCoin2Local(1));
    }

    private void OnClickWithdraw()
    {
        if (!CashOut.RequireWallet())
            return;

        // Exactly 0.3 passes here. Above that, the amount is capped: a worth of 5 with a limitMax
        // of 2 requests 2. Without an option there is no cap to apply, so nothing is requested.
        if (Worth < LeastYuan)
            FloatMessage.S.ShowMsg("微信打款最低0.3元");
        else if (BonusMgr.S.GetServerWithdrawPigcold(0) is { } option)
            Withdraw(Math.Min(Worth, option.limitMax));
        else
            FloatMessage.S.ShowMsg("网络异常,请检查网络状态！");
    }

    /// <summary>
    /// The callback keeps the requested amount, so the success panel shows that figure even if
    /// Worth has changed since.
    /// </summary>
    private void Withdraw(double yuan) => BonusMgr.S.GeneralWithdraw(TaskId, yuan, CashOut.Await(() =>
    {
        WithdrawSuccessPanel.Open(yuan, OfferBonus);
        PlayerInfoMgr.data.AddPigWithdrawCount();
    }));

    private void OfferBonus()
    {
        UIMgr.S.OpenTopPanel(UIID.PigWithdrawRewardPanel);
        // The player may have left this panel before the callback arrives.
        HideIfAlive();
    }
}
