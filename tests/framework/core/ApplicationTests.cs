/*
 * Checks the application layer around the game: the order of start hooks and lifecycle events, the
 * language prefix, the back key, held keys and a steady frame without allocations. The tests set
 * input or host state, step frames, and mostly compare the notes left in m_Calls. The key trackers
 * are hooked into AppLoopMgr by the tests themselves, which is what makes them run.
 */
namespace Ostrel.Tests;

public sealed class ApplicationTests : EngineTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void The_language_is_chosen_before_the_hooks_and_lifecycle_changes_come_in_pairs()
    {
        // Has to come before the first frame: the start hooks run in it, and until then App holds
        // a list of its own.
        App.S.Calls = m_Calls;
        foreach (var id in Enum.GetValues<EngineEventID>())
            EventSystem.S.Register(id, (_, param) => m_Calls.Add($"{id} {string.Concat(param)}"));
        // Asks for Timer.S during the quit. The expected False shows that the singleton is not
        // created at that point.
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, (_, _) => m_Calls.Add($"timer made: {Timer.S is not null}"));
        StepFrames();
        EngineHost.SetPaused(true);
        EngineHost.Shutdown();

        string[] expected =
        [
            "libraries zh", "environment", "game", "OnApplicationPauseChange True", "OnAfterApplicationPauseChange True",
            "OnApplicationFocusChange False", "OnAfterApplicationFocusChange False", "OnApplicationQuit ", "timer made: False",
        ];
        Assert.Equal(expected, m_Calls);
    }

    [Theory]
    [InlineData(-1, "zh")]
    [InlineData(13, "fu")]
    [InlineData(39, "vi")]
    [InlineData(41, "tw")]
    [InlineData(42, "en")]
    [InlineData(50, null)]
    public void A_stored_language_decides_the_prefix(int stored, string? prefix)
    {
        Prefs.SetInt(I18Mgr.LAN_KEY, stored);
        I18Mgr.S.Init();
        Assert.Equal(prefix, I18Mgr.S.langugePrefix);
    }

    [Fact]
    public void Every_other_back_press_that_nobody_takes_goes_to_the_default_listener()
    {
        var tracker = new KeyCodeTracker();
        AppLoopMgr.S.onUpdate += tracker.LateUpdate;
        var press = 0;
        tracker.SetDefaultProcessListener(() => m_Calls.Add($"{press}"));
        // Taking press 2 leaves 1, 3 and 4 untaken. The default listener gets every other one of
        // those, thus 1 and 4, so a taken press does not count in the alternation.
        EventSystem.S.Register(EngineEventID.BackKeyDown, (_, param) =>
        {
            if (++press == 2)
                ((KeyCodeEventInfo)param[0]).Process();
        });

        for (var i = 0; i < 4; i++)
        {
            InputQueue.TapKey(KeyCode.Escape);
            StepFrames(3);
        }

        Assert.Equal(["1", "4"], m_Calls);
    }

    [Fact]
    public void A_held_key_begins_once_presses_in_between_and_ends_once()
    {
        var keys = new KeyboardInputter();
        AppLoopMgr.S.onUpdate += keys.LateUpdate;
        keys.RegisterKeyCodeMonitor(KeyCode.F1, () => m_Calls.Add("begin"), () => m_Calls.Add("end"), () => m_Calls.Add("press"));

        // The first frame with the key down gives "begin" and the two after it "press". Of the
        // three frames after the release only one adds a note.
        InputQueue.PressKey(KeyCode.F1);
        StepFrames(3);
        InputQueue.ReleaseKey(KeyCode.F1);
        StepFrames(3);

        Assert.Equal(["begin", "press", "press", "end"], m_Calls);
    }

    [Fact]
    public void A_frame_of_timers_queues_actors_and_events_allocates_nothing()
    {
        Timer.S.Post2Really(static _ => EventSystem.S.Send(EngineEventID.OnPanelUpdate), 0, -1);
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, static (_, _) => { });
        AppLoopMgr.S.onUpdate += new KeyCodeTracker().LateUpdate;
        App.S.SceneObject.AddComponent<Actor>().AddCom<Idle>();
        // Lets one-time allocations, such as growing lists and first-time initialisation, happen
        // before the measurement.
        StepFrames(10);

        // Counts the current thread alone, so the frames have to run on the thread of the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Actor : AbstractActor;

    private sealed class Idle : AbstractCom;

    private sealed class App : AbstractApplicationMgr<App>
    {
        public List<string> Calls { get; set; } = [];

        /// <summary>
        /// Notes the prefix as the first hook sees it, which shows that the language has been
        /// chosen by then.
        /// </summary>
        protected override void InitThirdLibConfig() => Calls.Add($"libraries {I18Mgr.S.langugePrefix}");

        protected override void InitAppEnvironment() => Calls.Add("environment");

        protected override void StartGame() => Calls.Add("game");
    }
}
