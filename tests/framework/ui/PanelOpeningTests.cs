/*
 * Checks how panels are opened, cached, tied together and closed. Opening only queues a new panel:
 * its hooks and listener run in a later pass, so tests step frames before looking. The probes'
 * notes give the order of hooks, the list of open panels gives the stacking, and IsAlive tells a
 * cached panel from a destroyed one.
 */
using static Ostrel.Tests.ProbeID;

namespace Ostrel.Tests;

public sealed class PanelOpeningTests : FixturePanelTest
{
    private static int NextAutoIndex => UI.uiRoot.RequireNextPanelSortingOrder(PanelType.Auto);

    [Fact]
    public void A_new_panel_sleeps_until_the_pass_and_its_listener_comes_last()
    {
        AddProbe(A);
        UI.OpenPanel(A, [1, null], _ => ProbePanel.Calls.Add("listener"));
        // The request alone has run no hook yet.
        Assert.Empty(TakeCalls());

        StepFrames();
        Assert.Equal(["A.init", "A.visible", "A.open", "A.args(1,)", "listener"], TakeCalls());
    }

    [Fact]
    public void Opening_an_open_singleton_raises_it_and_hands_it_the_new_arguments()
    {
        AddProbes(A, B);
        Open(A);
        Open(B);
        TakeCalls();

        UI.OpenPanel(A, [2], _ => ProbePanel.Calls.Add("listener"));
        StepFrames();
        // Neither visible nor open is repeated. The listener comes before the arguments here, the
        // other way round than for a new panel.
        Assert.Equal(["listener", "A.args(2)"], TakeCalls());
        Assert.Equal(["B", "A"], Panels);
    }

    [Fact]
    public void A_cached_panel_is_parked_and_comes_back_as_it_was()
    {
        AddProbe(A, cacheCount: 1);
        var panel = Open(A);
        var id = panel.panelID;
        Close(panel);
        Assert.Empty(Panels);
        // A parked panel stays active and enabled. What hides it is its layer, so activity cannot
        // be used to tell whether it is open.
        Assert.Equal((true, LayerDefine.LAYER_HIDE_UI), (panel.IsActiveAndEnabled, panel.SceneObject.Layer));
        TakeCalls();

        Assert.Same(panel, Open(A));
        // There is no second init, so whatever a panel sets up in OnUIInit has to last through its
        // time in the cache.
        Assert.Equal(["A.visible", "A.open", "A.args()"], TakeCalls());
        Click(Screen.Size / 2);
        Assert.Equal((id, 1), (panel.panelID, panel.Clicks));
    }

    [Fact]
    public void Instances_beyond_the_cache_count_are_destroyed()
    {
        AddProbe(A, singleton: false, cacheCount: 1);
        var (first, second) = (Open(A), Open(A));
        UI.ClosePanel(first);
        Close(second);
        // The first to close is destroyed while the second still stands; the second, closed last,
        // is the one the cache keeps.
        Assert.Equal((false, true), (first.IsAlive, second.IsAlive));
    }

    [Fact]
    public void A_short_cache_keeps_a_panel_until_it_is_withdrawn()
    {
        AddProbe(A);
        // The probe has a cache count of 0, so this request alone keeps it alive after closing.
        UI.ShortCachePanel(A);
        var panel = Open(A);
        Close(panel);
        Assert.True(panel.IsAlive);

        UI.UnShortCachePanel(A);
        StepFrames();
        Assert.False(panel.IsAlive);
    }

    [Fact]
    public void Only_closing_the_top_panel_steps_the_counter_back()
    {
        AddProbes(A, B);
        var (a, b) = (Open(A), Open(B));
        Close(a);
        Close(b);
        // An untouched counter gives 20, so A and B take 20 and 30. Closing A beneath B gives
        // nothing back and closing B frees one step, which makes the next number 30 and not 20.
        Assert.Equal(30, NextAutoIndex);
    }

    [Fact]
    public void Pop_ups_share_one_mask_that_goes_with_the_last()
    {
        AddProbe(A, "masked");
        AddProbe(B, "masked");
        var a = Open(A);
        Assert.Equal(["MaskPanel", "A"], Panels);

        var b = Open(B);
        // The mask moves up under the newest pop-up, leaving the older one beneath it, and returns
        // when that pop-up closes.
        Assert.Equal(["A", "MaskPanel", "B"], Panels);
        Close(b);
        Assert.Equal(["MaskPanel", "A"], Panels);
        Close(a);
        Assert.Empty(Panels);
    }

    [Fact]
    public void Dependants_close_with_their_master_unless_opened_for_themselves()
    {
        AddProbes(A, B, C, D);
        // D is open in its own right before it also becomes a dependant of A, which is why it
        // outlives A below.
        Open(D);
        var a = Open(A);
        a.OpenDependPanel(B);
        a.OpenDependPanel(D, 5);
        UI.FindPanel(B)!.OpenDependPanel(C, args: ["x"]);
        StepFrames();
        Assert.Equal(["A", "B", "C", "D"], Panels);
        Assert.Contains("C.args(x)", TakeCalls());

        // The close runs down the line: A takes B along, and B takes C.
        Close(a);
        Assert.Equal(["D"], Panels);
    }

