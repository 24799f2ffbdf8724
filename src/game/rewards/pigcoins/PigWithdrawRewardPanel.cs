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
    private PrizeClaim? m_Claim;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnGet.Clicked += Claim;
        m_BtnAds.Clicked += OnClickAds;
        AudioMgr.S.PlaySound("Enter_Pig");
    }

    protected override void OnPanelOpen(object?[] args)
    {
        var history = PlayerInfoMgr.data.someHistoryEcpm;
        reward = history.Count == 0 ? RewardWithoutAds : Math.Min(RewardPerEcpm * history.Average(), MostReward);
        m_TxtReward.Content = PlayerTexts.Yuan(BonusMgr.S.ServerPigCoin2Local(BonusMgr.S.GetServerPigCoinRealCount(reward)));
        DataAnalysisMgr.S.DravikEvt_ADRewardSceneShow(AdScene);
    }

    protected override void OnClickClose()
    {
        m_Claim?.AskOnLeaving();
        HideSelfWithAnim();
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        if (!m_IsWatchAD)
            GameExtensions.PlayInter("BackToGame");
    }

    /// <summary>One video is enough: after a refusal either button asks for the doubled bonus again.</summary>
    private void OnClickAds()
    {
        if (m_IsWatchAD)
        {
            Claim();
            return;
        }

        GameExtensions.PlayAd(AdScene, (_, _, _) =>
        {
            m_IsWatchAD = true;
            Claim();
        });
    }

    private void Claim()
    {
        m_Claim ??= new PrizeClaim(
            answered => BonusMgr.S.RewardPigCoin(m_BtnAds.Transform.Position, m_IsWatchAD ? 2 * reward : reward, answered));
        m_Claim.Ask(HideIfAlive);
    }
}
