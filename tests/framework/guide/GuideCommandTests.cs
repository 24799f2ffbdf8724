/*
 * Runs the guide commands inside real steps and checks what a player would notice. A test hands
 * RunStep or AddStep a text of commands, in which #0, #1 and so on stand for entries of a shared
 * list of finders, then clicks, drags or steps the clock. Results are read from IsDone, from the
 * buttons that heard a click and from the open panels. Order matters: fixtures and node positions
 * are set before the step starts, and effects that need frames are read after StepFrames or Step.
 */
namespace Ostrel.Tests;

public sealed class GuideCommandTests : GuideTest
{
    [Fact]
    public void A_hacked_button_alone_takes_a_whole_tap_and_hears_of_it_once_the_step_is_over()
    {
        (bool, PanelHideMask)? seen = null;
        Left.Clicked += () => seen = (IsDone, UIMgr.S.topPanelHideMask);
        RunStep("HighlightUICommand:#0;ButtonHackCommand:#0");

        // None of these three may count: a tap beside the button, one that begins on Left but ends
        // on Right, and one that begins on Right but ends on Left.
        Click(CentreOf(Right));
        Drag(Left, Right);
        Drag(Right, Left);
        Assert.Empty(Clicks);

        Click(CentreOf(Left));
        Assert.Equal(["Left"], Clicks);
        Assert.Equal((true, PanelHideMask.None), seen);
    }

    [Fact]
    public void The_block_lifts_when_the_tap_target_is_destroyed()
    {
        RunStep("ButtonHackCommand:#0");
        // The tap this step waits for can no longer come. The block has to go, or the player would
        // be stuck, yet the step does not count as done.
        Left.SceneObject.Destroy();
        StepFrames(3);

        Click(Right);
        Assert.Equal(["Right"], Clicks);
        Assert.False(IsDone);
    }

    [Fact]
    public void The_block_lifts_when_the_panel_of_the_tap_target_goes_into_the_cache()
    {
        AddFixture(CachedFixture.Sheet, """
            Sheet:Panel +AbstractPanel
              Ok:PrimaryButton label=ok at=0,300
            """, cacheCount: 1);
        var sheet = Open<AbstractPanel>(CachedFixture.Sheet);
        // Finders fills #0 to #2, so the finder appended here is #3 and leads to the Ok button of
        // the sheet.
        RunStep("ButtonHackCommand:#3", common: Finders + ";UINodeFinder:Sheet,Ok");
        // With a cacheCount of 1 the closed sheet is kept rather than destroyed, so its button
        // still exists. The block must therefore look at more than whether the target is alive.
        UIMgr.S.ClosePanel(sheet);
        StepFrames(3);

        Click(Right);
        Assert.Equal(["Right"], Clicks);
        Assert.False(IsDone);
    }

    [Fact]
    public void A_delay_waits_in_game_time_and_starts_over_after_an_interruption()
    {
        // The delay of 1 s gets 0.7 s, is interrupted and resumed, and gets 0.7 s again. Had the
        // first part been kept, 1.4 s would have ended it. Two more seconds at time scale 0 add
        // nothing, and the last 0.4 s bring the second run to 1.1 s.
        RunStep("EventPauseCommand;DelayCommand:1");
        // Made while EventPauseCommand blocks input, so Left must be missing from Clicks at the
        // end.
        Click(CentreOf(Left));
        Step(0.7);
        Interrupt();
        Interrupt(false);
        Step(0.7);
        Clock.TimeScale = 0;
        Step(2);
        Assert.False(IsDone);

        Clock.TimeScale = 1;
        Step(0.4);
        Assert.True(IsDone);
        Click(Right);
        Assert.Equal(["Right"], Clicks);
    }

