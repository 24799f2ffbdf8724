/*
 * Runs the whole game and checks when the loading, splash, waiting and home panels show, close and
 * call back. The tests act on the shared UIMgr.S and EventSystem.S, move the game clock with Step
 * and then read Player.Texts or the open panels. Start or Enter has to come first, because the
 * panels are opened over a running game. IsOpen, Field, Pick and TimesOf are inherited from
 * ScreenTest.
 */
namespace Mistova.Game.Tests;

public sealed class FramePanelTests : ScreenTest
{
    [Fact]
    public void The_start_shows_the_logo_and_then_a_bar_that_fills()
    {
        Start();
        WaitFor("LogoPanel");
        Player.Enter();

        // Nothing has sent OnSceneLoaded yet, so even after five seconds the bar stands at 80%;
        // only the event takes it to 100%, and 0.75 s later the panel is gone.
        UIMgr.S.OpenTopPanel(UIID.LoadingPanel, [null, true]);
        Step(5);
        Assert.Contains("80%", Player.Texts());

        EventSystem.S.Send(EventID.OnSceneLoaded);
        Step(0.25);
        Assert.Contains("100%", Player.Texts());
        Step(0.5);
        Assert.False(IsOpen("LoadingPanel"));
    }

    [Fact]
    public void A_hand_over_lasts_until_its_interstitial_is_due_and_calls_back_once()
    {
        Enter();
        var (closes, isDue) = (0, false);
        LoadingPanel.HandOver(loading =>
        {
            ((LoadingPanel)loading).SetCloseCallBack(() => closes++);
            loading.CallWithDelay(() => isDue = true, LoadingPanel.InterstitialDelay);
        });
        Step(2.6);
        Assert.Equal((true, 1, false), (isDue, closes, IsOpen("LoadingPanel")));

        // This hand-over sets no callback, so a count that stays at 1 shows that the first one's
        // callback is not kept for later showings.
        LoadingPanel.HandOver(_ => { });
        Step(2.6);
        Assert.Equal(1, closes);
    }

    [Theory]
    [InlineData(1.0)]   // it has closed early and is in the cache
    [InlineData(0.35)]  // it is fading out
    [InlineData(0.1)]   // it is about to
    public void What_one_hand_over_left_running_does_not_cut_the_next_short(double gap)
    {
        Enter();
        LoadingPanel.HandOver(_ => { });
        Step(0.5);
        EventSystem.S.Send(EventID.OnSceneLoaded);
        Step(gap);

        // The first hand-over began 0.5 s plus the gap earlier, that is 0.6 to 1.5 s. If its timer
        // still counted, this one would be gone before the check at 2 s.
        LoadingPanel.HandOver(_ => { });
        Step(2);
        Assert.Contains("小猪赶路中…", Player.Texts());
        Step(0.6);
        Assert.False(IsOpen("LoadingPanel"));
    }

    [Fact]
    public void The_splash_counts_down_and_calls_back_once()
    {
        Enter();
        var calls = 0;
        UIMgr.S.OpenTopPanel(UIID.SplashPanel, [(Action)(() => calls++)]);
        Step(0.5);
        var seconds = Field<Text>(UIMgr.S.FindPanel(UIID.SplashPanel)!, "m_TxtClose");
        // The label is read 0.5, 1.5 and 2.5 s after opening, in the middle of each second; by 3.5
        // s the panel has closed and called back.
        foreach (var expected in new[] { "3", "2", "1" })
        {
            Assert.Equal((expected, 0), (seconds.Content, calls));
            Step(1);
        }

        Assert.Equal((1, false), (calls, IsOpen("SplashPanel")));

        UIMgr.S.OpenTopPanel(UIID.SplashPanel, [(Action)(() => calls++)]);
        WaitFor("SplashPanel");
        Player.Press("SplashPanel", "m_BtnClose");
        // Four seconds outlast the countdown, so a timer still running after the press would raise
        // the count to 3.
        Step(4);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void The_spinner_keeps_clicks_from_the_board_until_it_is_closed()
    {
        Enter();
        var tile = Player.Tiles().First(tile => tile.Free);
        UIMgr.S.OpenTopPanel(UIID.WaitingPanel);
        Step(3);
        Pick(tile);
        Assert.Empty(Board.RowTiles);

        UIMgr.S.ClosePanelAsUIID(UIID.WaitingPanel);
        Step(3);
        Pick(tile);
        Assert.Single(Board.RowTiles);
    }

    [Fact]
    public void Home_over_a_running_level_leads_back_into_the_same_level()
    {
        Enter();
        Pick(Player.Tiles().First(tile => tile.Free));
        // The listener is added after the level has begun, so it hears only a restart. The pick
        // before it makes the board differ from a fresh deal.
        var (before, starts) = (Player.Tiles(), TimesOf(EventID.OnStartGame));

        Player.Press("GamingPanel", "m_BtnRank");
        WaitFor("HomePanel");
        WaitUntilGone("LoadingPanel");
        Assert.Contains(Player.Texts(), text => text.StartsWith("我的省份排名："));
        Player.Enter();

        Assert.Empty(starts);
        Assert.Equal(before, Player.Tiles());
    }
}
