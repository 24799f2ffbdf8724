namespace Mistova.Game;

/// <summary>The pig coins that follow a cash-out: more, the better the recent ads paid, and twice that for a video.</summary>
public sealed class PigWithdrawRewardPanel : PopUpPanel
{
    private const string AdScene = "pigwithdraw_reward";
    private const double RewardWithoutAds = 10;
    private const double RewardPerEcpm = 3;
    private const double MostReward = 750;

    [Authored] private Button m_BtnGet = null!;
    [Authored] private Button m_BtnAds = null!;
    [Authored] private Text m_TxtReward = null!;

    /// <summary>In the units of the pig-coin asset.</summary>
    private double reward;

    private bool m_IsWatchAD;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnGet.Clicked += () => Pay(reward);
        m_BtnAds.Clicked += () => GameExtensions.PlayAd(AdScene, (_, _, _) =>
        {
            m_IsWatchAD = true;
            Pay(2 * reward);
        });
        AudioMgr.S.PlaySound("Enter_Pig");
    }

    protected override void OnPanelOpen(object?[] args)
    {
        var history = PlayerInfoMgr.data.someHistoryEcpm;
        reward = history.Count == 0 ? RewardWithoutAds : Math.Min(RewardPerEcpm * history.Average(), MostReward);
        m_TxtReward.Content = PlayerTexts.Yuan(BonusMgr.S.ServerPigCoin2Local(BonusMgr.S.GetServerPigCoinRealCount(reward)));
        DataAnalysisMgr.S.DravikEvt_ADRewardSceneShow(AdScene);
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        if (!m_IsWatchAD)
            GameExtensions.PlayInter("BackToGame");
    }

    private void Pay(double amount)
    {
        BonusMgr.S.RewardPigCoin(m_BtnAds.Transform.Position, amount);
        HideSelfWithAnim();
    }
}
