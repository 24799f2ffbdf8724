/*
 * Runs the guide module on a small stage with a left and a right button and checks its triggers
 * and commands. A test adds steps as command strings, starts the guide, then sends events or
 * touches and reads back the trace, the open panels, the texts and the clicks. In the trace `+`
 * marks a start and `-` an end, so `+G1 +11 -11` is guide 1 started and its step 11 begun and
 * finished. Commands of one step are joined by semicolons, and `#0` and `#1` find the left and the
 * right button.
 */
namespace Mistova.Game.Tests;

public sealed class GameGuideTests : GuideTest
{
    /// <summary>
    /// Waits for a click on the left button, which keeps a step open until the test chooses to end
    /// it.
    /// </summary>
    private const string TapLeft = "ButtonCommand:#0";

    public GameGuideTests()
    {
        UIDataTable.AddPanelData(UIID.GuideWordsPanel, null, "GuideWordsPanel");
        UIDataTable.AddPanelData(UIID.MyGuideWordsPanel, null, "MyGuideWordsPanel");
        // Commands name their words by id, so `one` appears on screen as `first` and `two` as
        // `second`.
        TDLanguageTable.Parse(TableText.Bytes("Id,Value", "one,first", "two,second"));
    }

    [Theory]
    [InlineData("LevelBeginTrigger", EventID.OnLevelBegin, true)]
    [InlineData("BoosterTrigger", EventID.OnFindBooster, true)]
    [InlineData("GuidePropertyCompleteTrigger", EventID.OnGuidePropertyComplete, true)]
    [InlineData("UICloseTrigger:Shop", EventID.OnPanelClose, true)]
    [InlineData("UICloseTrigger:Other", EventID.OnPanelClose, false)]
    [InlineData("EventTrigger:Mistova.Game.EventID,OnAddLevel", EventID.OnAddLevel, true)]
    [InlineData("ExpMaxTrigger", EventID.UpdateExpGuide, false)]
    [InlineData("TaskCompleteTrigger", EventID.TaskStateChanged, false)]
    [InlineData("EnterSceneTrigger:Home", EventID.OnSceneLoaded, false)]
    public void A_trigger_waits_for_its_event(string trigger, EventID sent, bool starts)
    {
        // The guide itself starts at once; its step is held back by the trigger, hence `+G1`
        // without `+11`.
        RunStep(TapLeft, trigger);
        Assert.Equal("+G1", Trace);

        // Each row sends the same argument, so the two close triggers differ in the panel they
        // wait for: `Shop` matches and `Other` does not.
        EventSystem.S.Send(sent, "Shop");
        Assert.Equal(starts ? "+G1 +11" : "+G1", Trace);
    }

    [Theory]
    [InlineData("TaskStartTrigger:1", "Create Trigger Failed:TaskStartTrigger")]
    [InlineData("EnterSceneTrigger:0", "EnterSceneTrigger knows no scene '0'.")]
    public void A_trigger_in_error_never_starts_its_step(string trigger, string error)
    {
        RunStep(TapLeft, trigger);

        Assert.Equal([error], TakeErrors());
        Assert.Equal("+G1", Trace);
    }

    [Theory]
    [InlineData("MyButtonHackCommand:#0", false)]
    [InlineData("MyButtonClickHackCommand:#0", true)]
    public void Only_the_click_hack_takes_a_press_that_began_elsewhere(string command, bool takes)
    {
        RunStep(command);
        // The press begins on the right button and is let go over the left one, which is the
        // target.
        Drag(Right, Left);

        Assert.Equal(takes, IsDone);
        Assert.Equal(takes ? ["Left"] : [], Clicks);
    }

    [Fact]
    public void A_drag_anywhere_goes_to_the_target()
    {
        // The recorder sits on the left button while the whole drag stays on the right one, so
        // whatever it hears was passed on by the command.
        var heard = Left.SceneObject.AddComponent<DragRecorder>().Heard;
        RunStep("ButtonDragCommand:#0");
        Drag(Right, Right);

        Assert.Matches("^begin( drag)+ end$", string.Join(' ', heard));
        Assert.Empty(Clicks);
        Assert.False(IsDone);
    }

