/*
 * Covers the prize wheel from earning draws to the step that hands over to the milestone task.
 * PassLevels wins levels through the record, which turns them into draws by a configured list of
 * levels per draw; the wheel panel then spends them. Several tests replace that list, or set the
 * counters directly, to reach its end quickly. The longest test follows the lit frame step by step
 * and checks its path, timing and payment.
 */
namespace Mistova.Game.Tests;

public sealed class WheelTests : ScreenTest
{
    private static TaskData Draws => Record.taskData;

    private static double Balance => BonusMgr.S.GetServerPackCount();

    [Fact]
    public void Levels_earn_draws_by_the_list_and_the_entry_counts_them_down()
    {
        Enter();
        Assert.Contains("再过1关", Player.Texts());
        var earned = Enumerable.Range(0, 14).Select(_ => PassLevels(1)).ToList();
        // The first four wins earn a draw each, after that every second one does, and the list is
        // used up with the eighth draw at win 12.
        Assert.Equal([1, 2, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 8], earned);

        // With the list at its end, a further call must not add a ninth draw.
        Draws.AddDrawCount();
        Assert.Equal((8, 9), (Draws.addCount, Draws.drawIndex));

        // Each refresh shows the hand for its full time.
        var hand = Field<SceneObject>(Hud.GetComponentsInChildren<BigMoneyCtrl>().Single(), "m_ObjHand");
        Step(4);
        PassLevels(1);
        Step(4);
        // Eight seconds after the first refresh but only four after the second, so a timer left
        // from the first would have hidden the hand by now.
        Assert.True(hand.ActiveSelf);
        Step(1.1);
        Assert.False(hand.ActiveSelf);
    }

    [Fact]
    public void Every_draw_runs_the_frame_round_a_still_wheel_onto_a_new_cell_and_pays_what_it_reads_once()
    {
        Enter();
        // Twelve wins earn all eight draws: seven are spun in the loop and the eighth leads to the
        // big prize.
        PassLevels(12);
        Player.Tap("可抽奖");
        WaitFor("WheelPanel");
        var wheel = Assert.IsType<WheelPanel>(UIMgr.S.FindPanel(UIID.WheelPanel));
        var (cells, frame) = (Field<List<WheelItem>>(wheel, "m_WheelItemList"), Field<SceneObject>(wheel, "m_ObjKuang"));
        var turns = Turns();
        var won = new HashSet<WheelItem>();

        for (var left = 7; left > 0; left--)
        {
            var (before, start) = (Balance, Clock.Time);
            DoubleClick("WheelPanel", "m_BtnDraw");

            // The frame's round, one cell a step, as long as it is shown.
            var round = new List<WheelItem>();
            // Runs at every step: it checks that no cell has turned, and notes the cell under the
            // frame whenever that differs from the last one noted.
            StepUntil(() =>
            {
                Assert.Equal(turns, Turns());
                if (frame.ActiveSelf && cells.Single(cell => frame.Transform.Parent == cell.Transform) is var on && round.LastOrDefault() != on)
                    round.Add(on);
                return IsOpen("DrawSuccessPanel");
            });
            var cell = round[^1];
            // The round takes 64 steps in full circles and then runs from the first cell to the
            // winner. For the cell at index 3 that is 65 + 3 = 68 steps.
            Assert.Equal(65 + cells.IndexOf(cell), round.Count);
            Assert.Equal(cells, round.Take(cells.Count));
            // Add answers false for a cell that was won before, so this fails on a repeat.
            Assert.True(won.Add(cell));
            // Each further cell adds 0.3 seconds: index 3 should take 3.41 + 0.9 = 4.31 seconds,
            // give or take 0.12.
            Assert.Equal(3.41 + 0.3 * cells.IndexOf(cell), Clock.Time - start, 0.12);
            Step(0.5);
            Assert.Equal(2, Player.Texts().Count(text => text == cell.GetCurRed()));
            Assert.Contains($"再抽{left}次，必得100元大奖", Player.Texts());

            // Even and odd turns use different buttons, since both must collect the prize.
            DoubleClick("DrawSuccessPanel", left % 2 == 0 ? "m_GetBtn" : "m_BtnClose");
            ExpectToast("+" + cell.GetCurRed());
            Step(1);
            Assert.Equal(cell.GetCurRed(), $"{(Balance - before) / 100}元");
            Assert.Contains($"今日奖励剩余: {left} 次", Player.Texts());
        }

        Player.Press("WheelPanel", "m_BtnDraw");
        WaitFor("ThousandTaskOpenPanel");
        Assert.False(IsOpen("WheelPanel"));
        Player.Press("ThousandTaskOpenPanel", "m_BtnClose");
        Assert.Contains("0/8关", Player.Texts());

        // Where each cell faces on screen, which a turning wheel would change.
        List<int> Turns() => [.. cells.Select(cell => (int)MathF.Round(cell.Transform.EulerAngles.Z) % 360)];
    }

