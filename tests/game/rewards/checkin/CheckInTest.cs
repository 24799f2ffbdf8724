/*
 * Holds what the check-in tests share: entering the game with a pinned group, moving the saved day
 * back, opening the panel, and reading its cells and the analytics. EnterAs has to come first,
 * because it stores the group by which Run, Progress and Panel choose between group A's record and
 * panel and group C's. A test then prepares the record, opens the panel and looks at Cell or
 * Reported.
 */
using System.Globalization;

namespace Mistova.Game.Tests;

/// <summary>A whole-game test with the check-in group pinned.</summary>
public abstract class CheckInTest : ScreenTest
{
    protected const string A = "group_a";
    protected const string C = "group_c";

    private string m_Group = "";

    protected ClockRun Run => m_Group == A ? Record.clockData : Record.clockCData;

    protected string Panel => m_Group == A ? "ClockPanel" : "ClockCPanel";

    protected int Progress
    {
        get => m_Group == A ? Record.clockData.curUseProp : Record.clockCData.curPassLevel;
        set => _ = m_Group == A ? Record.clockData.curUseProp = value : Record.clockCData.curPassLevel = value;
    }

    protected static ClockEnterCtrl Entry => Assert.IsType<ClockEnterCtrl>(Scenes.Find<ClockEnterCtrl>());

    protected static bool IsEntryShown => Field<Button>(Entry, "m_BtnSelf").SceneObject.ActiveInHierarchy;

    protected static bool HasHand(Component widget) =>
        widget.GetComponentsInChildren<Image>().Any(image => image.Sprite?.Name == "icon_hand");

    /// <param name="clockParams">The remote value, as JSON.</param>
    protected void EnterAs(string group, string clockParams = "{}")
    {
        m_Group = group;
        // Doubled braces mark the inserted values, so clockParams goes in as raw JSON and has to
        // be valid by itself.
        Enter($$"""
            { "abVariants": { "Q482_Clock_group2": "{{group}}" }, "remoteValues": { "clock_params": {{clockParams}} } }
            """);
    }

    /// <summary>
    /// With today at 01/04/2027, one day back is stored as 01/03/2027; a negative count gives a day
    /// still to come.
    /// </summary>
    protected void BackDate(int days) =>
        Run.lastPlayTimeString = Clock.Today.AddDays(-days).ToString("d", CultureInfo.InvariantCulture);

    protected void RollOverAfter(int days)
    {
        BackDate(days);
        EventSystem.S.Send(EventID.OnConversionRemotePullEnd);
    }

    protected void OpenCheckIn()
    {
        Player.Tap("打卡");
        WaitFor(Panel);
    }

    /// <summary>
    /// Days count from 1 and cells from 0. Single fails the test unless exactly one such panel is
    /// open.
    /// </summary>
    protected ClockItemBase Cell(int day) =>
        Field<ClockItemBase[]>(UIMgr.S.OpenPanels.Single(panel => panel.uiName == Panel), "m_Items")[day - 1];

    protected void TapDay(int day) => Player.Press(Panel, $"m_Items[{day - 1}]");

    /// <summary>The given values of each analytics event of that name, joined by spaces.</summary>
    protected string[] Reported(string name, params string[] keys) =>
    [
        .. StandIns.Journal.Read()
            .Where(entry => $"{entry.GetProperty("service")}.{entry.GetProperty("event")}" == $"relay.{name}")
            .Select(entry => string.Join(' ', keys.Select(key => entry.GetProperty("values").GetProperty(key)))),
    ];
}
