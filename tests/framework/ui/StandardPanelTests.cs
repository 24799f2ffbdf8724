/*
 * Checks toasts, message boxes, the exit panel and tips by driving them with simulated frames,
 * clicks and the back key. A test shows something through FloatMessage, MsgBox or an opened panel,
 * steps time forward, then compares the visible Texts and the open Panels, which are inherited
 * helpers. Showing is not immediate, so a step has to come between a request and the check on it.
 */
using static Ostrel.Tests.ProbeID;

namespace Ostrel.Tests;

public sealed class StandardPanelTests : FixturePanelTest
{
    /// <summary>
    /// Looked up anew at each read, because a following box may be another panel object. The type
    /// assertion also fails on null, so a box that is not open stops the test here.
    /// </summary>
    private static MsgBoxPanel Box => Assert.IsType<MsgBoxPanel>(UI.FindPanel(EngineUI.MsgBoxPanel));

    [Fact]
    public void No_toast_is_lost_and_the_newest_waiting_one_comes_first()
    {
        // The first round loads the panel, the second finds it in the cache.
        for (var round = 0; round < 2; round++)
        {
            // All three arrive before a frame has run, so "1" is shown and the others wait. They
            // are then taken from the newest end, which gives 1, 3, 2.
            Array.ForEach(["1", "2", "3"], FloatMessage.S.ShowMsg);
            StepFrames();
            Assert.Equal(["1"], Texts);
            Step(0.5);
            Assert.Equal(["1", "3", "2"], Texts);
            Step(2);
            Assert.Empty(Panels);
        }
    }

