/*
 * Checks how guides and steps are chosen, started, interrupted, finished and stored, using small
 * tables of guides and steps built by AddGuide and AddStep. StartGuides or RunStep sets them
 * going, and Trace then tells the order of events: +G1 and -G1 for the start and end of guide 1,
 * +11 and -11 for those of step 11. Finish events are collected separately in m_Finished, because
 * they need not come at the same point as the trace entries. The last tests feed the parser and
 * the factories with bad text and names.
 */
namespace Ostrel.Tests;

public sealed class GuideEngineTests : GuideTest
{
    private const string TapLeft = "ButtonCommand:#0";
    /// <summary>
    /// Has no parameters and nothing to wait for, so a step made of it ends within its own start.
    /// </summary>
    private const string AtOnce = "OpenPanelCommand";

    private readonly List<object> m_Finished = [];

    /// <summary>
    /// Registered in the constructor, before a test can start a guide, so that finishes during
    /// StartGuides are caught too. The first argument of the event is the guide's id.
    /// </summary>
    public GuideEngineTests() => EventSystem.S.Register(EngineEventID.OnGuideFinish, (_, args) => m_Finished.Add(args[0]));

    [Fact]
    public void Steps_follow_their_requirements_and_a_finished_guide_releases_the_next()
    {
        AddGuide(1);
        AddGuide(2, requires: 1);
        AddStep(11, TapLeft);
        AddStep(12, TapLeft, requires: 11);
        // The first digit of a step id gives its guide: 21 belongs to guide 2.
        AddStep(21, TapLeft);
        StartGuides();
        Click(Left);
        Assert.Equal("+G1 +11 -11 +12", Trace);

        Click(Left);
        // Guide 2 and its first step start before -G1 is traced, so the next guide is released
        // from within the end of the one before.
        Assert.Equal("+G1 +11 -11 +12 -12 +G2 +21 -G1", Trace);
        Assert.Equal([1], m_Finished);
        Assert.True(DataRecord.S.GetBool("guide_1"));
    }

    [Fact]
    public void What_ends_inside_its_own_start_runs_once_and_the_other_waiting_guides_still_start()
    {
        // Both triggers hold from the start, so each could try to start the guide; the trace must
        // show a single +G1.
        AddGuide(1, $"{Always};UINodeVisibleTrigger:#0");
        AddGuide(2, requires: 4);
        AddGuide(3, requires: 1);
        AddGuide(4, requires: 1);
        AddStep(11, AtOnce, $"{Always};UINodeVisibleTrigger:#0");
        AddStep(12, AtOnce, requires: 11);
        foreach (var id in new[] { 21, 31, 41 })
            AddStep(id, AtOnce);
        StartGuides();
        // Resuming after everything has ended must add nothing to the trace.
        Interrupt(false);

        // The end of guide 1 releases 4 before 3, and the end of 4 releases 2 while the walk over
        // the waiting guides is still under way. Guide 3 must not be lost through that change.
        Assert.Equal("+G1 +11 -11 +12 -12 +G4 +41 -41 +G2 +21 -21 -G2 -G4 +G3 +31 -31 -G3 -G1", Trace);
        // The finish event goes out before the released guides start, hence 4 before 2, although
        // the trace closes G2 before G4.
        Assert.Equal([1, 4, 2, 3], m_Finished);
    }

    [Fact]
    public void A_guide_to_jump_or_without_triggers_is_stored_finished_in_silence_and_releases_a_chain()
    {
        // Guide 1 is skipped because its jump condition holds, guide 2 because it has no trigger.
        // Both count as finished and so release guide 3, whose jump condition does not hold. Guide
        // 4 waits for guide 99, which is not in the table.
        AddGuide(1, jump: "UINodeVisibleTrigger:#0");
        AddGuide(2, trigger: "", requires: 1);
        AddGuide(3, requires: 2, jump: "UINodeVisibleTrigger:#2");
        AddGuide(4, requires: 99);
        foreach (var id in new[] { 11, 21, 31, 41 })
            AddStep(id, TapLeft);
        StartGuides();

        Assert.Equal("+G3 +31", Trace);
        Assert.Equal([true, true, false, false], Enumerable.Range(1, 4).Select(GuideMgr.S.IsGuideFinish));
        // Skipped guides are stored as finished but send no finish event.
        Assert.Empty(m_Finished);
    }

    [Fact]
    public void A_guide_goes_on_behind_its_stored_key_frame_and_stores_only_key_frames()
    {
        // Step 11 is stored as reached, so the guide must begin with the step that requires it,
        // 12.
        DataRecord.S.SetInt("guidekey_1", 11);
        for (var id = 11; id <= 15; id++)
            AddStep(id, TapLeft, requires: id - 1, keyFrame: id is 11 or 13);
        StartGuides();
        Assert.Equal("+G1 +12", Trace);

        // The clicks end steps 12, 13 and 14. Only 13 is a key frame among them, so the record
        // stays at 11, moves to 13 and stays there.
        foreach (var stored in new[] { 11, 13, 13 })
        {
            Click(Left);
            Assert.Equal(stored, DataRecord.S.GetInt("guidekey_1"));
        }
    }

    [Fact]
    public void Forced_to_finish_a_guide_ends_once_without_running_a_command()
    {
        // Has to be set before the guide starts. The step would otherwise open the hand panel,
        // block input and wait for a tap, which the checks below rule out.
        GuideMgr.S.forceFinish = true;
        RunStep("GuideHandCommand:#0;EventPauseCommand;" + TapLeft);

        Assert.Equal([1], m_Finished);
        Assert.Equal(["Stage"], Panels);
        Assert.Equal(PanelHideMask.None, UIMgr.S.topPanelHideMask);
    }

