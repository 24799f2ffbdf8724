/*
 * Checks the real-name flow that limits how long guests and minors may play. Play time is a count
 * kept in Prefs, which grows while the clock runs and is reset on a new day. A test first sets the
 * clock and the stored values, then calls Begin, which starts the flow from them, and after that
 * presses panels or steps on by Tick. Here only the panels run, not the whole game, so the
 * constructor registers them.
 */
using System.Text.Json;
using static Ostrel.RealNameHelper;

namespace Mistova.Game.Tests;

public sealed class RealNameFlowTests : UITest
{
    private const string Skip = "RealNameSkipPanel";
    private const string Commit = "RealNameCommitPanel";
    private const string GuestFinish = "RealNameGuestFinishPanel";
    private const string Offline = "RealNameChildWarningPopPanel";
    /// <summary>
    /// Seconds for just over one unit of play time: a guest's 1.0 hour ends at 120 units, so a unit
    /// is 30 s.
    /// </summary>
    private const double Tick = 32;

    private readonly Player m_Player;

    public RealNameFlowTests()
    {
        m_Player = new Player(Host);
        UIDataModule.InitUIPath();
        RealNameMgr.S.RegisterPanels();
    }

    [Fact]
    public void A_guest_plays_until_the_hour_is_over_and_goes_on_by_verifying()
    {
        // Left from an earlier day, as today has not been marked through PlayedToday; Begin
        // therefore sets it back to 0.
        Prefs.SetInt(REALNAME_GUEST_PLAY_TIME, 30);
        Begin();
        Assert.Equal([Skip], Panels);
        Assert.Equal(0, Prefs.GetInt(REALNAME_GUEST_PLAY_TIME));
        Press(Skip, "BtnProtect");
        Press("RealNameChildProtectedPanel", "BtnClose");
        Press(Skip, "BtnSkip");
        Assert.Contains("仅可体验1.0小时，超时后无法游戏", Texts);

        // Today is marked by now, so the value stays. One tick makes 119 and the second 120, where
        // the hour ends.
        Prefs.SetInt(REALNAME_GUEST_PLAY_TIME, 118);
        Step(Tick);
        Assert.Empty(Panels);
        Step(Tick);
        Assert.Equal([GuestFinish], Panels);
        Assert.Throws<DriveException>(() => Press(GuestFinish, "BtnClose"));

        Press(GuestFinish, "BtnConfirm");
        Submit("张三", "11010519491231002X");
        Assert.Contains("您是成年人，将不受到防沉迷限制", Texts);
        Step(Tick);
        Assert.Empty(Panels);
        // The adult state is stored as 0, so the default of -1 is needed to tell it from a missing
        // entry. The birth year within the number must not appear in the saved file.
        Assert.Equal(0, Prefs.GetInt(REALNAME_STATE_KEY, -1));
        Assert.DoesNotContain("1949", SavedPrefs());
    }

    [Fact]
    public void Verifying_stops_the_guests_clock()
    {
        // One unit short of the hour: if the guest's count went on after verifying, the next tick
        // would bring up the finish panel.
        PlayedToday(REALNAME_GUEST_PLAY_TIME, 119);
        Begin();
        UIMgr.S.OpenTopPanel(EngineUI.RealNameCommitPanel);
        Step(0.3);
        Submit("张三", "11010519491231002X");

        Step(Tick);
        Assert.Empty(Panels);
    }

    [Fact]
    public void A_missing_or_wrong_number_stores_nothing_and_can_be_put_right()
    {
        Begin();
        Press(Skip, "BtnConfirm");
        Assert.Contains(Texts, text => text.Contains("《Calvorn》"));
        Submit("张三", "");
        Assert.Contains(REALNAME_NEEDS, Texts);

        Step(3);
        // Only 17 characters, so it is rejected as malformed. Submit appends, and the 7 further
        // down completes the same number to 18.
        Submit("", "11010520150101001");
        Assert.Contains(REALNAME_ID_ERROR, Texts);
        Assert.False(Prefs.HasKey(REALNAME_STATE_KEY));

        Press("RealNamePopPanel", "BtnBack");
        Submit("", "7");
        Assert.Contains("您的年龄在（8-16岁），属于未成年人，将受到防沉迷限制", Texts);
        Step(Tick);
        Assert.Equal(1, Prefs.GetInt(REALNAME_LIMIT_PLAY_TIME));
    }