    [Fact]
    public void A_dependant_can_be_closed_alone_or_close_its_line_of_masters()
    {
        AddProbes(A, B, C);
        var a = Open(A);
        a.OpenDependPanel(B);
        a.OpenDependPanel(C);
        StepFrames();
        // Closing from the dependant's side and from the master's side both leave the master open.
        UI.FindPanel(B)!.CloseSelfPanel();
        a.CloseDependPanel(C);
        Assert.Equal(["A"], Panels);

        a.OpenDependPanel(B);
        UI.FindPanel(B)!.OpenDependPanel(C);
        StepFrames();
        // C depends on B and B on A, so the close climbs to the top of the line and empties the
        // stack.
        UI.CloseParentPanel(UI.FindPanel(C)!);
        Assert.Empty(Panels);
    }

    [Fact]
    public void A_panel_destroyed_from_outside_takes_its_mask_along()
    {
        AddProbe(A, "masked");
        // Goes round UI.ClosePanel, yet the manager must still run the close hook and release the
        // shared mask.
        Open(A).SceneObject.Destroy();
        StepFrames();
        Assert.Empty(Panels);
        Assert.Equal("A.close", TakeCalls()[^1]);
    }

    [Fact]
    public void Destroying_all_panels_spares_what_the_filter_refuses_but_not_the_cache()
    {
        AddProbes(A, B);
        AddProbe(C, cacheCount: 1);
        var cached = Open(C);
        Close(cached);
        Open(A);
        Open(B);

        // True means destroy, so B is spared. The filter does not match the cached C either, but C
        // is destroyed all the same.
        UI.DestroyAllPanel((_, uiID) => uiID == (int)A);
        StepFrames();
        Assert.Equal(["B"], Panels);
        Assert.False(cached.IsAlive);
    }

    [Fact]
    public void A_failed_open_is_logged_and_leaves_nothing_behind()
    {
        // A was not registered, so there is no data to open it with. B below has data but no
        // prefab at its path, which fails one step later.
        UI.OpenPanel(A);
        Assert.Equal(["Failed to OpenPanel, Not Find UIData for UIID:0"], TakeErrors());

        UIDataTable.AddPanelData(B, null, "Nowhere");
        UI.OpenPanel(B);
        Assert.Contains("Failed to Load UI Prefab:1 Path:Nowhere", TakeErrors());
        // No panel is on the stack and the counter still gives 20, so a failed open uses up no
        // order number.
        Assert.Equal((-1, 20), (UI.FindTopPanel(), NextAutoIndex));
    }

    [Fact]
    public void A_hook_that_throws_does_not_stop_the_delivery()
    {
        AddProbe(A);
        ProbePanel.Hook = (_, call) =>
        {
            if (call == "A.open")
                throw new InvalidOperationException("broken");
        };
        var heard = false;
        UI.OpenPanel(A, listener: _ => heard = true);
        StepFrames();

        // The exception from the open hook is logged once, and the listener is still called
        // afterwards.
        Assert.True(heard);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData("A.init")]
    [InlineData("A.visible")]
    [InlineData("A.args()")]
    public void A_panel_may_make_way_for_another_from_inside_a_hook(string when)
    {
        AddProbes(A, B);
        var heard = new List<string>();
        ProbePanel.Hook = (panel, call) =>
        {
            // Lets the other notes pass, B's own among them, so the swap happens at the chosen
            // hook alone.
            if (call != when)
                return;
            // Closes the panel while its own opening is still being delivered. The rest of that
            // delivery must cope with a panel that is gone.
            panel.CloseSelfPanel();
            UI.OpenPanel(B, listener: opened => heard.Add(opened.Name));
        };

        Open(A);
        Assert.Equal(["B"], Panels);
        Assert.Equal(["B"], heard);
    }

    [Fact]
    public void The_class_may_ask_for_resources_along_with_its_template()
    {
        AddFixture(A, "A:Panel +GreedyPanel", panelClass: typeof(GreedyPanel));
        UI.OpenPanel(A, ["meadow"]);
        // No frame has been stepped, so the extra resource was loaded during the call to
        // OpenPanel.
        Assert.NotNull(ResMgr.S.GetAsset<Sprite>("meadow"));
    }

    [Fact]
    public void The_ui_loader_strategy_loads_everything_in_a_bundle()
    {
        ResLoader.Allocate("Test", UILoaderStrategy.S).LoadSync("button_primary");
        // Only button_primary was asked for; button_close is there because it shares the bundle.
        Assert.NotNull(ResMgr.S.GetAsset<Sprite>("button_close"));
    }

    public sealed class GreedyPanel : AbstractPanel
    {
        /// <summary>
        /// Receives the arguments of the open call, and what it returns names the resource to load,
        /// here "meadow".
        /// </summary>
        public static object? PrepareDynamicResource(object?[] args) => args[0];
    }
}
