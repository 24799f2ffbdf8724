/*
 * Opens four small menus through the driver and compares the panels and texts it reports as they
 * stack, hide and close. Each menu's fixture names the menu that its button opens. Each also
 * counts its own openings in its label, so "Third 2" can only come from a panel that was kept and
 * opened again. The constructor has to register the menus and add the key component before a test
 * opens the first menu or sends Escape.
 */
using Calvorn.Drive;

namespace Calvorn.Scenarios.Tests;

/// <summary>The panel stack as a player meets it, through the driver's clicks and the real Escape key.</summary>
public sealed class PanelDriveTests : UITest
{
    private readonly Player m_Player;

    public PanelDriveTests()
    {
        m_Player = new Player(Host);
        new SceneObject("Keys").AddComponent<BackKey>();
        AddMenu(MenuID.First, "next=Second");
        AddMenu(MenuID.Second, "next=Third popUp");
        AddMenu(MenuID.Third, "next=Cover popUp");
        AddMenu(MenuID.Cover, "hideMask=Hide");
    }

    public enum MenuID
    {
        First,
        Second,
        Third,
        Cover,
    }

    [Fact]
    public void Panels_stack_share_a_mask_hide_and_come_back()
    {
        Open<MenuPanel>(MenuID.First);
        m_Player.Press("First", "m_Button");
        m_Player.Press("Second", "m_Button");
        // Second and Third both ask for the mask, yet it is listed once, directly beneath the
        // topmost of them.
        Assert.Equal(["First", "Second", "MaskPanel", "Third"], m_Player.Panels());

        m_Player.Press("Third", "m_Button");
        Assert.Equal(["Cover 1"], m_Player.Texts());

        m_Player.Key(KeyCode.Escape);
        m_Player.Key(KeyCode.Escape);
        // The first Escape closes Cover and the second Third, so the mask drops back beneath
        // Second.
        Assert.Equal(["First", "MaskPanel", "Second"], m_Player.Panels());

        // The count shows that it is the same panel, back from the cache.
        m_Player.Press("Second", "m_Button");
        Assert.Equal(["First 1", "Second 1", "Third 2"], m_Player.Texts());
    }

    /// <summary>
    /// The ordinal spaces the buttons 150 apart: First at 0, Third at 300.
    /// </summary>
    private void AddMenu(MenuID id, string fields) => AddFixture(
        id, $"{id}:Panel +MenuPanel @Button @Label {fields}\n  Button:PrimaryButton label=x at=0,{(int)id * 150}", cacheCount: 1);

    public sealed class MenuPanel : AbstractPanel
    {
        [Authored] private Button m_Button = null!;
        [Authored] private Text m_Label = null!;
        [Authored] private MenuID m_Next;
        [Authored] private bool m_PopUp;

        private int m_Opens;

        public override BackKeyCodeResult OnBackKeyDown()
        {
            CloseSelfPanel();
            return BackKeyCodeResult.PROCESS_AND_BLOCK;
        }

        protected override void OnUIInit() => m_Button.Clicked += () => UIMgr.S.OpenPanel(m_Next);

        protected override void OnPanelOpen(object?[] args)
        {
            m_Label.Content = $"{uiName} {++m_Opens}";
            if (m_PopUp)
                OpenDependPanel(EngineUI.MaskPanel, -1);
        }
    }

    private sealed class BackKey : Component
    {
        private readonly KeyCodeTracker m_Tracker = new();

        /// <summary>
        /// The tracker is no component, so it has to be driven from one.
        /// </summary>
        protected override void OnLateUpdate() => m_Tracker.LateUpdate();
    }
}
