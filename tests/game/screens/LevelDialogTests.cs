/*
 * Takes a level into the dialogs that interrupt or end it: the revive offer, the result, giving up
 * and the offer of a missing prop. Lose enters the game, jumps to level 6 and fills the row, which
 * leaves the revive panel open; Decline needs that panel and moves on to the result. The tests
 * then press buttons and check the events sent, the panels left and whether tiles are dealt.
 */
namespace Mistova.Game.Tests;

public sealed class LevelDialogTests : ScreenTest
{
    [Fact]
    public void The_first_revive_is_free_and_later_ones_take_a_video()
    {
        Lose();
        Assert.DoesNotContain("立即复活", Player.Texts());
        var revives = TimesOf(EventID.OnUsePropRevive);
        var button = Field<Button>(UIMgr.S.FindPanel(UIID.GameRevivePanel)!, "m_BtnGetFree");
        Player.Tap("免费复活");
        // Sent straight to the button, past the hit test, while the panel is on its way out. The
        // second click must not revive again.
        PointerEvents.Send(button.SceneObject, PointerAction.Click);
        WaitUntilGone("GameRevivePanel");
        Assert.Single(revives);
        Player.Enter();

        FillTheRow();
        Assert.DoesNotContain("免费复活", Player.Texts());
        Player.Tap("立即复活");
        Player.Enter();
        Assert.Equal(2, revives.Count);
    }

    [Fact]
    public void Giving_up_is_offered_after_two_seconds_and_a_retry_deals_the_level_again()
    {
        Lose();
        // Press throws while a button cannot be clicked, which proves that giving up is not
        // offered at once.
        Assert.Throws<DriveException>(() => Player.Press("GameRevivePanel", "m_BtnClose1"));
        Decline();
        Assert.False(IsOpen("GamingPanel"));
        Assert.Contains("今日已挑战2次", Player.Texts());

        var starts = TimesOf(EventID.OnStartGame);
        Player.Press("GameResultPanel", "m_BtnRetry");
        var pressed = Clock.Time;
        Player.Enter();

        // Single returns the only start time, so this checks both that the level starts once and
        // that it does so about a second after the press.
        Assert.InRange(Assert.Single(starts) - pressed, 0.95, 1.1);
        Assert.Empty(Board.RowTiles);
        Assert.True(IsOpen("GamingPanel"));
    }

    [Theory]
    [InlineData("GameResultPanel", "m_BtnHome")]
    [InlineData("GiveupPanel", "m_BtnReturn")]
    public void Leaving_tears_the_level_down_and_home_starts_it_anew(string panel, string button)
    {
        if (panel == "GameResultPanel")
        {
            Lose();
            Decline();
        }
        else
        {
            Enter();
            UIMgr.S.OpenTopPanel(UIID.GiveupPanel);
            WaitFor(panel);
        }

        var level = Record.passLevel;
        Player.Press(panel, button);
        WaitFor("HomePanel");
        WaitUntilGone("LoadingPanel");
        // Unlike the way home through m_BtnRank, which keeps the running level, these two exits
        // must leave no tiles behind.
        Assert.Empty(Player.Tiles());
        Assert.False(IsOpen("GamingPanel") || IsOpen(panel) || IsOpen("MaskPanel"));

        Player.Enter();
        Assert.NotEmpty(Board.BoardTiles);
        Assert.Equal(level, Record.passLevel);
    }

    [Theory]
    [InlineData("m_BtnGet", 1)]
    [InlineData("m_BtnClose2", 0)]
    public void A_prop_out_of_stock_is_offered_for_a_video(string button, int stock)
    {
        Enter();
        var uses = TimesOf(EventID.OnUsePropRefresh);
        Player.Tap("洗牌");
        WaitFor("GamePropPanel");
        Assert.Contains("打乱场上\n所有剩下的牌", Player.Texts());

        Player.Press("GamePropPanel", button);
        Player.Enter();
        Assert.Equal(stock, Prefs.GetInt(Define.PropType.Refresh.StockKey()));
        // A prop won by the video goes into stock and is not spent on the spot, so no use may be
        // announced in either case.
        Assert.Empty(uses);
    }

    private void Lose()
    {
        Enter();
        JumpToLevel(6);
        FillTheRow();
    }

    private void Decline()
    {
        Step(1.6);
        Player.Press("GameRevivePanel", "m_BtnClose1");
        WaitFor("GameResultPanel");
    }
}
