using System.Reflection;

namespace Mistova.Game.Tests;

public sealed class CommonParamsTests : GameTest
{
    private static CommonParamsRemoteMgr Params => CommonParamsRemoteMgr.S;

    /// <summary>
    /// A value is taken whole or not at all: in the last row inter_time is valid, yet the null
    /// beside it leaves the default of 40. A plain null is no error but raises no event either.
    /// </summary>
    [Theory]
    [InlineData("""{"inter_time": 60, "unknown": 1}""", 60, 1)]
    [InlineData("null", 40, 0)]
    [InlineData("""{"inter_time": "soon"}""", 40, 0, "remote conf :")]
    [InlineData("""{"inter_time": 60, "wheel_config": null}""", 40, 0, "remote conf :")]
    public void A_remote_value_changes_only_what_it_names_and_a_bad_one_nothing(
        string value, int seconds, int events, string? error = null)
    {
        var heard = 0;
        // Registered before the start, since the fetch that raises the event happens during it.
        EventSystem.S.Register(SDKEventID.OnDataAnalysisRemoteConfFetched, (_, _) => heard++);
        Start($$$"""{"remoteValues": {"game_params": {{{value}}} }}""");
        Step(0.5);

        Assert.Equal((seconds, 2, events), (Params.GetInterTime(), Params.OpenLevel(), heard));
        if (error is not null)
            Assert.StartsWith(error, Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The upper end is exclusive, so 33|34 can only give 33. With nothing configured the draw lies
    /// between 80 and 119.
    /// </summary>
    [Theory]
    [InlineData("""{"fly_red_time": "33|34"}""", 33, 33)]
    [InlineData("{}", 80, 119)]
    public void The_board_draws_its_fly_red_time_from_the_remote_range_when_it_starts(string value, int least, int most)
    {
        Enter($$$"""{"remoteValues": {"game_params": {{{value}}} }}""");

        var flyTime = typeof(BattleMgr).GetField("m_Fly_Time", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(Board);
        // The field is private and found by name; if it were renamed, the null would fail the type
        // check here.
        Assert.InRange(Assert.IsType<int>(flyTime), least, most);
    }

    [Fact]
    public void Without_an_address_nothing_is_asked_for()
    {
        Params.Init();
        // Thirty seconds with a single error show that the missing address is reported once and
        // not retried.
        Step(30);
        Assert.Contains("云配地址为空", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The default chance rises in steps, for example from 10 to 20 percent at the fifth level and
    /// from 30 to 50 at the twentieth. A list with too few parts is ignored: 100|100 still gives
    /// the default 30 at ten levels.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0)]
    [InlineData("{}", 4, 10)]
    [InlineData("{}", 5, 20)]
    [InlineData("{}", 19, 30)]
    [InlineData("{}", 20, 50)]
    [InlineData("""{"ratio_config": "100|100|100|100"}""", 1, 100)]
    [InlineData("""{"ratio_config": "0|0|0|0"}""", 30, 0)]
    [InlineData("""{"ratio_config": "100|100"}""", 10, 30)]
    [InlineData("null", 0, 30)]
    public void The_chance_of_an_interstitial_follows_the_levels_passed(string value, int passed, int percent)
    {
        _ = new PlayerInfoMgr();
        Record.passLevel = passed;
        Params.OnRemoteValueFetched(value);

        var shown = Enumerable.Range(0, 10000).Count(_ => Params.CanShowInter());
        // Of 10000 draws, one is 0.01 percent. At 50 percent the standard deviation is half a
        // point, so 2 leaves ample room for chance; 0 and 100 must be exact.
        Assert.Equal(percent, shown / 100.0, tolerance: percent is 0 or 100 ? 0 : 2);
    }

    /// <summary>
    /// Draws count from 0. Past the end of the list the need becomes unreachably high, and one
    /// unreadable entry discards the whole list for the default.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 1)]
    [InlineData("{}", 7, 2)]
    [InlineData("{}", 8, 99999999)]
    [InlineData("""{"wheel_config": "3"}""", 0, 3)]
    [InlineData("""{"wheel_config": "3|x"}""", 0, 1)]
    public void Each_wheel_draw_needs_its_number_of_levels(string value, int draw, int levels)
    {
        Params.OnRemoteValueFetched(value);
        Assert.Equal(levels, Params.GetCurLevelCount(draw));
    }

    [Fact]
    public void Each_offer_runs_out_at_its_own_daily_cap()
    {
        // Against the default cap of 10, twelve openings leave 0 and not -2, while nine leave 1.
        _ = new PlayerInfoMgr();
        (Record.openLuRedPanelCount, Record.openLuPigCoinPanelCount, Record.openPassLevelPanelCount) = (12, 9, 20);
        Assert.Equal((0, false), (Params.GetLuRedCount(), Params.CanOPenLuRedPanel()));
        Assert.Equal((1, true), (Params.GetLuPigCoinCount(), Params.CanOPenLuPigCoinPanel()));
        Assert.False(Params.CanOPenPassLevelPanel());
    }

    /// <summary>
    /// In plain int arithmetic, int.MinValue - 1 wraps to the largest int and would open the offer
    /// without limit, while int.MaxValue + 1 wraps to the smallest and would close it.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 1, 0, false)]
    [InlineData(int.MinValue, int.MinValue, 0, false)]
    [InlineData(int.MaxValue, -1, int.MaxValue, true)]
    public void An_offer_cap_at_the_ends_of_int_neither_wraps_round_nor_leaves_less_than_none(
        int cap, int opened, int left, bool canOpen)
    {
        _ = new PlayerInfoMgr();
        Params.OnRemoteValueFetched($$"""{"lu_red_count": {{cap}}, "lu_pigCoin_count": {{cap}}}""");
        (Record.openLuRedPanelCount, Record.openLuPigCoinPanelCount) = (opened, opened);

        Assert.Equal((left, canOpen), (Params.GetLuRedCount(), Params.CanOPenLuRedPanel()));
        Assert.Equal((left, canOpen), (Params.GetLuPigCoinCount(), Params.CanOPenLuPigCoinPanel()));
    }

    [Theory]
    [InlineData(nameof(CommonParamsRemoteMgr.CanShowInter), false)]
    [InlineData(nameof(CommonParamsRemoteMgr.CanOPenPassLevelPanel), true)]
    [InlineData(nameof(CommonParamsRemoteMgr.CanOPenLuRedPanel), true)]
    [InlineData(nameof(CommonParamsRemoteMgr.GetLuRedCount), 10)]
    [InlineData(nameof(CommonParamsRemoteMgr.CanOPenLuPigCoinPanel), true)]
    [InlineData(nameof(CommonParamsRemoteMgr.GetLuPigCoinCount), 10)]
    public void Asked_before_the_record_has_loaded_it_answers_as_for_a_new_player(string read, object answer)
    {
        var ask = typeof(CommonParamsRemoteMgr).GetMethod(read)!;
        // Asked while no PlayerInfoMgr has been constructed in this test; the second call, after
        // construction, must agree.
        var early = ask.Invoke(Params, null);
        _ = new PlayerInfoMgr();
        Assert.Equal((answer, answer), (early, ask.Invoke(Params, null)));
    }
}
