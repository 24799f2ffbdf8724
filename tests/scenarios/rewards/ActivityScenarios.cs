namespace Calvorn.Scenarios.Tests;

public sealed class ActivityScenarios : IDisposable
{
    private readonly DrivenGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_wheel_starts_anew_each_day_until_its_eighth_draw_and_a_milestone_then_pays_once()
    {
        m_Game.Do("autoplay 1");
        Tap("可抽奖");
        DrawMoney();
        Restart();
        Tap("再过1关");
        Assert.Contains("今日奖励剩余: 7 次", m_Game.Texts);
        Assert.Single(m_Game.Texts, "已抽中");

        Restart(days: 1);
        m_Game.Do("autoplay 12");
        Tap("可抽奖");
        Assert.DoesNotContain("已抽中", m_Game.Texts);
        for (var draw = 0; draw < 7; draw++)
            DrawMoney();
        m_Game.Press("WheelPanel", "m_BtnDraw");
        m_Game.StepUntil(() => m_Game.Panels.Contains("ThousandTaskOpenPanel"));

        Restart(days: 1);
        Assert.Contains("0/8关", m_Game.Texts);
        m_Game.Do("autoplay 17");

        m_Game.UseSettings("""{"faults": {"rewards.mission": "fail"}}""");
        Restart();
        var before = PackBalance();
        ClaimFirstMilestone();
        Assert.Contains("领取失败，请稍后再试", m_Game.Texts);
        Assert.NotEmpty(m_Game.TakeErrors());

        m_Game.UseSettings("{}");
        Restart();
        ClaimFirstMilestone();
        Restart(days: 1);
        Assert.Equal(before + 50, PackBalance());
        Tap("17/30关");
        Assert.Equal(2, m_Game.Texts.Count(text => text == "已入账"));
    }

    [Fact]
    public void A_used_up_offer_stays_so_over_a_restart_and_is_back_the_next_day()
    {
        m_Game.UseSettings("""{"remoteValues": {"game_params": {"lu_red_count": 1}}}""");
        m_Game.Do("enter");
        Tap("撸红包");
        Tap("全部领取");
        m_Game.StepUntil(() => !m_Game.Panels.Contains("ClearRewardPanel"));

        Restart();
        Tap("撸红包");
        Assert.Contains("今日红包次数已撸完,请明天再来哦~", m_Game.Texts);

        Restart(days: 1);
        Tap("撸红包");
        Assert.Contains("ClearRewardPanel", m_Game.Panels);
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

    private decimal PackBalance() => decimal.Parse(m_Game.Texts.TakeWhile(text => text != "提现").Last().TrimEnd('元'));
}