    /// <summary>
    /// Play is allowed from 8:00 until 22:00 and ends at 180 units, or 360 in the May rows. A start
    /// at 21:59:45 passes the hour within the 32 s tick; 179 and 359 reach their limit with it,
    /// while 358 only gets to 359.
    /// </summary>
    [Theory]
    [InlineData("2027-01-05 07:59", 0, true, true)]
    [InlineData("2027-01-05 08:00", 0, false, false)]
    [InlineData("2027-01-05 21:59:45", 0, false, true)]
    [InlineData("2027-01-05 22:00", 0, true, true)]
    [InlineData("2027-01-05 12:00", 179, false, true)]
    [InlineData("2027-01-05 12:00", 180, true, true)]
    [InlineData("2027-05-01 12:00", 358, false, false)]
    [InlineData("2027-05-01 12:00", 359, false, true)]
    public void A_minor_is_put_offline_by_the_hour_or_the_days_limit(string now, int ticks, bool atOnce, bool afterATick)
    {
        // The clock has to move before PlayedToday marks the day, or Begin would see a new day and
        // clear the count.
        Host.Time.Skip(DateTime.Parse(now) - Clock.Now);
        PlayedToday(REALNAME_LIMIT_PLAY_TIME, ticks);
        Prefs.SetInt(REALNAME_STATE_KEY, (int)RealNameAgeType.Age16to18);
        Begin();
        Assert.Equal(atOnce ? [Offline] : [], Panels);

        Step(Tick);
        Assert.Equal(afterATick ? [Offline] : [], Panels);
    }

    [Fact]
    public void Quitting_saves_the_play_time_first()
    {
        PlayedToday(REALNAME_LIMIT_PLAY_TIME, 180);
        // PlayedToday only sets the value, so finding it in the file proves that Quit saved it.
        RealNameMgr.S.Quit();

        Assert.True(EngineHost.IsQuitRequested);
        Assert.Contains("180", File.ReadAllText(Path.Combine(Data.Path, Prefs.FileName)));
    }

    [Theory]
    [InlineData("""{ "open_enter": false }""", false)]
    [InlineData("""{ "open_enter": true, "open_guest_close": true }""", true)]
    public void The_remote_switches_start_the_flow_and_let_a_guest_close_it(string switches, bool starts)
    {
        var values = new Dictionary<string, JsonElement> { ["real_name_params"] = JsonElement.Parse(switches) };
        StandInContext.Install().Network.Add("config.test", new KeyValueServer("calvorn", values));
        // The guest's hour is already used up, so the finish panel shows as soon as the flow
        // starts, and its absence means that the flow is off.
        PlayedToday(REALNAME_GUEST_PLAY_TIME, 120);
        RealNameRemoteConfMgr.S.Init("http://config.test", "calvorn", "all");
        Step(0.5);
        Assert.Equal(starts ? [GuestFinish] : [], Panels);

        if (starts)
            Press(GuestFinish, "BtnClose");
        Assert.Empty(Panels);
    }

    [Fact]
    public void The_invitation_leads_to_the_entry_panel()
    {
        UIDataTable.AddPanelData(EngineUI.Engine, null, "RealNamePanel/RealNamePanel");
        var invitation = Open<RealNamePanel>(EngineUI.Engine);
        Press(invitation, "m_BtnAgree");
        StepFrames();
        Assert.Equal(["MaskPanel", Commit], Panels);
    }

    private static void PlayedToday(string key, int ticks)
    {
        // Called for its side effect: it marks today as seen, so that Begin keeps the count set
        // next instead of resetting it.
        CustomExtensions.CheckIsNewDay(REALNAME_DAILY_KEY);
        Prefs.SetInt(key, ticks);
    }

    private string SavedPrefs()
    {
        Prefs.Save();
        return File.ReadAllText(Path.Combine(Data.Path, Prefs.FileName));
    }

    private void Begin()
    {
        RealNameMgr.S.InitLocal();
        StepFrames(2);
    }

    private void Press(string panel, string field)
    {
        m_Player.Press(panel, field);
        // Gives panels time to move in or out before the next press or check.
        Step(0.3);
    }

    /// <summary>Adds to what the two fields hold, and submits them.</summary>
    private void Submit(string name, string number)
    {
        foreach (var (field, text) in ((string, string)[])[("InputName", name), ("InputCard", number)])
        {
            Press(Commit, field);
            // Moves the caret behind the text already there, so that typing appends to it.
            m_Player.Key(KeyCode.End);
            m_Player.Type(text);
        }

        Press(Commit, "BtnAgree");
    }
}