    [Fact]
    public void One_touch_ends_one_step_and_still_reaches_the_button_under_it()
    {
        AddStep(11, "ScreenTouchCommand");
        AddStep(12, "ScreenTouchCommand", requires: 11);
        AddStep(13, "FinishStepCommand:#0", requires: 12);
        AddStep(14, "FloatWordsCommand:two", requires: 13);
        StartGuides();
        Click(Left);
        // Step 12 waits for a touch as well, yet the touch that ended step 11 must not end it too.
        Assert.Equal("+G1 +11 -11 +12", Trace);

        // This touch ends step 12; step 13 then finishes by itself and lets step 14 float its
        // words, so the whole chain runs out.
        Click(Right);
        Step(0.3);
        Assert.Equal(["Left", "Right"], Clicks);
        Assert.Contains("second", Texts);
        Assert.True(IsDone);
    }

    [Fact]
    public void A_wait_runs_in_real_time_and_is_dropped_with_its_step()
    {
        // With game time stopped, the wait can only end by real time.
        Clock.TimeScale = 0;
        RunStep("WaitCommand:2");
        Interrupt();
        // These three seconds exceed the wait of two, but it was dropped with the interrupted
        // step. Once resumed it counts from zero: 1.8 seconds are too few, 2.1 are enough.
        Step(3);
        Interrupt(false);
        Step(1.8);
        Assert.False(IsDone);

        Step(0.3);
        Assert.True(IsDone);
    }

    [Fact]
    public void The_next_steps_words_replace_those_that_were_leaving()
    {
        AddStep(11, "MyGuideWordsCommand:1,one,#1,0|50|0;" + TapLeft);
        AddStep(12, "MyGuideWordsCommand:1,two,null,null;" + TapLeft, requires: 11);
        StartGuides();
        Step(0.95);
        Assert.Equal((200, -236), PlaceOf("MyGuideWordsPanel", "Tip"));

        Click(Left);
        // The first panel may still be closing when step 12 opens its own words; `first` must be
        // gone and the new words must stand at their own place, not at the earlier offset.
        Step(1);
        Assert.Equal(["left", "right", "second"], Texts);
        Assert.Equal((0, 0), PlaceOf("MyGuideWordsPanel", "Tip"));

        Click(Left);
        Step(1);
        Assert.Equal(["Stage"], Panels);
    }

    [Theory]
    [InlineData("MyGuideWordsCommand:0,one,null,null,Bottom", "MyGuideWordsPanel Stage")]
    [InlineData("MyGuideWordsCommand:0,one,null,null,Middle", "Stage")]
    [InlineData("CharaWordsCommand:0,one", "Stage GuideWordsPanel")]
    [InlineData("CharaWordsCommand:1,one", "Stage")]
    public void Words_outlast_a_step_that_ends_at_once_only_when_told_to(string command, string panels)
    {
        // The second command ends at once and the step with it, so what is still open a second
        // later was told to stay. The order of the names matters too: `Bottom` puts the words
        // before the stage in the list, and the other panel comes after it.
        RunStep(command + ";OpenTopPanelCommand");
        Step(1);

        Assert.Equal(panels, string.Join(' ', Panels));
    }

    [Fact]
    public void The_mascots_hand_strokes_from_one_node_to_another_until_the_step_is_interrupted()
    {
        RunStep("CharaWordsCommand:0,one,#0,200|50|0,#0,#1");
        Step(1.5);
        Assert.Equal((0, 150), PlaceOf("GuideWordsPanel", "Words"));
        // The hand is in motion, so its place is checked as a range between the two nodes rather
        // than as a point.
        Assert.InRange(PlaceOf("GuideWordsPanel", "Stroke").X, 55, 105);

        Interrupt();
        Step(1);
        Assert.Equal(["Stage"], Panels);
    }

    [Theory]
    [InlineData("#0,#1", true)]
    [InlineData("#0,#2,#1", false)]
    public void Several_nodes_are_highlighted_only_when_all_are_found(string finders, bool masks)
    {
        // No node answers to `#2`, and one missing node is enough to keep the mask from opening,
        // even with `#0` and `#1` found.
        RunStep($"HighlightUIsCommand:{finders};{TapLeft}");
        Assert.Equal(masks, Panels.Contains("HighlightMaskPanel"));

        Click(Right);
        Click(Left);
        Assert.Equal(["Stage"], Panels);
        // The one canvas left is the stage's own, so those added to lift the buttons above the
        // mask have been removed.
        Assert.Single(Stage.GetComponentsInChildren<Canvas>());
    }

