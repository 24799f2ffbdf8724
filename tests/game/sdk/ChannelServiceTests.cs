/*
 * Walks through the channel's pages as a player does: consent, age check, time limit, agreements,
 * sign-in and health tip. Tests about the pages before the game call Start and answer them one by
 * one; those that need a running game call Enter, which gets past them. StandInPage.OpenPages and
 * Player.Panels show what is left open.
 */
namespace Mistova.Game.Tests;

public sealed class ChannelServiceTests : GameTest
{
    [Fact]
    public void A_minor_is_stopped_outside_the_allowed_hour_and_may_answer_again()
    {
        Start();
        WaitFor("PrivacyPage");
        Player.Tap("同意并继续");
        WaitFor("AgeCheckPage");
        Player.Tap("12至17岁");
        WaitFor("TimeLimitPage");
        Step(3);
        // The held clock shows that the game stands still behind the page, and waiting has not
        // stacked up a second one.
        Assert.True(Clock.IsHeld);
        Assert.Single(StandInPage.OpenPages);

        Player.Tap("重新选择年龄");
        Player.Enter();
        Step(3);
        Assert.Empty(StandInPage.OpenPages);
    }

    [Theory]
    [InlineData("《隐私协议》", "PrivacyPolicyPage")]
    [InlineData("《用户协议》", "UserAgreementPage")]
    public void The_agreements_can_be_read_before_answering(string link, string page)
    {
        Start();
        WaitFor("PrivacyPage");
        Player.Tap(link);
        WaitFor(page);
        Player.Key(KeyCode.Escape);
        // The last panel is the topmost: Escape closes the agreement only, and the question is
        // still to be answered.
        Assert.Equal("PrivacyPage", Player.Panels()[^1]);
    }

    [Fact]
    public void The_shipped_links_open_in_the_game_and_any_other_in_the_browser()
    {
        var browsed = new List<string>();
        Application.UrlOpened += address => browsed.Add(address.Host);
        Start();
        var config = SDKConfig.S;
        foreach (var link in new[] { config.privacy_policy_url, config.user_agreement_url, config.user_logout_url })
            Application.OpenUrl(link);
        // Reads like a policy page but is none of the configured links, so it has to go to the
        // browser.
        Application.OpenUrl("https://example.org/privacy-policy");

        Assert.Equal(
            ["PrivacyPolicyPage", "UserAgreementPage", "AccountCancellationPage"],
            StandInPage.OpenPages.Select(page => page.Name));
        Assert.Equal(["example.org"], browsed);
    }

    [Theory]
    [InlineData("拒绝", "work", "WeChat LoginCancel, result: ")]
    [InlineData("允许", "fail", "WeChat LoginFailed, result: ")]
    public void A_sign_in_that_comes_to_nothing_is_only_logged(string answer, string fault, string line)
    {
        // With three dollar signs only triple braces are filled in, so the single ones stay part
        // of the JSON.
        Enter($$$"""{"faults": {"channel.login": "{{{fault}}}"}}""");
        WechatMgr.S.WechatLogin();
        // Asking twice must not open a second page, since one answer has to leave none open.
        WechatMgr.S.WechatLogin();
        WaitFor("WechatSignInPage");
        Player.Tap(answer);

        Assert.Empty(StandInPage.OpenPages);
        Assert.Contains(Infos, info => info.StartsWith(line));
    }

    [Fact]
    public void The_health_tip_shows_the_services_words_for_three_seconds()
    {
        Enter();
        UIMgr.S.OpenTopPanel(UIID.HealthGameTipPanel);
        // The checks at 2.8 and 3.2 s enclose the three seconds.
        Step(2.8);
        Assert.Contains(Player.Texts(), text => text.StartsWith("抵制不良游戏"));
        Step(0.4);
        Assert.DoesNotContain("HealthGameTipPanel", Player.Panels());
    }
}
