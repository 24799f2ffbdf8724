namespace Calvorn.StandIns.Tests;

public sealed class ChannelLoginTests : AnalyticsTest
{
    private int m_TimesDone;

    private static ChannelLoginAdapter Adapter => ChannelLoginAdapter.S;

    [Fact]
    public void The_screen_stays_until_a_login_succeeds_and_the_token_is_never_written()
    {
        Consent();
        Adapter.Init(bind: false);
        PlatformLoginMgr.S.InitPlatformLogin(() => m_TimesDone++);
        Assert.Equal(["InitPlatform label='start_0'", "InitPlatform label='end_0'"], Events());

        // A refusal leaves the callback unrun and the panel up, and the second LogIn relies on
        // that to find its button.
        LogIn("m_BtnNo");
        Assert.Equal((0, ""), (m_TimesDone, Adapter.getUserID));

        LogIn("m_BtnYes");
        Assert.Equal((1, "农场主"), (m_TimesDone, Adapter.getUserName));
        Assert.Null(Scenes.Find<BaseLoginPanel>());
        Assert.Single(Infos, "logevent code 0");
        Assert.NotEmpty(Adapter.getUserToken);
        Assert.DoesNotContain(Infos, line => line.Contains(Adapter.getUserToken));
    }

    [Fact]
    public void A_channel_without_accounts_needs_no_login()
    {
        UseMediationChannel("xiaomi");
        PlatformLoginMgr.S.InitPlatformLogin(() => m_TimesDone++);

        // No frame has been stepped since the call, so the callback must run inside
        // InitPlatformLogin itself.
        Assert.Equal((1, 1), (m_TimesDone, Prefs.GetInt("channel_exit_key")));
        Assert.Null(Scenes.Find<BaseLoginPanel>());
    }

    [Fact]
    public void The_user_follows_an_exchange_and_goes_with_a_logout()
    {
        PlatformLoginMgr.S.InitPlatformLogin(null);
        LogIn("m_BtnYes");
        ((ChannelLoginStandIn)OutsideSdk.Get<IChannelLoginSdk>()).SwitchAccount();
        Assert.Equal("小帮手", Adapter.getUserName);

        // InitPlatformLogin was given null, so the count of 1 comes from the logout alone.
        Adapter.Logout(_ => m_TimesDone++);
        Assert.Equal((1, ""), (m_TimesDone, Adapter.getUserToken));
    }

    [Fact]
    public void Only_an_exit_through_the_channels_dialog_ends_the_game()
    {
        PlatformLoginMgr.S.InitPlatformLogin(null);
        // Before a login this call leaves its callback unrun and requests no quit. After one, the
        // same call opens a page whose yes button leads to both.
        Adapter.ExitGame(_ => m_TimesDone++);
        Assert.Contains("serverName='测试服'", Events("channelLogin")[^1]);
        Assert.Equal((0, false), (m_TimesDone, EngineHost.IsQuitRequested));

        LogIn("m_BtnYes");
        Adapter.ExitGame(_ => m_TimesDone++);
        Answer("m_BtnYes");
        Assert.Equal((1, true), (m_TimesDone, EngineHost.IsQuitRequested));
    }

    private void LogIn(string button)
    {
        StepFrames(2);
        Press(Assert.IsType<BaseLoginPanel>(Scenes.Find<BaseLoginPanel>()), "m_LoginBtn");
        Answer(button);
    }

    private void Answer(string button)
    {
        // The page gets half a second to open, since Assert.Single fails when there is none yet.
        Step(0.5);
        Press(Assert.Single(StandInPage.OpenPages), button);
        StepFrames();
    }
}

/// <summary>
/// The fixture is passed at construction, so it applies to the whole class and is kept apart from
/// the tests that expect no logo.
/// </summary>
public sealed class ChannelLogoTests() : AnalyticsTest(configure: Fixture("channellogo"))
{
    [Fact]
    public void A_packed_logo_is_shown_for_a_second_before_the_login()
    {
        PlatformLoginMgr.S.InitPlatformLogin(null);
        Step(0.9);
        var logo = Assert.IsType<BasePlatformPanel>(Scenes.Find<BasePlatformPanel>());
        Assert.Equal(8, Field<Image>(logo, "bg").Sprite?.Texture.Width);
        Assert.Null(Scenes.Find<BaseLoginPanel>());

        // The two steps add up to 1.1 seconds, just past the one second for which the logo stays.
        Step(0.2);
        Assert.False(logo.IsAlive);
        Assert.NotNull(Scenes.Find<BaseLoginPanel>());
    }
}