    [Theory]
    [InlineData("#0,#1", true)]     // the mask raised it
    [InlineData("#0,#2,#1", false)] // no mask opened to raise it
    public void A_node_with_its_own_canvas_gets_its_order_back_and_sorts_alone_only_if_the_mask_raised_it(
        string finders, bool overrides)
    {
        StepFrames(2);
        var canvas = Left.SceneObject.AddComponent<Canvas>();
        // An order set beforehand lets the test tell a restored value from a default one.
        canvas.SortingOrder = 5;
        RunStep($"HighlightUIsCommand:{finders}");

        Interrupt();
        Step(0.3);
        Assert.Equal((overrides, 5), (canvas.OverrideSorting, canvas.SortingOrder));
    }

    [Fact]
    public void The_booster_step_points_where_the_board_says_until_the_level_ends()
    {
        AddFixture(UIID.SimpleGuideHandPanel, "SimpleGuideHandPanel:Panel +SimpleGuideHandPanel trsGuide=@Hand\n  Hand");
        // Plays the board's part: it answers the request for a booster at once with a world
        // position.
        EventSystem.S.Register(
            EventID.DoGuideBooster, (_, _) => EventSystem.S.Send(EventID.OnSuggestedBooster, new Vector3(1, 2, 0)));
        RunStep("GuideBoosterCommand:0,10|0|0");
        EventSystem.S.Send(EventID.OnClearSuccess);
        // One world unit is 100 units on the panel, so (1, 2) becomes (100, 200), and the
        // command's offset of 10 moves the hand to 110. The clear sent before has not ended the
        // step.
        Assert.Equal((110, 200), PlaceOf("SimpleGuideHandPanel", "Hand"));

        EventSystem.S.Send(EventID.OnLevelEnd);
        Assert.True(IsDone);
        Assert.Equal(["Stage"], Panels);
    }

    [Fact]
    public void Saved_positions_are_read_back_and_an_export_restores_the_games_copy()
    {
        GuideInfoHelper.SaveGuideInfo("a", new GuideInfo { Position1 = "1|2", Position2 = "3|4" });
        // Overwriting the file behind the helper's back shows that reading goes to the file, while
        // the export writes from the copy that the game holds.
        Data.Write("Res/GuideInfo/guide_a.bin", """{"Position1": "changed"}""");
        Assert.Equal("changed", GuideInfoHelper.GetGuideInfo("a")?.Position1);

        GuideInfoHelper.ExportAllGuideInfos();
        Assert.Equivalent(new { Position1 = "1|2", Position2 = "3|4" }, GuideInfoHelper.GetGuideInfo("a"));
    }

    [Theory]
    [InlineData("overlay", "-0.66 1.99 -1 1")]    // its place on the overlay, on a narrow screen
    [InlineData("camera", "-1.35 1.3 -1.04 0.95")] // its world place read as pixels, through the camera on the canvas
    [InlineData("edge-on", "")]                   // a canvas seen edge on takes no point
    [InlineData("", "")]                          // no canvas of that name
    public void A_particle_mask_writes_its_rectangle_on_the_scenes_canvas_shrunk_for_a_narrow_screen(
        string canvas, string limits)
    {
        // The mask looks for its canvas by name, so any other name leaves it without one.
        var scene = new SceneObject(canvas == "" ? "Elsewhere" : "Canvas");
        scene.AddComponent<Canvas>();
        if (canvas == "overlay")
            scene.AddComponent<CanvasScaler>();
        if (canvas == "camera")
            scene.AddComponent<Camera>();
        if (canvas == "edge-on")
            scene.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        // The root spans -100 to 300 across and -150 to 150 up. On the overlay this comes out as
        // -0.66 to 1.99 and -1 to 1, the same shape on a smaller scale.
        var mask = InlineTemplate.Spawn<MyMask>(
            "Root at=100,0 size=400,300 +MyMask\n  Sparks +ParticleSystem material=Clipped",
            canvas == "overlay" ? scene.Transform : Stage.Transform);
        StepFrames();

        var material = Assert.IsType<Material>(mask.GetComponentInChildren<ParticleSystem>()?.SharedMaterial);
        string[] names = ["_MinX", "_MaxX", "_MinY", "_MaxY"];
        // Limits that were never written are skipped, so a material the mask left alone gives an
        // empty text.
        Assert.Equal(limits, string.Join(' ', names.Where(material.Has).Select(name => Math.Round(material.GetFloat(name), 2))));
    }

    protected override void StartTracking() => new GuideModule().StartGuide();

    /// <summary>
    /// Notes the drag events in the order they arrive, so that one pattern can check for one begin,
    /// at least one drag and one end.
    /// </summary>
    private sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
