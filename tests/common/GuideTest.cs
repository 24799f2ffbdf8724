using System.Text;

namespace Calvorn.Testing;

/// <summary>Runs guide rows that the test writes itself, over an open panel with two buttons.</summary>
public abstract class GuideTest : UITest
{
    /// <summary>The common parameters of every row: #0 and #1 are the buttons, #2 a node that is switched off.</summary>
    protected const string Finders = "UINodeFinder:Stage,Left;UINodeFinder:Stage,Right;UINodeFinder:Stage,Gate";

    protected const string Always = "EmptyTrigger";

    /// <summary>Ready until <see cref="Interrupt"/>.</summary>
    protected const string UntilInterrupted = "UINodeVisibleTrigger:#1";

    private readonly List<string> m_Guides = [];
    private readonly List<string> m_Steps = [];

    protected GuideTest()
    {
        UIDataTable.AddPanelData(EngineUI.HighlightMaskPanel, null, "Guide/HighlightMaskPanel");
        UIDataTable.AddPanelData(EngineUI.GuideHandPanel, null, "Guide/GuideHandPanel");
        AddFixture(GuideFixture.Stage, """
            Stage:Panel +AbstractPanel
              Left:PrimaryButton label=left at=-200,100
              Right:PrimaryButton label=right at=350,-300
              Gate inactive
            """);
        AddFixture(GuideFixture.Popup, "Popup:Panel +AbstractPanel");
        Stage = Open<AbstractPanel>(GuideFixture.Stage);
        (Left, Right) = (ButtonNamed("Left"), ButtonNamed("Right"));
    }

    protected enum GuideFixture
    {
        Stage = 900,
        Popup,
    }

    protected AbstractPanel Stage { get; }

    protected Button Left { get; }

    protected Button Right { get; }

    /// <summary>The names of the buttons whose handlers ran.</summary>
    protected List<string> Clicks { get; } = [];

    /// <summary>The engine's log, shortened: "+11" and "-11" as a step starts and ends, "+G1" and "-G1" for a guide.</summary>
    protected string Trace => string.Join(' ', Infos.Where(line => line.StartsWith("#Guide", StringComparison.Ordinal))
        .Select(line => (line.Contains("Start") ? "+" : "-") + (line.Contains("Step") ? "" : "G") + line.Split(':')[1]));

    protected static bool IsDone => GuideMgr.S.IsGuideFinish(1);

    protected void AddGuide(int id, string trigger = Always, int requires = 0, string jump = "") =>
        m_Guides.Add($"{id}\t{trigger}\t{Finders}\t{requires}\t{jump}");

    /// <summary>The tens of the id name its guide.</summary>
    protected void AddStep(
        int id, string commands, string trigger = Always, int requires = 0, bool keyFrame = false, string common = Finders) =>
        m_Steps.Add($"{id}\t{id / 10}\t{trigger}\t{commands}\t{common}\t{requires}\t{keyFrame}");

    /// <summary>Starts the rows added so far; guide 1 is made up when there is none.</summary>
    protected void StartGuides()
    {
        if (m_Guides.Count == 0)
            AddGuide(1);
        TDGuideTable.Parse(Table("Id\tTrigger\tCommonParam\tRequireGuideId\tJumpTrigger", m_Guides));
        TDGuideStepTable.Parse(Table("Id\tGuideID\tTrigger\tCommand\tCommonParam\tRequireStepId\tKeyFrame", m_Steps));
        StartTracking();
        StepFrames();
    }

    /// <summary>Runs a guide of one step.</summary>
    protected void RunStep(string commands, string trigger = UntilInterrupted, string common = Finders)
    {
        AddStep(11, commands, trigger, common: common);
        StartGuides();
    }

    protected virtual void StartTracking() => GuideMgr.S.StartGuideTrack();

    protected void Interrupt(bool interrupted = true)
    {
        Right.SceneObject.SetActive(!interrupted);
        UIMgr.S.SetPanelSortingOrderDirty();
        StepFrames(2);
    }

    protected void Drag(Component from, Component to)
    {
        InputQueue.MovePointer(CentreOf(from));
        InputQueue.PressPointer();
        StepFrames(2);
        InputQueue.MovePointer(CentreOf(to));
        InputQueue.ReleasePointer();
        StepUntil(() => InputQueue.IsEmpty);
    }

    /// <summary>Where a node of an open panel is, in canvas units from the middle.</summary>
    protected static (double X, double Y) PlaceOf(string panel, string path)
    {
        var place = Assert.IsType<Transform>(UINodeFinder.FindTransformInPanel(panel, path)).Position * Sprite.UnitsPerWorldUnit;
        return (Math.Round(place.X), Math.Round(place.Y));
    }

    private static byte[] Table(string columns, List<string> rows) =>
        Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(columns, 3).Concat(rows).Select(line => line + "\n")));

    private Button ButtonNamed(string name)
    {
        var button = Assert.IsType<Button>(Stage.Transform.Find(name)?.GetComponent<Button>());
        button.Clicked += () => Clicks.Add(name);
        return button;
    }
}