    [Fact]
    public void A_spin_cannot_be_left_and_without_a_draw_there_is_none()
    {
        Enter("""{"remoteValues": {"game_params": {"wheel_config": "1|3"}}}""");
        // With "1|3" the first level earns a draw and the second is one of the three needed for
        // the next, so two remain.
        PassLevels(2);
        Open(UIID.WheelPanel);
        Assert.Contains(Player.Texts(), text => text.StartsWith("14:59:") && text.EndsWith("后进度重置"));

        Player.Press("WheelPanel", "m_BtnDraw");
        Player.Press("WheelPanel", "m_BtnClose");
        ExpectToast("正在抽奖中，请稍后退出！");
        WaitFor("DrawSuccessPanel");
        Player.Enter();

        Open(UIID.WheelPanel);
        Assert.Single(Player.Texts(), "已抽中");
        Player.Press("WheelPanel", "m_BtnDraw");
        Step(0.3);
        Assert.Equal(2, Player.Texts().Count(text => text == "再过2关可抽奖"));
        // The press without a draw only shows the missing levels; the number of draws made stays
        // at one.
        Assert.Equal(1, Draws.drawCount);
    }

    [Fact]
    public void A_list_that_runs_out_early_leads_on_to_the_task()
    {
        Enter("""{"remoteValues": {"game_params": {"wheel_config": "1"}}}""");
        PassLevels(1);
        // The list's single draw is taken away, so no draw waits and no later level can earn one.
        Draws.ClearDrawCount();

        Player.Tap("领大奖");
        WaitFor("WheelPanel");
        Assert.DoesNotContain(Player.Texts(), text => text.Contains("9999"));
        Player.Press("WheelPanel", "m_BtnDraw");
        WaitUntilGone("WheelPanel");

        Assert.Contains("0/8关", Player.Texts());
    }

    /// <summary>
    /// Unlike a list that has ended, this one still has an entry, so the missing 10000 levels are
    /// shown. The task opens at the press, not before.
    /// </summary>
    [Fact]
    public void A_draw_out_of_reach_shows_its_levels_and_only_a_press_leads_on_to_the_task()
    {
        Enter("""{"remoteValues": {"game_params": {"wheel_config": "1|10000"}}}""");
        PassLevels(1);
        Draws.ClearDrawCount();

        Player.Tap("再过10000关");
        WaitFor("WheelPanel");
        Assert.Contains("再过10000关可抽奖", Player.Texts());
        Assert.DoesNotContain("领大奖", Player.Texts());
        Player.Press("WheelPanel", "m_BtnDraw");
        WaitUntilGone("WheelPanel");

        Assert.Contains("0/8关", Player.Texts());
    }

    [Fact]
    public void The_countdown_runs_from_the_whole_second_and_the_big_prize_draws_like_any_cell()
    {
        Enter();
        (Draws.drawCount, Draws.addCount, Draws.unFinshIndex) = (7, 1, []);
        // Sets the clock to 09:30:08.2. Exactly 14:29:51.8 remain until midnight, but the
        // countdown works from second 08 and shows 14:29:52.
        Host.Time.Skip(Clock.Today.AddHours(9.5).AddSeconds(8.2) - Clock.Now);
        var wheel = Assert.IsType<WheelPanel>(Open(UIID.WheelPanel));
        Assert.Contains("14:29:52后进度重置", Player.Texts());

        var seed = RandomHelper.seed;
        wheel.DoWheel();
        // Only the big prize is left, yet the draw still advances the random seed by exactly one
        // step, as for any other cell.
        Assert.Equal(RandomHelper.CalSeed(seed), RandomHelper.seed);
        WaitFor("ThousandTaskOpenPanel");
    }

    /// <summary>Answers how many draws are waiting afterwards.</summary>
    private static int PassLevels(int count)
    {
        for (var i = 0; i < count; i++)
            Record.AddPassLevel();
        return Draws.addCount;
    }
}
