using Calvorn.Desktop;

namespace Mistova.Game.Tests;

/// <summary>
/// A test of the whole game as the desktop wires it, from a fresh install, with its managers in reach.
/// What needs a restart or a kill is a scenario instead.
/// </summary>
public abstract class GameTest : EngineTest
{
    private StandInContext? m_StandIns;

    protected GameTest(Func<HostOptions, HostOptions>? configure = null) : base(configure) => Player = new Player(Host);

    protected static GameData Record => PlayerInfoMgr.data;

    protected static BattleMgr Board => Assert.IsType<BattleMgr>(Scenes.Find<BattleMgr>());

    protected Player Player { get; }

    protected StandInContext StandIns => m_StandIns ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>Starts the game without running a frame.</summary>
    /// <param name="settings">Overrides of the shipped settings, as JSON.</param>
    protected void Start(string? settings = null)
    {
        if (settings is not null)
            Data.Write("settings.json", settings);
        m_StandIns = Wiring.Start(SettingsFiles.Load(Data.Path, null));
    }

    /// <summary>Starts the game and clicks through to the first level.</summary>
    protected void Enter(string? settings = null)
    {
        Start(settings);
        Player.Enter();
    }

    /// <summary>Makes that the level being played, without winning the ones before it.</summary>
    protected void JumpToLevel(int level)
    {
        Record.SetServerPassLevel(level - 1);
        Step(1);
        Player.Enter();
    }

    /// <summary>Waits until the panel is open and has finished moving in.</summary>
    protected void WaitFor(string panel)
    {
        StepUntil(() => Player.Panels().Contains(panel));
        Step(0.5);
    }

    protected void WaitUntilGone(string panel) => StepUntil(() => !Player.Panels().Contains(panel));
}
