/*
 * Checks how open panels act on each other: sorting order, hiding, input, the back key, attached
 * pages and animated closing. Probes are stacked by type and by order of opening, and their notes
 * show which of them heard what and when. Changes to the stack take effect in a pass on a later
 * frame, so most steps are followed by StepFrames or a timed Step.
 */
using static Ostrel.Tests.ProbeID;

namespace Ostrel.Tests;

public sealed class PanelStackTests : FixturePanelTest
{
    [Fact]
    public void Each_canvas_gets_its_own_order_and_the_top_panel_takes_the_click()
    {
        AddProbes(A, C);
        AddProbe(B, children: "  Inner +Canvas");
        // Opened from top to bottom on purpose, so the resulting order must come from the panel
        // types and not from the order of opening.
        var top = Open<ProbePanel>(C, type: PanelType.Top);
        var middle = Open(B);
        var bottom = Open<ProbePanel>(A, type: PanelType.Bottom);

        var canvases = UI.OpenPanels.SelectMany(panel => panel.GetComponentsInChildren<Canvas>());
        // Four numbers for three panels: B holds an inner canvas, which gets its own step of 10
        // between B and C.
        Assert.Equal([0, 10, 20, 30], canvases.Select(canvas => canvas.SortingOrder));
        Click(Screen.Size / 2);
        Assert.Equal((0, 0, 1), (bottom.Clicks, middle.Clicks, top.Clicks));
        Assert.Equal((true, false), (UI.HasTopPanelInPanel(B), UI.HasTopPanelInPanel(C)));
        // With white set to false the list names panels to pass over, so B is found beneath C.
        Assert.Equal((int)B, UI.FindTopPanel([C], white: false));
    }

    [Fact]
    public void A_hiding_panel_parks_those_below_and_holds_back_their_opens()
    {
        AddProbes(A, B);
        AddProbe(C, "hideMask=Hide");
        var a = Open(A);
        var cover = Open<ProbePanel>(C, type: PanelType.Top);
        // The covered panel is moved far off and put on the hidden layer, and its position is
        // restored when the cover goes.
        Assert.Equal((new Vector3(5000, 6000, 0), LayerDefine.LAYER_HIDE_UI), (a.Transform.LocalPosition, a.SceneObject.Layer));
        Assert.Contains("A.hide", TakeCalls());
        Open(B);
        // B is open by now, but even its init waits until nothing hides it.
        Assert.Empty(TakeCalls());

        cover.HideSelfPanel();
        StepFrames();
        // B is prepared first, then A becomes visible again, and B's open and arguments come last.
        // A gets no second open, since it was only hidden.
        Assert.Equal(["C.hide", "B.init", "B.visible", "A.visible", "B.open", "B.args()"], TakeCalls());
        Assert.Equal(Vector3.Zero, a.Transform.LocalPosition);
    }

    [Fact]
    public void The_top_mask_takes_input_from_every_panel_until_it_is_lifted()
    {
        AddProbe(A);
        var panel = Open(A);
        foreach (var mask in new[] { PanelHideMask.UnInteractive, PanelHideMask.None })
        {
            UI.topPanelHideMask = mask;
            // The new mask reaches the panels in a later pass, so a click made at once would test
            // the old state.
            StepFrames();
            Click(Screen.Size / 2);
            Assert.Equal(mask == PanelHideMask.None ? 1 : 0, panel.Clicks);
        }
    }

    [Fact]
    public void The_back_key_goes_down_the_stack_until_a_panel_blocks_it()
    {
        AddProbe(A, "back=PROCESS_AND_BLOCK");
        AddProbe(B, "back=BLOCK");
        AddProbe(C);
        AddProbe(D, "back=PROCESS masked");
        Array.ForEach([A, B, C, D], id => Open(id));
        TakeCalls();

        // Closing takes the mask out of the list too, under the feet of the walk.
        ProbePanel.Hook = (panel, call) => UI.ClosePanel(call == "D.back" ? panel : null);
        // The result tells whether a panel processed the key, and D did. C lets it through and B
        // stops it, so A hears nothing.
        Assert.True(PressBack());
        Assert.Equal(["D.back", "D.close", "C.back", "B.back"], TakeCalls());
        // D is gone, and neither C nor B processes the key, so the result is false although B
        // still blocks it.
        Assert.False(PressBack());
    }

    [Fact]
    public void An_idle_stack_runs_no_pass_and_allocates_nothing()
    {
        AddProbe(A, "masked");
        Open(A);
        // Lets the work of opening settle, so that it is not counted as idle cost.
        StepFrames(5);
        var passes = 0;
        // Registered before the measurement starts, so the handler's own allocations stay out of
        // it.
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, (_, _) => passes++);

