/*
 * Checks the life of components on an actor: the order of their hooks, changes made from inside a
 * hook, lookup by class and by name, and a start process that works through its nodes. The nested
 * modules note their hooks in s_Calls, and optional actions let them add or remove others in the
 * middle of a frame. Starts and updates wait for StepFrames, so a test sets up its components
 * first and then compares the list.
 */
namespace Ostrel.Tests;

public sealed class ActorTests : EngineTest
{
    private static readonly List<string> s_Calls = [];

    private readonly Actor m_Actor;

    public ActorTests() => m_Actor = new SceneObject("Hero").AddComponent<Actor>();

    [Fact]
    public void The_highest_order_is_updated_first_and_among_equals_the_newest()
    {
        // LAST is the highest order and so is updated first, FIRST the lowest. B and D share
        // DEFAULT, where the newer D goes ahead.
        m_Actor.AddCom(new A { Order = ComOrderDefine.LAST });
        m_Actor.AddCom<B>();
        m_Actor.AddCom(new C { Order = ComOrderDefine.FIRST });
        m_Actor.AddCom<D>();
        StepFrames();

        Assert.Equal(["update A", "update D", "update B", "update C"], s_Calls.Where(call => call.StartsWith("update")));
    }

    [Fact]
    public void A_component_added_or_removed_by_another_gets_each_hook_once()
    {
        m_Actor.AddCom<A>();
        m_Actor.AddCom(new B { Starting = () => m_Actor.AddCom<C>() });
        m_Actor.AddCom(new D { Updating = m_Actor.RemoveCom<A> });
        // Drops the awake notes, which AddCom has already caused, so that the list holds just what
        // the frame does.
        s_Calls.Clear();
        StepFrames();

        // C is added while B starts, and gets awake, start and update in that same frame. D's
        // update removes A before its turn comes, so A is destroyed without an update.
        Assert.Equal(
            ["start D", "start B", "awake C", "start C", "start A", "update C", "update D", "destroy A", "update B"],
            s_Calls);
    }

    [Fact]
    public void An_actor_holds_one_component_of_a_class_and_lists_modules_by_name()
    {
        var first = m_Actor.AddCom<A>();
        m_Actor.AddCom<A>();
        // Another class with the same short name. It is accepted as a component, but modules are
        // listed by name, so an error is reported and "A" still leads to the first one.
        var namesake = m_Actor.AddCom<Elsewhere.A>();

        Assert.Same(first, m_Actor.GetModule("A"));
        Assert.Same(namesake, m_Actor.GetCom<Module>());
        Assert.Equal(["Already Add Component:Hero"], Warnings);
        Assert.Equal(["ModuleMgr Already Add Module:A"], TakeErrors());
    }

    [Fact]
    public void A_start_process_finishes_one_node_a_frame_and_then_removes_itself()
    {
        var process = m_Actor.AddMonoCom<Process>();
        var container = Assert.IsType<ExecuteNodeContainer>(process.executeContainer);
        // The listeners go on before the first frame, in which the begin event is raised.
        container.On_ExecuteContainerBeginEvent += () => s_Calls.Add("begin");
        container.On_ExecuteTipsEvent += s_Calls.Add;
        container.On_ExecuteScheduleEvent += total => s_Calls.Add($"{Clock.FrameCount}:{total}");
        process.SetFinishListener(() => s_Calls.Add($"done {process.totalSchedule}"));
        StepFrames(4);

        // The total is the finished nodes plus the progress of the current one, divided by 4:
        // frame 2 gives (1 + 0.5) / 4 = 0.375. A node without tips shows as "Default".
        Assert.Equal(["begin", "a", "1:0", "b", "2:0.375", "Default", "3:0.5", "Default", "4:0.75", "done 1"], s_Calls);
        Assert.False(process.IsAlive);
        Assert.Null(m_Actor.GetCom<Process>());
    }

    private sealed class Actor : AbstractModuleMgr;

    private sealed class Process : AbstractStartProcess
    {
        protected override void InitExechuteContainer()
        {
            Append(new() { isFinish = true, tips = "a" });
            Append(new() { isFinish = true, tips = "b", progress = 0.5f });
            Append(new() { isFinish = true });
            Append(new() { isFinish = true });
        }
    }

    private abstract class Module : AbstractModule
    {
        public int Order { get; init; } = ComOrderDefine.DEFAULT;

        public Action? Starting { get; init; }

        public Action? Updating { get; init; }

        public override int comOrder => Order;

        public override void OnComStart() => Note("start", Starting);

        public override void OnComUpdate(float dt) => Note("update", Updating);

        protected override void OnComAwake() => Note("awake");

        protected override void OnComDestroy() => Note("destroy");

        private void Note(string hook, Action? then = null)
        {
            // Noted before the action runs, so that hooks set off by the action are listed after
            // their cause.
            s_Calls.Add($"{hook} {GetType().Name}");
            then?.Invoke();
        }
    }

    private sealed class A : Module;

    private sealed class B : Module;

    private sealed class C : Module;

    private sealed class D : Module;

    private static class Elsewhere
    {
        public sealed class A : Module;
    }
}
