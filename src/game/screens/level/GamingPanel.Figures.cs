namespace Mistova.Game;

public sealed partial class GamingPanel
{
    // The first cash-out, promised before the rewards service has been asked.
    private const float FirstWithdrawAmount = 0.3f;

    [Authored] private Text m_TxtPig = null!;
    [Authored] private Text m_TxtPigCoin = null!;
    [Authored] private Text m_TxtPack = null!;
    [Authored] private Text m_TxtLevel = null!;
    [Authored] private Text m_TxtRank = null!;
    [Authored] private Text m_TxtRedLevel = null!;
    [Authored] private Text m_TxtRedCount = null!;
    [Authored] private SceneObject m_ObjRed = null!;
    [Authored] private Image m_ImgRed = null!;
    [Authored] private Animator m_ObjPigcoinGuide = null!;

    /// <summary>The prize shown is that of the level passed last, not of the one being played.</summary>
    private void UpdateUI() => m_TxtLevel.Content = $"第{PlayerTexts.Level} 关：{PlayerTexts.PrizeOfLevel(PassLevel)}";

    private void OnUpdateUIAsset()
    {
        m_TxtPigCoin.Content = PlayerTexts.PigCoinBalance;
        m_TxtPack.Content = PlayerTexts.PackBalance;
        UpdateUI();

        // The options change with the assets: one may just have been cashed out, or they may only now have arrived.
        GetCurWithdraw();

        var pigCoins = BonusMgr.S.GetServerPigCoinRealCount();

        // Against the single-precision limit, so that exactly 0.3 is not yet enough.
        if (pigCoins >= 0.3f && Prefs.GetInt(Define.PIGCOIN_GUIDE_FIGTH_FIRST_WITHDRAW) == 0)
        {
            m_ObjPigcoinGuide.SceneObject.SetActive(true);
            m_ObjPigcoinGuide.Play("click");
        }
    }

    private void OnAddLevel()
    {
        m_TxtPig.Content = $"{TDLevelConfigTable.GetUnlockPigMaxId()}/{TDLevelConfigTable.DicPig.Count}种";
        GetCurWithdraw();
    }

    /// <summary>Shows the way to the next cash-out that a level unlocks. When none is left, the last one stays.</summary>
    private void GetCurWithdraw()
    {
        m_ObjRed.SetActive(true);
        if (PassLevel < CashOut.FirstLevel)
        {
            ShowWithdrawGoal(CashOut.FirstLevel, FirstWithdrawAmount);
            return;
        }

        foreach (var option in BonusMgr.S.GetWithdrawItems(eWithdrawType.Pack) ?? [])
        {
            if (option.withdrawLeftCount >= 1
                && option.GetCondition(WithdrawServerConditionType.Level) is ConditionPackLevel level)
            {
                ShowWithdrawGoal(level.targetSum, option.RewardAmount);
                return;
            }
        }
    }

    private void ShowWithdrawGoal(int level, float amount)
    {
        m_TxtRedLevel.Content = $"{level}关";
        m_TxtRedCount.Content = PlayerTexts.Yuan(amount);
        m_ImgRed.FillAmount = (float)PassLevel / level;
    }

    private void UpdateRank() => m_TxtRank.Content = PlayerTexts.ProvinceRank;
}
