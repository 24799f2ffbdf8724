/*
 * Checks PanelChain, which stacks panels, and the transitions built with TransitionHelper, which
 * swap one panel for another behind a cover. Probe panels A and B record their lifecycle calls,
 * and TakeCalls hands over the record and empties it, so a check sees what happened since the last
 * take. The transition tests start in Begin, then step time until the cover should be gone.
 */
using static Ostrel.Tests.ProbeID;

namespace Ostrel.Tests;

public sealed class TransitionTests : FixturePanelTest
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so a case starts from a fresh request. It
    /// asks for the previous panel to be closed unless a test turns that off.
    /// </summary>
    private readonly TransitionHelper.OpenParam m_Request = TransitionHelper.CreateBuilder().SetNeedClosePrePanel(true);

    [Fact]
    public void A_chain_shows_only_its_top_and_goes_back_without_reopening()
    {
        AddProbes(A, B);
        var chain = new PanelChain();
        chain.Open(A, null);
        StepFrames();
        chain.Open(B, null);
        StepFrames();
        Assert.Contains("A.hide", TakeCalls());

        chain.CloseTopPanel();
        StepFrames();
        // The exact list proves that A was merely hidden: it becomes visible again with no second
        // init or open.
        Assert.Equal(["B.close", "A.visible"], TakeCalls());
        chain.CloseTopPanel();
        Assert.Equal((0, 0), (chain.panelCount, Panels.Length));
    }

    [Fact]
    public void A_chain_entry_closed_before_it_arrives_does_not_stay()
    {
        AddProbe(A);
        var chain = new PanelChain();
        chain.Open(A, null);
        // No frame has run since Open, so the entry is taken off before its panel arrives, and the
        // late arrival must not leave a panel behind.
        chain.CloseTopPanel();
        StepFrames();
        Assert.Empty(Panels);
    }

    [Theory]
    [InlineData("TransitionPanel", false, 0.2)]
    [InlineData("ColorFadeTransition", false, 1.7)]
    [InlineData("TransitionPanel", true, 2.3)]
    public void A_transition_swaps_the_panels_and_takes_its_cover_away(string cover, bool iris, double seconds)
    {
        // A null action leaves the cover to its own way of changing. The given seconds allow for
        // the length of each variant.
        Begin(cover, m_Request.SetNextPanelUIID(B).SetOpenParam([5]).SetTransitionAction(iris ? new FadeInOutAction() : null));
        Step(seconds);

        Assert.Equal(["B"], Panels);
        Assert.Equal(["A.close", "B.init", "B.visible", "B.open", "B.args(5)", "B.uncovered"], TakeCalls());
    }

    [Fact]
    public void An_unregistered_next_panel_ends_the_transition()
    {
        // Begin registers A and B but not D. A is kept here, so it must be the sole panel left
        // once the cover has gone.
        Begin("ColorFadeTransition", m_Request.SetNextPanelUIID(D).SetNeedClosePrePanel(false));
        Step(2);
        Assert.Equal(["A"], Panels);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_transition_that_ends_at_once_still_does_all_its_work()
    {
        // With no next panel set there is nothing to wait for, yet A must still be closed and the
        // cover removed.
        Begin("TransitionPanel", m_Request);
        StepFrames();
        Assert.Empty(Panels);
    }

    [Fact]
    public void A_next_panel_that_closes_as_it_opens_ends_the_transition()
    {
        Begin("TransitionPanel", m_Request.SetNextPanelUIID(B));
        // Set after Begin but before time is stepped, which is early enough to catch B opening. B
        // closes itself inside its own open call.
        ProbePanel.Hook = (panel, call) =>
        {
            if (call == "B.open")
                panel.CloseSelfPanel();
        };
        Step(0.2);
        Assert.Empty(Panels);
    }

    [Theory]
    [InlineData("ColorFadeTransition", false)]
    [InlineData("TransitionPanel", true)]
    public void A_second_request_replaces_the_running_one_and_leaves_nothing_of_it(string cover, bool iris)
    {
        Begin(cover, m_Request.SetNextPanelUIID(D).SetTransitionAction(iris ? new FadeInOutAction() : null));
        Step(0.3);
        // Held on to while it is open, because the last check looks for leftover effects on it
        // after it has closed.
        var panel = UI.FindPanel(EngineUI.TransitionPanel)!;
        TransitionHelper.CreateBuilder().SetNextPanelUIID(B).SetTransitionAction(iris ? new FadeInOutAction() : null).Open();
        Step(2.5);

        // The first request would have closed A, but it is replaced before doing so, and the
        // second names no previous panel. So A stays and no A.close is recorded.
        Assert.Equal(["A", "B"], Panels);
        Assert.Equal(["B.init", "B.visible", "B.open", "B.args()", "B.uncovered"], TakeCalls());
        Assert.Empty(panel.GetComponentsInChildren<SwitchAnimShaderEffect>());
    }

    private void Begin(string cover, TransitionHelper.OpenParam request)
    {
        AddProbes(A, B);
        UIDataTable.AddPanelData(EngineUI.TransitionPanel, null, cover, cacheCount: 1);
        request.SetPrePanel(Open(A)).Open();
        // Drops the calls from opening A, so that tests see the transition's own calls.
        TakeCalls();
    }
}