        var before = GC.GetAllocatedBytesForCurrentThread();
        StepFrames(60);
        Assert.Equal((0L, 0), (GC.GetAllocatedBytesForCurrentThread() - before, passes));
    }

    [Fact]
    public void Pages_follow_their_panel_and_stop_listening_when_it_closes()
    {
        AddProbe(A, cacheCount: 1, children: "  Inner +ProbePage parentPage=@A:ProbePanel");
        var page = Open(A).GetComponentInChildren<ProbePage>()!;
        // The page follows its panel step by step: its open comes after the panel's open, its
        // parameters after the panel's arguments.
        Assert.Equal(["A.init", "A.visible", "A.open", "Inner.open", "A.args()", "Inner.params"], TakeCalls());

        var heard = 0;
        page.RegisterEvent(7, (_, _) => heard++);
        page.SendEvent(7);
        // Called on the page, but it closes the owning panel. The event sent afterwards is not
        // heard, so the count stays at 1.
        page.CloseSelfPanel();
        page.SendEvent(7);
        Assert.Equal(1, heard);
        Assert.Equal(["A.close", "Inner.close", "A.hide"], TakeCalls());
    }

    [Fact]
    public void A_singleton_page_is_attached_once()
    {
        AddProbe(A);
        AddFixture(Page, "Page +ProbePage");
        var panel = Open(A);
        var attached = new List<AbstractPage?>();
        panel.AttachPage(Page, panel.Transform, attached.Add);
        panel.AttachPage(Page, panel.Transform, attached.Add);

        var page = Assert.Single(panel.GetComponentsInChildren<ProbePage>());
        // The second request makes no new page but still answers its callback, with the page that
        // is already attached.
        Assert.Equal([page, page, page], [.. attached, panel.GetPage(Page)]);
        Assert.Equal((true, LayerDefine.LAYER_UI), (page.hasOpen, page.SceneObject.Layer));
        Close(panel);
        Assert.False(page.hasOpen);
    }

    [Fact]
    public void Only_panels_that_ask_for_it_are_reported()
    {
        AddProbe(A, "panelEventLogType=Repeat");
        AddProbe(B);
        var logger = new Logger();
        UI.panelEventLogger = logger;
        Open(B);
        Open(A);
        // A is already open, so this Open only raises it and no second open is reported.
        Close(Open(A));
        Assert.Equal(["open A Repeat", "close A Repeat"], logger);
    }

    [Fact]
    public void An_animated_panel_closes_when_its_hide_animation_ends_and_shows_again_from_the_cache()
    {
        AddFixture(A, "A:AnimPanel +ClosingPanel\n  Label +Text content=hello", cacheCount: 1);
        // The second round takes the panel from the cache, so it fails if the hide animation
        // leaves the panel invisible.
        for (var round = 0; round < 2; round++)
        {
            var panel = Open<ClosingPanel>(A);
            Step(1);
            Assert.Equal(["hello"], Texts);

            panel.HideSelfWithAnim();
            StepFrames(2);
            // The animation is still running after two frames, and the panel counts as open until
            // it ends.
            Assert.Equal(["A"], Panels);
            Step(1);
            Assert.Empty(Panels);
        }
    }

    [Fact]
    public void A_sub_element_starts_hidden_and_reports_only_to_its_latest_callback()
    {
        AddFixture(A, "A:AnimPanel +ClosingPanel\n  Extra +AnimationElement\n    Label +Text content=extra");
        var panel = Open<ClosingPanel>(A);
        Step(1);
        // The panel is fully shown by now, yet its sub-element stays hidden until asked for.
        Assert.Empty(Texts);

        var heard = "";
        foreach (var name in new[] { "1", "2" })
        {
            panel.ShowSubElements("Extra", () => heard += name);
            Step(1);
            Assert.Equal(["extra"], Texts);
            panel.HideSubElements("Extra");
            Step(1);
        }

        // Each callback is heard once. If the first were kept, the second show would give "112",
        // and if hiding reported as well, digits would repeat.
        Assert.Equal("12", heard);
    }

    public sealed class ClosingPanel : AbstractAnimPanel
    {
        /// <summary>
        /// Turns the end of the hide animation into a real close; the animated test above depends
        /// on it.
        /// </summary>
        protected override void OnPanelHideComplete() => CloseSelfPanel();
    }

    /// <summary>
    /// Is itself the list of reports, so a test can compare the logger directly with the expected
    /// lines.
    /// </summary>
    private sealed class Logger : List<string>, IPanelEventLogger
    {
        public void LogPanelOpen(string name, PanelEventLogType eventType) => Add($"open {name} {eventType}");

        public void LogPanelClose(string name, PanelEventLogType eventType) => Add($"close {name} {eventType}");
    }
}