    [Fact]
    public void Toasts_never_overlap_and_a_repeated_one_stacks()
    {
        foreach (var message in (string[])["again", "two\nlines", "again", "last"])
        {
            FloatMessage.S.ShowMsg(message);
            // The gap is short enough that the first toast is still up when the fourth arrives, so
            // all four must share the screen.
            Step(0.15);
        }

        Assert.Equal(["again", "two\nlines", "again", "last"], Texts);
        // Y grows upwards, so an older toast must have its lower edge above the upper edge of the
        // next one. Zipping the list with itself shifted by one gives three neighbouring pairs for
        // four boxes. The two-line toast is taller, so a fixed spacing fit for one line could fail
        // here.
        var boxes = Text.Visible().ConvertAll(visible => visible.ScreenRect);
        Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.True(pair.First.Y > pair.Second.YMax));
    }

    [Fact]
    public void A_long_toast_breaks_between_its_clauses()
    {
        const string Message = "离今日打卡成功还差一关，继续闯关完成打卡赢得现金提现";
        FloatMessage.S.ShowMsg(Message);
        StepFrames();

        // The comma is at index 11. Caret 11 stands before it and must share the first line, while
        // caret 12 must be lower, so the break falls right after the comma.
        var (text, comma) = (Text.Visible().Single().Text, Message.IndexOf('，'));
        Assert.Equal(text.CaretAt(0).Y, text.CaretAt(comma).Y);
        Assert.True(text.CaretAt(comma + 1).Y < text.CaretAt(comma).Y);
    }

    [Fact]
    public void A_toast_cut_short_stays_away_and_a_waiting_one_comes_with_the_next()
    {
        Array.ForEach(["showing", "waiting"], FloatMessage.S.ShowLightMsg);
        StepFrames();
        // Closes the panel while one toast is visible and another waits. The visible one is gone
        // for good, but the waiting one survives the closing and follows "next".
        UIMgr.S.ClosePanelAsUIID(EngineUI.LightMessagePanel);
        Step(0.2);
        FloatMessage.S.ShowLightMsg("next");
        Step(0.5);

        Assert.Equal(["next", "waiting"], Texts);
    }

    [Fact]
    public void A_toast_lies_over_top_panels_and_lets_clicks_through()
    {
        AddProbe(A);
        FloatMessage.S.ShowLightMsg("hint");
        var panel = Open<ProbePanel>(A, type: PanelType.Top);
        // Puts the clickable node of the panel under the toast, so a click on the toast's centre
        // counts only if the toast lets it through.
        panel.Node("Hit").Transform.Position = Text.Visible().Single().Text.Transform.Position;
        Click(Text.Visible().Single().ScreenRect.Center);

        // The toast was opened first yet is listed last, so a later panel of type Top does not go
        // over it.
        Assert.Equal(["A", "LightMessagePanel"], Panels);
        Assert.Equal(1, panel.Clicks);
    }

    [Theory]
    [InlineData(MsgBoxUIStyle.Default, "title text Cancel OK")]
    [InlineData(MsgBoxUIStyle.S_Title_Context_OK, "title text OK")]
    [InlineData(MsgBoxUIStyle.S_Context_YesNo, "text Cancel OK")]
    public void The_style_decides_what_a_box_shows(MsgBoxUIStyle style, string texts)
    {
        MsgBox.S.Show("title", "text", style: style);
        StepFrames();
        // Both sides are sorted, so the order of the labels is not checked. Each label must be one
        // word, since the expected string is split at spaces.
        Assert.Equal(texts.Split(' ').Order(), Texts.Order());
    }

    [Fact]
    public void Boxes_follow_one_another_even_when_asked_for_at_once_or_by_a_button()
    {
        var answers = new List<string>();
        // Pressing OK on "first" asks for "third" while "second" is already waiting, so "third"
        // has to queue behind it.
        MsgBox.S.Show("first", "", okCallback: () => MsgBox.S.Show("third", "", okCallback: () => answers.Add("third")));
        MsgBox.S.Show("second", "", cancelCallback: () => answers.Add("second"));
        StepFrames();

        foreach (var (title, button) in new[] { ("first", "m_OkButton"), ("second", "m_CancelButton"), ("third", "m_OkButton") })
        {
            Assert.Contains(title, Texts);
            Press(Box, button);
        }

        Assert.Equal(["second", "third"], answers);
        Assert.Empty(Panels);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Only_a_modal_box_blocks_the_panels_below(bool modal, int clicks)
    {
        AddFixture(A, "A:Panel +ProbePanel\n  Button stretch +Image +Button");
        var panel = Open(A);
        MsgBox.S.Show("title", "text", modal);
        StepFrames();
        // The point is near a corner, away from the box, where the button stretched over panel A
        // can be hit unless the modal box blocks it.
        Click(new Vector2(20));
        Assert.Equal(clicks, panel.Clicks);
    }

    [Fact]
    public void The_exit_panel_gives_way_to_the_back_key_and_quits_on_ok()
    {
        Open<ExitPanel>(EngineUI.ExitPanel);
        // The exit panel brings a mask with it, and the back key has to remove both.
        Assert.Equal(["MaskPanel", "ExitPanel"], Panels);
        Assert.True(PressBack());
        Assert.Empty(Panels);

        Press(Open<ExitPanel>(EngineUI.ExitPanel), "m_OkButton");
        Assert.True(EngineHost.IsQuitRequested);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_tip_closes_on_a_tap_that_starts_and_ends_outside(bool startsInside, bool endsInside, bool closes)
    {
        // TipsPanel is added to the probe itself, so closing the tip empties Panels.
        AddProbe(A, "+TipsPanel");
        Open(A);
        StepFrames(2);

        // The middle of the screen is inside the tip and (1, 1) is outside. Press and release are
        // placed separately, so a drag across the edge in either direction must leave the tip
        // open.
        InputQueue.MovePointer(startsInside ? Screen.Size / 2 : Vector2.One);
        InputQueue.PressPointer();
        InputQueue.MovePointer(endsInside ? Screen.Size / 2 : Vector2.One);
        InputQueue.ReleasePointer();
        StepFrames(3);
        Assert.Equal(closes, Panels is []);
    }
}
