/*
 * Earns pig coins by watching videos for a prop, cashes them out, and checks that the bonus paid
 * for it survives a restart. The screen shows the amounts in yuan, while the audit reads the coins
 * from the ledger. The press helper waits for its panel and lets it settle, then allows a second
 * for the result.
 */
using Calvorn.StandIns;

namespace Calvorn.Scenarios.Tests;

public sealed class PigScenarios : IDisposable
{
    private readonly DrivenGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Pig_coins_earned_by_video_are_cashed_out_and_the_bonus_is_still_there_after_a_restart()
    {
        var audit = new RewardsAudit(m_Game.Data.Path);
        m_Game.Do("enter");
        for (var videos = 0; videos < 8; videos++)
            WatchVideoForProp();
        Assert.Contains("32元", m_Game.Texts);

        Press("GamingPanel", "m_BtnExChange");
        Press("PigWithdrawPanel", "m_BtnWithdraw");
        Press("WechatSignInPage", "m_BtnYes");
        // The first press led only to the sign-in, so the withdrawal is asked for again.
        Press("PigWithdrawPanel", "m_BtnWithdraw");
        Assert.Contains("0.32元", m_Game.Texts);
        Press("WithdrawSuccessPanel", "m_BtnGet");
        Assert.DoesNotContain("PigWithdrawPanel", m_Game.Panels);
        m_Game.Do("enter");
        var bonus = Assert.Single(audit.Entries("pigwithdraw"));
        // The balance equals the bonus, so the cash-out has used up all the earned coins.
        Assert.Equal(bonus, audit.Balance("pigcoin"));

        m_Game.Restart();
        m_Game.Do("enter");
        // A thousand coins make one yuan: a bonus of 320 shows as 0.32.
        Assert.Contains($"{bonus / 10 / 100m:0.##}元", m_Game.Texts);
        Press("GamingPanel", "m_BtnMyPig");
        Assert.Contains("0/30", m_Game.Texts);
        Press("PigMapPanel", "m_BtnRule");
        Assert.Contains("集齐兑换大奖", m_Game.Texts);
    }

    /// <summary>The offer only opens for a prop that the player is out of, so the last one won is used first.</summary>
    private void WatchVideoForProp()
    {
        // One press uses up the prop in hand and the next opens the offer. If none is in hand, the
        // first press opens it and the loop stops.
        for (var presses = 0; presses < 2 && !m_Game.Panels.Contains("GamePropPanel"); presses++)
        {
            m_Game.Tap("洗牌");
            m_Game.Step(2);
        }

        Press("GamePropPanel", "m_BtnGet");
        m_Game.Do("enter");
        m_Game.Step(2);
    }

    private void Press(string panel, string field)
    {
        m_Game.StepUntil(() => m_Game.Panels.Contains(panel));
        m_Game.Step(0.5);
        m_Game.Press(panel, field);
        m_Game.Step(1);
    }
}
