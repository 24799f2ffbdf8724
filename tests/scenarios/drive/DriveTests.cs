/*
 * Checks the driver's text commands on the sampler package: which texts it reports, how tapping,
 * typing and scrolling change them, how it refuses a bad command, and how its clock and its end of
 * input behave. Each test has its own `m_Game`, which sends one command at a time and reads the
 * reply.
 */
namespace Calvorn.Scenarios.Tests;

public sealed class DriveTests : IDisposable
{
    private static readonly string s_Sampler = Repository.FixturePackage("sampler");

    private readonly DrivenGame m_Game = new("--package", s_Sampler);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Texts_are_those_that_show_and_tapping_typing_and_scrolling_change_them()
    {
        m_Game.Step(0.1);
        Assert.Equal(
            ["小猪农场", "三个相同的方块消除，卡槽放满就失败。", "开灯", "请输入邀请码", "第1名", "第2名", "第3名", "第4名"],
            m_Game.Texts);

        m_Game.Tap("开灯");
        // Part of a text is enough to tap it; the field shows 请输入邀请码.
        m_Game.Tap("邀请码");
        m_Game.Type("<b>猪 年!");
        m_Game.Key(KeyCode.Backspace);
        m_Game.Do("scroll 375 850 9");
        m_Game.Step(1);

        // Skips the title and the rules, which do not change. The tag and the space are kept as
        // typed, Backspace has removed the `!`, and the list has moved on by two places.
        Assert.Equal(["开灯", "灯亮了", "<b>猪 年", "第3名", "第4名", "第5名", "第6名"], m_Game.Texts.Skip(2));
    }

    [Fact]
    public void A_text_too_long_for_its_field_shows_the_part_with_the_caret()
    {
        m_Game.Tap("请输入邀请码");
        m_Game.Type("头" + new string('中', 40) + "尾");
        // While typing, the caret is at the end, so 尾 shows and 头 is cut off. After Enter the
        // field shows its beginning again.
        Assert.Contains(m_Game.Texts, text => text is ['中', .., '尾'] and { Length: < 20 });

        m_Game.Key(KeyCode.Enter);
        Assert.Contains(m_Game.Texts, text => text is ['头', .., '中'] and { Length: < 20 });
    }

    [Fact]
    public void A_step_that_cannot_be_taken_is_refused_and_the_run_goes_on()
    {
        // All are sent to one run, so a command that ended it would fail the next. 灯亮了 cannot be
        // tapped because it appears only once the light is on.
        foreach (var command in new[]
        {
            "dance", "step", "step -1", "step NaN", "step 1,5", "click 1", "click 1 2 3", "click 900 10", "texts all", "tap 灯亮了",
            "type nobody", "key 3", "press NoPanel m_Btn", "shot /dev/null/shot.png",
        })
        {
            var reply = m_Game.Try(command);
            Assert.True((bool?)reply["ok"] == false && (string?)reply["error"] is { Length: > 0 }, command);
        }

        Assert.Empty(m_Game.Panels);
    }

    [Fact]
    public void The_clock_goes_on_across_a_restart()
    {
        m_Game.Step(90);
        m_Game.Restart(after: TimeSpan.FromDays(1));

        // The run begins at 09:00 on 4 January. The 90 seconds played and the day away add up, and
        // `step 0` reads the clock without moving it.
        Assert.Equal("2027-01-05T09:01:30+08:00", (string?)m_Game.Do("step 0")["now"]);
    }

    [Fact]
    public void The_end_of_input_quits()
    {
        // `m_Game` is given no command before this, as its data folder serves one copy at a time.
        using var driver = ChildProcess.Own("Calvorn.Drive", ["--data-dir", m_Game.Data.Path, "--package", s_Sampler]);
        driver.CloseInput();

        Assert.Equal(0, driver.WaitForExit());
    }
}