    [Fact]
    public void The_top_panel_trigger_overlooks_the_guides_own_panels_and_an_interrupted_step_resumes()
    {
        // The trigger holds while Stage is on top. The mask and the hand open above Stage, and if
        // they counted, the step would interrupt itself.
        RunStep("HighlightUICommand:#0,0;GuideHandCommand:#0,0;" + TapLeft, "TopPanelTrigger:Stage");
        StepFrames(3);
        Assert.Equal(["Stage", "HighlightMaskPanel", "GuideHandPanel"], Panels);

        Open<AbstractPanel>(GuideFixture.Popup);
        // The popup breaks the trigger, and the guide's two panels have to be gone at once,
        // without a frame in between.
        Assert.Equal(["Stage", "Popup"], Panels);
        UIMgr.S.ClosePanelAsUIID(GuideFixture.Popup);
        StepFrames(2);
        Click(Left);

        // Step 11 starts twice but ends once: the interruption leaves no -11.
        Assert.Equal("+G1 +11 +11 -11 -G1", Trace);
        // The 0 in the second slot of both commands lets their panels outlive the step.
        Assert.Equal(["Stage", "HighlightMaskPanel", "GuideHandPanel"], Panels);
    }

    [Fact]
    public void An_event_counts_only_once_it_is_listened_for()
    {
        // Sent before the guide exists, so it must not be remembered for the trigger.
        EventSystem.S.Send(EngineEventID.OnDateUpdate);
        RunStep(AtOnce, "EventTrigger:Ostrel.EngineEventID,OnDateUpdate");
        Assert.False(IsDone);

        EventSystem.S.Send(EngineEventID.OnDateUpdate);
        Assert.True(IsDone);
    }

    /// <summary>
    /// A reference needs # as its first character and an index within the list. With x and y in the
    /// list, #1 gives y and #2 is out of range; " #0" with its leading space stays plain text. An
    /// empty slot stays an empty text, while a bad reference gives null and a warning.
    /// </summary>
    [Theory]
    [InlineData("a,,#1,#0", "a||y|x", false)]
    [InlineData(" #0,#2", " #0|none", true)]
    [InlineData("#-1,#x,#", "none|none|none", true)]
    public void References_take_common_parameters_and_a_bad_one_leaves_its_slot_empty(string text, string slots, bool warns)
    {
        var param = GuideConfigParamProcess.ProcessParam(text, ["x", "y"]) ?? [];

        // Null is written as "none" to tell it from an empty text, which joins as nothing between
        // two bars.
        Assert.Equal(slots, string.Join('|', param.Select(slot => slot ?? "none")));
        Assert.Equal(warns, Warnings.Contains("Invalid Param For Process:" + text));
    }

    /// <summary>
    /// Each row spoils either the trigger or the commands of step 11 and names the one error
    /// expected. In " ButtonCommand:#0" the space is part of the name, so no creator matches and
    /// the space shows up in the message.
    /// </summary>
    [Theory]
    [InlineData("Nothing", "", "Create Trigger Failed:Nothing")]
    [InlineData("EventTrigger:System.DayOfWeek,Monday", "", "The guides know no enumeration 'System.DayOfWeek'.")]
    [InlineData("EventTrigger:Ostrel.EngineEventID,1000001", "", "Ostrel.EngineEventID has no value '1000001'.")]
    [InlineData("UINodeVisibleTrigger:Stage", "", "UINodeVisibleTrigger needs a node finder as its first parameter.")]
    [InlineData(Always, " ButtonCommand:#0", "Create Command Failed: ButtonCommand")]
    [InlineData(Always, "ButtonHackCommand:", "ButtonHackCommand needs a node finder as its first parameter.")]
    [InlineData(Always, "DelayCommand:soon", "DelayCommand needs a number of seconds, not 'soon'.")]
    [InlineData(Always, "OpenPanelCommand:Ostrel.EngineUI", "Ostrel.EngineUI has no value ''.")]
    [InlineData(Always, "MonoFuncCall:#0,Ostrel.Engine.Button,Destroy", "Not Find Type Class:Ostrel.Engine.Button")]
    [InlineData(Always, "MonoFuncCall:#0", "MonoFuncCall needs a UINodeFinder, a type name and a method name.")]
    public void A_malformed_row_is_logged_and_the_game_goes_on(string trigger, string commands, string error)
    {
        AddStep(11, commands, trigger);
        AddStep(12, TapLeft);
        StartGuides();
        // Distinct lets the same error be logged more than once, but no second kind of error.
        Assert.Equal([error], TakeErrors().Distinct());

        // Step 12 does not require the spoilt step 11, so it must still take the tap.
        Click(Left);
        Assert.True(IsDone);
    }

    [Fact]
    public void A_name_keeps_its_first_creator()
    {
        // Guide is not a command type, so registering it must leave no creator, and
        // Create("Guide") gives null below.
        GuideMgr.S.RegisterGuideCommand(typeof(Guide));
        // The name is taken already: the second creator is dropped with a warning, and Create
        // still makes a ButtonCommand.
        GuideCommandFactory.S.RegisterCreator("ButtonCommand", () => new DelayCommand());

        Assert.IsType<ButtonCommand>(GuideCommandFactory.S.Create("ButtonCommand"));
        Assert.Null(GuideCommandFactory.S.Create("Guide"));
        Assert.Contains("Already Add Creator for :ButtonCommand", Warnings);
    }
}
