/*
 * Checks the panel shown during a level: that it leaves the board free for clicks, that its
 * figures follow the progress, and how its prop buttons and hidden level jump behave. Each test
 * enters the game, plays or jumps to the level it needs, and reads the result from the visible
 * texts, from the panel's authored fields or from Record and Prefs. Hud and Props() look the panel
 * up at each use, so GamingPanel has to be open by then.
 */
namespace Mistova.Game.Tests;

public sealed class GamingPanelTests : ScreenTest
{
    [Fact]
    public void Nothing_takes_clicks_over_the_board_the_side_row_or_the_tray()
    {
        Enter();
        for (var fromTop = 260; fromTop <= 1168; fromTop += 4)
        {
            // Probes every 20 units across and 4 down. Pointer positions count from the bottom of
            // the screen, hence Screen.Height - fromTop. Comparing the path rather than the object
            // makes a failure name what is in the way.
            for (var x = 2; x < 750; x += 20)
                Assert.Null(PointerEvents.ObjectAt(new Vector2(x, Screen.Height - fromTop))?.Transform.Path);
        }
    }

    [Theory]
    [InlineData("m_BtnExChange", "PigWithdrawPanel")]
    [InlineData("m_BtnRank", "HomePanel")]
    public void What_is_opened_in_the_second_after_a_win_stays_over_the_next_level(string button, string panel)
    {
        Enter();
        Player.PlayOutLevel();
        Player.Press("GamingPanel", button);
        WaitFor(panel);
        // The win panel arrives after the one just opened, so both are up before Player.Enter goes
        // on to the next level; neither may be left afterwards.
        WaitFor("WinRedpacketPanel");

        Player.Enter();
        Assert.Equal(1, Record.passLevel);
        Assert.Equal(["GamingPanel", "WorldUIPanel"], Player.Panels());
    }

    [Fact]
    public void The_figures_follow_the_passed_level()
    {
        Enter();
        // Superset takes the expected subset first, so other texts may be on screen as well.
        Assert.Superset(new HashSet<string> { "0/30种", "2关", "0.3元" }, Player.Texts().ToHashSet());
        Assert.StartsWith("第1 关：", Field<Text>(Hud, "m_TxtLevel").Content);
        Assert.Equal(0, Field<Image>(Hud, "m_ImgRed").FillAmount);

        JumpToLevel(2);
        Assert.Contains("1/30种", Player.Texts());
        Assert.StartsWith("第2 关：", Field<Text>(Hud, "m_TxtLevel").Content);
        Assert.Equal(0.5f, Field<Image>(Hud, "m_ImgRed").FillAmount);
    }

    [Fact]
    public void A_prop_is_paid_for_once_and_only_when_it_worked()
    {
        Enter();
        JumpToLevel(2);
        var stock = Define.PropType.Remove.StockKey();
        // Nothing has been picked yet, so there is no tile to move out and the stock has to stay
        // at 1.
        Player.Tap("移出");
        Assert.Equal(1, Prefs.GetInt(stock));

        Pick(Player.Tiles().First(tile => tile.Free));
        Player.Tap("移出");
        Assert.Equal((0, "+"), (Prefs.GetInt(stock), Field<Text>(Props()[0], "m_TxtCount").Content));

        // Only a sending that names a prop may count: the first has no argument, while the enum
        // value and its int form add one each, which gives the 2 on the last button.
        EventSystem.S.Send(EventID.OnGetPropSuccess);
        EventSystem.S.Send(EventID.OnGetPropSuccess, Define.PropType.Refresh);
        EventSystem.S.Send(EventID.OnGetPropSuccess, (int)Define.PropType.Refresh);
        Assert.Equal(["+", "+", "2"], Props().Select(prop => Field<Text>(prop, "m_TxtCount").Content));
    }

    [Fact]
    public void One_prop_waves_five_seconds_after_the_last_pick()
    {
        Enter();
        Pick(Player.Tiles().First(tile => tile.Free));
        Step(3);
        Pick(Player.Tiles().First(tile => tile.Free));
        // Pick itself lets 0.5 s pass, so this is 4.8 s after the last pick and the next step
        // makes it 5.2 s. Counted from the first pick it would be 8.3 s, so a timer that was not
        // restarted would already show.
        Step(4.3);
        Assert.Equal(0, Waving());
        Step(0.4);
        Assert.Equal(1, Waving());
        Step(11);
        Assert.Equal(1, Waving());

        EventSystem.S.Send(EventID.OnClearEvent);
        Assert.Equal(0, Waving());

        static int Waving() => Props().Count(prop => Field<Animator>(prop, "m_SkeletonGraphic").Clip == "idle");
    }

    [Fact]
    public void A_prop_button_replays_what_it_last_started_whatever_name_it_is_given()
    {
        Enter();
        var prop = Props()[0];
        var graphic = Field<Animator>(prop, "m_SkeletonGraphic");

        // The name passed in is ignored: asking for idle leaves the normal clip running, and only
        // PlaySkeletalIdle changes it.
        prop.PlayAnim("idle");
        Assert.Equal("normal", graphic.Clip);

        prop.PlaySkeletalIdle();
        Assert.Equal("idle", graphic.Clip);
    }

    [Theory]
    [InlineData("7", 6)]
    [InlineData("", 0)]
    [InlineData("0", 2)]
    [InlineData("99999999999", 2)]
    public void The_hidden_jump_takes_only_a_level_number(string typed, int passed)
    {
        Enter();
        // Being in level 3 means two levels passed, so an expected 2 says the input was refused,
        // as for 0 and for a number too large for an int. Typing 7 gives 6 passed levels, and an
        // empty field leads back to the first level.
        JumpToLevel(3);
        var field = Field<InputField>(Hud, "m_InputText");
        Assert.False(field.SceneObject.ActiveInHierarchy);

        field.Transform.Parent?.SceneObject.SetActive(true);
        field.Text = typed;
        Player.Press("GamingPanel", "m_BtnText");
        Assert.Equal(passed, Record.passLevel);
    }

    private static List<PropUIItem> Props() => Field<List<PropUIItem>>(Hud, "m_LstBtnProps");
}
