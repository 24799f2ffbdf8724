/*
 * Covers the task that pays fixed amounts at level milestones: when it starts, when a row may be
 * claimed, and how claims are marked and saved. The tests set the record's counters directly, jump
 * to a level, open the panel and click its rows, then compare the row's texts with the balance at
 * the service. The balance is in hundredths of a yuan.
 */
using System.Text.Json;

namespace Mistova.Game.Tests;

public sealed class ThousandTaskTests : ScreenTest
{
    public ThousandTaskTests()
    {
        Enter();
        Task.EndWheel();
    }

    private static TaskData Task => Record.taskData;

    private static double Balance => BonusMgr.S.GetServerPackCount();

    [Fact]
    public void The_task_starts_once_with_the_level_after_the_eighth_win()
    {
        Record.newPassLevel = 7;
        JumpToLevel(21);
        Assert.Empty(Task.startTimeStamp);
        Player.Tap("7/8关");
        ExpectToast("再过1关可入账");

        Record.AddPassLevel();
        JumpToLevel(23);
        var start = Task.startTimeStamp;
        // Both stamps are whole seconds held as text, so they are parsed, and a few seconds of
        // running time are allowed.
        Assert.InRange(long.Parse(CustomExtensions.GetTimeStampUniSec()) - long.Parse(start), 0, 10);
        JumpToLevel(24);
        // Entering a later level must keep the first stamp, or the time limit would begin again.
        Assert.Equal(start, Task.startTimeStamp);

        var dot = Field<SceneObject>(Hud.GetComponentsInChildren<BigMoneyCtrl>().Single(), "m_ObjRedPoint");
        Assert.True(dot.ActiveSelf);
        Player.Tap("8/30关");
        WaitFor("ThousandTaskPanel");
        Assert.False(dot.ActiveSelf);
    }

    /// <summary>
    /// Level 41 means 40 levels passed, 20 short of the second row's 60. Once started, that row
    /// reads as claimable from the seventh day on, while at 6.9 days it still shows the missing
    /// levels; the claim is refused in every case.
    /// </summary>
    [Theory]
    [InlineData(false, 7, "再通过20关", "进行中")]
    [InlineData(true, 6.9, "再通过20关", "进行中")]
    [InlineData(true, 7, "可入账", "可入账")]
    public void A_row_below_its_level_refuses_the_tap_whatever_it_reads(bool started, double days, string desc, string button)
    {
        Record.newPassLevel = started ? 8 : 0;
        JumpToLevel(41);
        Host.Time.Skip(TimeSpan.FromDays(days));

        var row = OpenRows()[1];
        Assert.Equal(["100元", desc, "40/60", "限定6天23小时内完成", button], TextsOf(row));
        Claim(row);

        Step(0.5);
        // The refusal names the missing levels. If the row shows the same words the text appears
        // twice, otherwise only once.
        Assert.Equal(desc == "再通过20关" ? 2 : 1, Player.Texts().Count(text => text == "再通过20关"));
        Assert.Equal(0, Balance);
    }

    [Fact]
    public void Every_milestone_pays_the_amount_shown_once_and_only_a_success_marks_it()
    {
        Record.newPassLevel = 8;
        JumpToLevel(301);
        var sounds = new List<string>();
        AudioSource.Started += clip => sounds.Add(clip.Name);

        foreach (var row in OpenRows())
        {
            var before = Balance;
            StandIns.Faults.Set("rewards", Fault.Fail);
            Claim(row);
            ExpectToast("领取失败，请稍后再试");
            Assert.NotEmpty(TakeErrors());
            Assert.Equal("可入账", TextsOf(row)[^1]);

            StandIns.Faults.Set("rewards", Fault.Work);
            // Two claims go out back to back and a third follows the success message; the balance
            // may rise by a single payment only.
            Claim(row);
            Claim(row);
            ExpectToast("+" + TextsOf(row)[0]);
            Claim(row);
            Step(3);
            Assert.Equal(TextsOf(row)[0], $"{(Balance - before) / 100}元");
            Assert.Equal("已入账", TextsOf(row)[^1]);
        }

        Assert.Single(sounds, "300pieces");
        Assert.DoesNotContain("可入账", Player.Texts());
    }

    /// <summary>
    /// The mission is paid behind the record's back, so the service has it and the row does not.
    /// The tap is answered with an error, yet the row becomes marked and the balance stays at 50 ×
    /// 100 = 5000.
    /// </summary>
    [Fact]
    public void A_milestone_whose_payment_the_record_missed_is_marked_at_the_next_tap()
    {
        JumpToLevel(31);
        BonusMgr.S.DoVariableMission("thousand1", 50, null);
        var row = OpenRows()[0];
        Claim(row);
        Step(0.5);

        Assert.NotEmpty(TakeErrors());
        Assert.Equal(("已入账", 5000), (TextsOf(row)[^1], Balance));
    }

    [Fact]
    public void A_saved_list_that_does_not_fit_the_table_shows_the_rows_that_it_can()
    {
        Task.lstItems = [new() { idkey = 2 }, new() { idkey = 99 }];

        var rows = OpenRows();

        // The message sets the five rows against the two saved entries. Key 2 is known and fills
        // the first row, key 99 is not, and the rest stay hidden.
        Assert.Equal("5  !=  2", Assert.Single(TakeErrors()));
        Assert.Equal([true, false, false, false, false], rows.Select(row => row.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Only_the_counters_and_the_claims_are_saved()
    {
        Task.lstItems = [new() { idkey = 1, isGet = true }];

        // The names and their order are the saved form, odd spelling included; renaming a member
        // would lose its value from existing saves.
        Assert.Equal(
            """{"startTimeStamp":"","lstItems":[{"idkey":1,"isGet":true}],"canShowActivity":true,"drawCount":0,"addCount":0,"""
            + "\"drawIndex\":0,\"unFinshIndex\":[0,1,2,3,4,5,6]}",
            JsonSerializer.Serialize(Task, new JsonSerializerOptions { IncludeFields = true }));
    }

    /// <summary>
    /// Texts come in hierarchy order: the amount is first and the button's label last, which the
    /// tests rely on through [0] and [^1].
    /// </summary>
    private static List<string> TextsOf(Component row) => [.. row.GetComponentsInChildren<Text>().Select(text => text.PlainText)];

    private ThousandTaskItem[] OpenRows() => Field<ThousandTaskItem[]>(Open(UIID.ThousandTaskPanel), "m_Items");

    private void Claim(ThousandTaskItem row) => Click(Field<Button>(row, "m_BtnSelf"));
}
