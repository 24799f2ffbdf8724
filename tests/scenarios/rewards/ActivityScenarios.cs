/*
 * Takes the daily activities through restarts and changes of date: the wheel, the quick offers,
 * the offer at a level's start and the invitation code. A restart on the same day shows what was
 * saved, and one a day later shows what is renewed. Faults and remote values go into the settings
 * before the game next starts. Payments are counted in the ledger, beside what the screen says.
 */
using Calvorn.StandIns;

namespace Calvorn.Scenarios.Tests;

public sealed class ActivityScenarios : IDisposable
{
    private const string Offer = "ClearRewardPanel";

    private readonly DrivenGame m_Game = new();

    private RewardsAudit Books => new(m_Game.Data.Path);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_wheel_starts_anew_each_day_until_its_eighth_draw_and_a_milestone_then_pays_once()
    {
        m_Game.Do("autoplay 1");
        Tap("可抽奖");
        DrawMoney();
        Restart();
        Tap("再过1关");
        // One of the day's eight draws was made before the restart.
        Assert.Contains("今日奖励剩余: 7 次", m_Game.Texts);
        Assert.Single(m_Game.Texts, "已抽中");

        Restart(days: 1);
        m_Game.Do("autoplay 12");
        Tap("可抽奖");
        Assert.DoesNotContain("已抽中", m_Game.Texts);
        // Seven draws pay money. The eighth opens a panel of its own, with no money to accept, so
        // it cannot go through `DrawMoney`.
        for (var draw = 0; draw < 7; draw++)
            DrawMoney();
        m_Game.Press("WheelPanel", "m_BtnDraw");
        m_Game.StepUntil(() => m_Game.Panels.Contains("ThousandTaskOpenPanel"));

        Restart(days: 1);
        Assert.Contains("0/8关", m_Game.Texts);
        m_Game.Do("autoplay 17");

        // The claim is first made to fail, which must report an error and leave the milestone open
        // to be claimed again.
        m_Game.UseSettings("""{"faults": {"rewards.mission": "fail"}}""");
        Restart();
        var before = PackBalance();
        ClaimFirstMilestone();
        Assert.Contains("领取失败，请稍后再试", m_Game.Texts);
        Assert.NotEmpty(m_Game.TakeErrors());

        m_Game.UseSettings("{}");
        Restart();
        ClaimFirstMilestone();
        // Killed right after the claim, so the payment must already be safe without an orderly
        // exit.
        m_Game.Kill();
        Restart(days: 1);
        // Exactly 50 more: the failed claim paid nothing, and the good one paid once.
        Assert.Equal(before + 50, PackBalance());
        Tap("17/30关");
        Assert.Equal(2, m_Game.Texts.Count(text => text == "已入账"));
    }

    [Theory]
    [InlineData("撸红包", "lured", "lupigcoin", "今日红包次数已撸完,请明天再来哦~")]
    [InlineData("撸猪币", "ruared", "ruapigcoin", "今日猪币次数已撸完,请明天再来哦~")]
    public void A_quick_offer_is_used_up_across_restarts_and_is_back_the_next_day(
        string button, string red, string pigCoins, string refusal)
    {
        for (var taken = 0; taken < 10; taken++)
        {
            // Restarts before the first and the sixth offer, so the ten are counted across two
            // runs.
            if (taken % 5 == 0)
                Restart();
            Tap(button);
            TakeOffer();
        }

        Restart();
        Tap(button);
        Assert.Contains(refusal, m_Game.Texts);
        Assert.Equal((10, 10), (Books.Entries(red).Count, Books.Entries(pigCoins).Count));

        Restart(days: 1);
        Tap(button);
        TakeOffer();
        // Ten from the first day and one from the next.
        Assert.Equal(11, Books.Entries(red).Count);
    }

    [Fact]
    public void The_offer_of_a_levels_start_is_used_up_across_restarts_and_is_back_the_next_day()
    {
        m_Game.UseSettings("""{"remoteValues": {"game_params": {"pass_level_red_count": 2}}}""");
        m_Game.Do("autoplay 1");

        // With two offers a day, the third start on the same day shows none and the next day's
        // start shows one again. That makes three taken in all.
        Assert.Equal([true, true, false, true], new[] { 0, 0, 0, 1 }.Select(days =>
        {
            m_Game.Restart(TimeSpan.FromDays(days));
            m_Game.Step(15);
            Assert.Contains("GamingPanel", m_Game.Panels);
            var isOffered = m_Game.Panels.Contains(Offer);
            if (isOffered)
                TakeOffer();
            return isOffered;
        }).ToList());
        Assert.Equal((3, 3), (Books.Entries("tjred").Count, Books.Entries("tjpigcoin").Count));
    }

    [Fact]
    public void An_invitation_stays_open_through_an_outage_and_a_wrong_code_and_then_stays_bound()
    {
        // The right code during an outage, a wrong code, and then the right code with the service
        // working.
        const string banner = "有好友的邀请码？";
        (string Fault, string Code, bool IsBound)[] tries =
            [("fail", "666888", false), ("work", "123456", false), ("work", "666888", true)];
        foreach (var (fault, code, isBound) in tries)
        {
            m_Game.UseSettings($$$"""{"faults": {"rewards.invite": "{{{fault}}}"}}""");
            OpenSettings();
            // Drops the errors from starting up, so that the check below sees only those of this
            // try.
            m_Game.TakeErrors();
            Tap("去填写");
            m_Game.Type(code);
            m_Game.Press("InvitePanel", "m_BtnReportInvite");
            m_Game.Step(0.75);
            // The outage and the wrong code give the player the same message.
            Assert.Contains(isBound ? "已绑定" : "邀请码输入错误,请重新填写!", m_Game.Texts);
            Assert.Equal(isBound, m_Game.TakeErrors() is []);
        }

        OpenSettings();
        Assert.DoesNotContain(banner, m_Game.Texts);

        void OpenSettings()
        {
            Restart();
            m_Game.Press("GamingPanel", "m_BtnSetting");
            m_Game.Step(0.75);
            Assert.Contains("SettingPanel", m_Game.Panels);
        }
    }

    private void TakeOffer()
    {
        m_Game.Step(2);
        m_Game.Press(Offer, "m_BtnAds");
        // The offer closes only once its video is over, so the wait has no fixed length.
        m_Game.StepUntil(() => !m_Game.Panels.Contains(Offer));
    }

    private void Restart(int days = 0)
    {
        m_Game.Restart(TimeSpan.FromDays(days));
        m_Game.Do("enter");
    }

    private void Tap(string text)
    {
        m_Game.Tap(text);
        m_Game.Step(0.75);
    }

    private void DrawMoney()
    {
        m_Game.Press("WheelPanel", "m_BtnDraw");
        m_Game.Step(6);

        // A row of draws leaves the board idle for long enough that an interstitial may come.
        if (m_Game.Panels.Contains("InterstitialAdPage"))
        {
            m_Game.Step(6);
            m_Game.Press("InterstitialAdPage", "m_BtnClose");
            m_Game.Step(6);
        }

        Tap("开心收下");
    }

    private void ClaimFirstMilestone()
    {
        // The entry, then the row's button.
        Tap("可入账");
        Tap("可入账");
    }

    /// <summary>
    /// The balance is the text just before the first withdraw caption: "1.5元" followed by "提现"
    /// gives 1.5.
    /// </summary>
    private decimal PackBalance() => decimal.Parse(m_Game.Texts.TakeWhile(text => text != "提现").Last().TrimEnd('元'));
}