    [Fact]
    public void A_sound_can_end_its_step_and_a_panel_opened_by_a_step_stays()
    {
        AddStep(11, "PlayAudioCommand:Click,1");
        AddStep(12, "OpenPanelCommand:Ostrel.EngineUI,MaskPanel", requires: 11);
        StartGuides();
        Assert.False(IsDone);

        // Step 11 has no tap to wait for and ends with its sound. Step 12 requires it and opens
        // the panel, which must still be there a frame after the guide is done.
        StepUntil(() => IsDone, seconds: 2);
        StepFrames();
        Assert.Equal(["Stage", "MaskPanel"], Panels);
    }

    [Fact]
    public void Two_steps_in_a_row_can_highlight_one_node_and_leave_nothing_on_it()
    {
        AddStep(11, "HighlightUICommand:#0;ButtonCommand:#0");
        AddStep(12, "HighlightUICommand:#0;ButtonCommand:#0", requires: 11);
        StartGuides();

        for (var step = 0; step < 2; step++)
        {
            // Right is not highlighted, so the shade lies on top at its centre and takes the
            // pointer, while Left can still be clicked.
            Assert.Equal("Shade", PointerEvents.ObjectAt(CentreOf(Right))?.Name);
            Click(Left);
            // Makes the panel work out its sorting orders again just as the highlight passes from
            // step 11 to step 12 on the same node.
            Stage.SetSortingOrderDirty();
            Step(0.2);
        }

        Assert.True(IsDone);
        Assert.Equal(["Stage"], Panels);
        // Left had neither component before the guide. If the second step took the first one's
        // additions for the node's own, they would be left behind here.
        Assert.Equal((null, null), (Left.GetComponent<Canvas>(), Left.GetComponent<Raycaster>()));
    }

    [Fact]
    public void A_highlighted_node_gets_its_own_sorting_order_back()
    {
        StepFrames(2);
        var canvas = Left.SceneObject.AddComponent<Canvas>();
        canvas.SortingOrder = 3;
        RunStep("HighlightUICommand:#0");
        // The node is lifted to one above the mask panel. If that panel were not open, the left
        // side would be null and the comparison would fail.
        Assert.Equal(UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel)?.sortingOrder + 1, canvas.SortingOrder);

