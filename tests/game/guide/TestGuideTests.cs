/*
 * Drives the table-based guide with two entries that form a chain, the second needing the first.
 * The number of taps on an entry is kept in the preferences under `test_guide_` and its id, and
 * both the trigger and `Init` decide by these counts. The constructor must fill the table before
 * it calls `Init`.
 */
namespace Mistova.Game.Tests;

public sealed class TestGuideTests : GuideTest
{
    private int m_Taps;

    public TestGuideTests()
    {
        UIDataTable.AddPanelData(UIID.TestGuidePanel, null, "TestGuidePanel");
        TDTestGuideConfigTable.Parse(TableText.Bytes(
            "ID,LastID,FinishID,IsMask,IsHand,IsTapClose,IsUI,IsScene,IsPause,Scale,CallbackCount,Tips",
            "0,-1,1,true,true,false,true,false,true,1,3,tap three times",
            "1,0,1,true,true,true,true,false,false,1,1,tap anywhere"));
        TestGuideMgr.S.Init();
    }

    [Fact]
    public void An_entry_holds_the_game_until_its_copy_has_been_tapped_enough()
    {
        Trigger(TestGuideMgr.Type.FirstOpen);
        Assert.Contains("tap three times", Texts);
        Assert.Equal((0, 300), PlaceOf("TestGuidePanel", "Tips"));

        // The entry asks for three taps, so the panel and the stopped clock outlast the first two
        // and are released by the third.
        foreach (var isOpen in new[] { true, true, false })
        {
            Click(CentreOf(Left));
            Assert.Equal((isOpen, isOpen ? 0 : 1), (Panels.Contains("TestGuidePanel"), Clock.TimeScale));
        }

        Assert.Equal((3, 3), (m_Taps, Prefs.GetInt("test_guide_0")));
        Assert.Empty(Clicks);
        Assert.False(Trigger(0));
    }

    [Fact]
    public void An_entry_needs_its_predecessor_which_starts_over_unless_the_chain_was_finished()
    {
        Prefs.SetInt("test_guide_0", 3);
        // Entry 0 names entry 1 as the end of its chain. As that one is not done, `Init` resets
        // the count of 3 and entry 1 cannot start.
        TestGuideMgr.S.Init();
        Assert.False(Trigger(1));

        Prefs.SetInt("test_guide_0", 3);
        Assert.True(Trigger(1));
        Click(CentreOf(Right));
        // With entry 1 tapped the chain is complete, so this time both counts survive.
        TestGuideMgr.S.Init();
        Assert.Equal((3, 1), (Prefs.GetInt("test_guide_0"), Prefs.GetInt("test_guide_1")));
    }

    private bool Trigger(object id)
    {
        TestGuideMgr.S.TriggerTestGuide(() => m_Taps++, [id, Left.SceneObject]);
        Step(0.5);
        return Panels.Contains("TestGuidePanel");
    }
}