        Interrupt();
        Step(0.3);
        Assert.Equal(3, canvas.SortingOrder);
    }

    [Fact]
    public void The_hand_follows_its_node_at_an_offset()
    {
        Left.Transform.LocalPosition = Vector3.Zero;
        // The slots are the finder, a flag and an offset written x|y|z. With the node at the
        // origin the pointer stands at the offset itself, (0, -40).
        RunStep("GuideHandCommand:#0,1,0|-40|0");
        Assert.Equal((0, -40), PlaceOf("GuideHandPanel", "Pointer"));

        Left.Transform.LocalPosition = new Vector3(-200, 100, 0);
        StepFrames();
        // The node's new place plus the offset: (-200, 100) + (0, -40) = (-200, 60).
        Assert.Equal((-200, 60), PlaceOf("GuideHandPanel", "Pointer"));
    }

    [Fact]
    public void The_hand_rises_fifteen_units_in_loops_of_a_second()
    {
        Left.Transform.LocalPosition = Vector3.Zero;
        RunStep("GuideHandCommand:#0,1,0|-40|0");
        var heights = new List<double>();
        // Two seconds of frames, with one height noted after each, are enough for two whole loops.
        for (var frame = 0; frame < 2 * Clock.StepsPerSecond; frame++)
        {
            StepFrames();
            heights.Add(PlaceOf("GuideHandPanel", "Pointer").Y);
        }

        // Pairs each height with the one after it. A fall of more than 10 between two frames is
        // the jump back to the start of a loop; a hand that glided down would show smaller falls
        // and give no restart.
        var restarts = heights.Zip(heights.Skip(1)).Count(pair => pair.Second < pair.First - 10);
        // The lowest height is the offset, -40, and the highest is 15 above it, -25.
        Assert.Equal((-40, -25, 2), (heights.Min(), heights.Max(), restarts));
    }

    [Theory]
    [InlineData("#0,#1,0|-40|0", 1)]   // a finder for the flag: neither it nor the offset is read
    [InlineData("#0,1,#1", 2)]         // a finder for the offset: the flag read before it stands
    public void A_slot_of_the_hand_that_is_not_a_text_is_logged_and_the_hand_goes_with_its_step(string param, int slot)
    {
        Left.Transform.LocalPosition = new Vector3(-200, 100, 0);
        RunStep($"GuideHandCommand:{param};ButtonCommand:#0");
        // Slots are counted from 0 with the finder in front, so the flag is slot 1 and the offset
        // slot 2.
        Assert.Equal(["GuideHandCommand takes texts after its finder; slot " + slot + " holds a UINodeFinder."], TakeErrors());
        // In both rows the hand stands on the node itself, with no offset added.
        Assert.Equal((-200, 100), PlaceOf("GuideHandPanel", "Pointer"));

        Click(Left);
        StepFrames();
        Assert.True(IsDone);
        Assert.Equal(["Stage"], Panels);
    }

    [Fact]
    public void An_offered_method_finds_a_node_and_no_other_method_can_be_called()
    {
        // Child takes the words that follow the method name, so "Child,Right" in the common list
        // gives args[0] = "Right".
        GuideNames.OfferMethod<AbstractPanel>("Child", (panel, args) => panel.Transform.Find(args[0]));
        // Three commands in one step: CloseSelfPanel exists but was not offered; Child without a
        // word fails on args[0]; the third waits for a tap on #1. That #1 is itself a call of
        // Child on #0, the Stage, so a common entry can build on an earlier one.
        RunStep(
            "MonoFuncCall:#0,Ostrel.AbstractPanel,CloseSelfPanel;MonoFuncCall:#0,Ostrel.AbstractPanel,Child;ButtonCommand:#1",
            Always,
            "UINodeFinder:Stage;MonoFuncCall:#0,Ostrel.AbstractPanel,Child,Right");
        // Assert.Collection demands exactly these two errors in this order. The tap below then
        // shows that neither stopped the third command.
        Assert.Collection(
            TakeErrors(),
            error => Assert.Equal("Not Find Method Info:CloseSelfPanel", error),
            error => Assert.Contains("bounds", error));

        Click(Right);
        Assert.True(IsDone);
    }

    [Fact]
    public void The_hole_of_a_mask_lies_over_its_target_and_keeps_inside_a_scroll_view()
    {
        AddFixture(EngineUI.GuidePanel, """
            GuidePanel:Panel +AbstractPanel
              Shade stretch +RawImage +GuideHighlightMask material=Hole target=@Cell shape=CircleSquare
              View size=375,667 +ScrollView content=@Cell
                Cell size=300,667
            """);
        var panel = Open<AbstractPanel>(EngineUI.GuidePanel);
        StepFrames();
        var material = Assert.IsType<Material>(panel.GetComponentInChildren<RawImage>()?.Material);
        string[] names = ["_CenterY", "_Width", "_Height", "_Radium", "_Shape", "_CheckEdge"];
        Assert.Equal([0.5, 0.196, 0.245, 0.196, 3, 1], names.Select(name => Math.Round(material.GetFloat(name), 3)));
        // The distance folds four components into one number, which has to round to 0. Edges at
        // 0.25 and 0.75 leave the middle half in each direction.
        Assert.Equal(0, Vector4.Distance(new(0.25f, 0.25f, 0.75f, 0.75f), material.GetVector("_Edge")), 3);

        // Left is not inside this scroll view, so the edge check must go from 1 to -1 when the
        // target changes.
        panel.GetComponentInChildren<GuideHighlightMask>()?.target = Left.Transform;
        StepFrames();
        Assert.Equal(-1, material.GetFloat("_CheckEdge"));
    }

    /// <summary>
    /// An id of this class's own for the sheet; AddFixture has to tie it to a layout before Open
    /// can use it.
    /// </summary>
    private enum CachedFixture
    {
        Sheet = 910,
    }
}
