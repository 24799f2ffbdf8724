/*
 * Exercises the small general tools: state machine, linked list, search tree, integer vectors,
 * command sequence, skill system and nearest-point search. The nested classes at the end are
 * minimal versions of the types these tools drive, and several of them write to m_Calls or report
 * their start through it. A test can then compare the whole run of events as one text, in which a
 * wrong order or an extra call shows at once.
 */
namespace Ostrel.Tests;

public sealed class ToolboxTests : EngineTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void A_state_machine_exits_enters_reverts_and_stands_still_when_stopped()
    {
        var factory = new FSMStateFactory<List<string>>(alwaysCreate: false);
        // Monday has the value 1, so this creator answers for the key 1 used below.
        factory.RegisterCreator(DayOfWeek.Monday, () => new State("a"));
        factory.RegisterState(2, new State("b"));
        var machine = new FSMStateMachine<List<string>>(m_Calls) { stateFactory = factory };

        machine.SetGlobalState(new State("g"));
        // Asking for the current state again does nothing, and the unknown key 3 gives two
        // warnings while b stays. The machine can therefore go back from b to a.
        foreach (var key in (int[])[1, 1, 2, 3])
            machine.SetCurrentStateByID(key);
        machine.RevertToPreviousState();
        // The global state runs before the current one, hence "g a". The update after the stop
        // adds nothing.
        machine.UpdateState(1);
        machine.isRunning = false;
        machine.UpdateState(1);

        Assert.Equal("+g +a -a +b -b +a g a", string.Join(' ', m_Calls));
        Assert.Equal(["Not Find State Creator For: 3", "Not Find State By ID:3"], Warnings);
        // The factory keeps the state it made, as alwaysCreate is false; forceCreate gets round
        // that.
        Assert.NotSame(machine.currentState, factory.GetState(1, forceCreate: true));
    }

    [Fact]
    public void A_linked_list_removes_by_position_and_by_value()
    {
        var list = new SimpleLinkedList<char>();
        Assert.False(list.RemoveAt(0));
        "abcde".ToList().ForEach(list.InsertTail);

        // From abcde, index 5 is out of range and 4 removes e. A negative index removes the head
        // a, and after b has gone, c and d are left.
        Assert.Equal(
            [false, true, true, true, false],
            [list.RemoveAt(5), list.RemoveAt(4), list.RemoveAt(-1), list.Remove('b'), list.Remove('x')]);
        var iterator = list.Iterator();
        // Reading Next also moves the iterator on, so the order of these reads matters.
        Assert.Equal(('c', 'd', false, 1), (iterator.Next, iterator.Next, iterator.HasNext, list.Query('d')));
    }

    [Fact]
    public void A_search_tree_keeps_its_order_whichever_element_is_removed()
    {
        // The fixed seed repeats the same run each time. Sixty entries share 20 scores, so ties
        // are certain to occur.
        var random = new Random(1);
        var entries = Enumerable.Range(0, 60).Select(id => new Entry(random.Next(20), id)).ToList();
        var tree = new SimpleBinarySearchTree<Entry>();
        tree.Insert([.. entries]);

        while (entries.Count > 0)
        {
            var removed = entries[random.Next(entries.Count)];
            entries.Remove(removed);
            tree.Remove(removed);

            var walked = new List<Entry>();
            tree.Accept(walked.Add);
            // OrderBy is stable, so the tree has to walk equal scores in the order of insertion as
            // well.
            Assert.Equal(entries.OrderBy(entry => entry.SortScore), walked);
        }
    }

    [Fact]
    public void Removing_what_a_search_tree_lacks_says_so_on_standard_output()
    {
        var (tree, kept) = (new SimpleBinarySearchTree<Entry>(), new Entry(1, 0));
        tree.Insert(kept);
        var (output, standard) = (new StringWriter(), Console.Out);
        // Console output belongs to the whole process, so the old writer is put back in the
        // finally block even if Remove throws.
        Console.SetOut(TextWriter.Synchronized(output));
        try
        {
            tree.Remove(new Entry(2, 1));
        }
        finally
        {
            Console.SetOut(standard);
        }

        var walked = new List<Entry>();
        tree.Accept(walked.Add);
        Assert.Equal([kept], walked);
        Assert.Contains("Not Find DeleteNode" + Environment.NewLine, output.ToString());
        Assert.DoesNotContain("Not Find DeleteNode", Infos);
    }

    [Fact]
    public void Whole_vectors_rectangles_and_curves_keep_their_edges()
    {
        // Index 2 overwrites z with 9, while index 5 is ignored on writing and reads as 0.
        // Division drops the fraction towards zero: 7, -7 and 9 become 3, -3 and 4.
        var vector = new Vector3Int(7, -7, 1) { [2] = 9, [5] = 4 };
        Assert.Equal((new Vector3Int(3, -3, 4), 0), (vector / 2, vector[5]));
        Assert.Equal(new Vector2Int(-1, 0), new Vector2Int(1, 2) - 2 * new Vector2Int(1, 1));

        var rect = new Rect2D(0, 0, 2, 4);
        // The rectangle is centred on (0, 0), so it reaches 1 to the side and 2 up, and its corner
        // counts as inside.
        Assert.Equal((true, false), (rect.IsInRect(1, 2), rect.IsInRect(1.0001f, 0)));
        // Two steps give the points at one half and at the end, without the start. The middle is
        // half the control point (1, 2) plus a quarter of the end (2, 0), which is (1, 1).
        Assert.Equal([new(1, 1, 0), new(2, 0, 0)], BezierUtils.Get2OrderPoints(Vector3.Zero, new(1, 2, 0), new(2, 0, 0), 2));
    }

    [Fact]
    public void Joined_commands_run_together_before_the_next_begins()
    {
        var (a, b, c, d) = (Command("a"), Command("b"), Command("c"), Command("d"));
        var sequence = new CommandSequence().Append(a).Join(b).Append(c).Join(d);
        sequence.SetCommandNodeEventListener(_ => m_Calls.Add("end"));

        sequence.Start();
        // b finishes before a, yet c and d wait for both. The dots mark these moments, so "ab..cd"
        // shows that nothing started after the first.
        foreach (var command in (CommandNode[])[b, a, c, d])
        {
            m_Calls.Add(".");
            command.FinishCommand();
        }

        Assert.Equal("ab..cd..end", string.Concat(m_Calls));
    }

    [Fact]
    public void A_skill_runs_from_an_allowed_release_until_it_stops_itself()
    {
        var (system, skill, ban) = (new Skills(), new OneSecondSkill(), new Ban());
        system.RegisterSkillFilter(ban);
        Assert.False(system.ReleaseSkill(skill, null));
        system.UnRegisterSkillFilter(ban);
        // The second release is refused because the skill is already running.
        Assert.Equal((true, false), (system.ReleaseSkill(skill, null), system.ReleaseSkill(skill, null)));

        system.Update(0.6f);
        Assert.Equal(1, skill.skillInfo?.skillID);
        // The run time is now 1.2, past the limit of 1, so the skill stops itself and loses its
        // info.
        system.Update(0.6f);
        Assert.Null(skill.skillInfo);
        system.Update(0.6f);
        // The info went back to the pool once, and the update after the stop did not return it
        // again.
        Assert.Equal(1, ObjectPool<SkillInfo>.S.currentCount);
    }

    [Fact]
    public void The_nearest_point_depends_on_the_weights()
    {
        var engine = new VectorEngine(2);
        Assert.Null(engine.Query(new VectorData()));

        VectorData right = new() { [0] = 1 }, above = new() { [1] = 2 };
        engine.AddSourceData(above, right);
        Assert.Same(right, engine.Query(new VectorData()));
        // Unweighted, right is nearer with 1 against 2. A weight of 5 on the first dimension makes
        // it the farther one.
        engine.SetDiamensionWeight([5, 1]);
        Assert.Same(above, engine.Query(new VectorData()));
    }

    private Notice Command(string name) => new(() => m_Calls.Add(name));

    private sealed record Entry(float SortScore, int Id) : IBinarySearchTreeElement;

    private sealed class Notice(Action start) : CommandNode
    {
        /// <summary>
        /// Does not finish by itself; the test calls FinishCommand to choose the order.
        /// </summary>
        public override void Start() => start();
    }

    private sealed class State(string name) : FSMState<List<string>>
    {
        public override void Enter(List<string> entity) => entity.Add("+" + name);

        public override void Execute(List<string> entity, float dt) => entity.Add(name);

        public override void Exit(List<string> entity) => entity.Add("-" + name);
    }

    private sealed class Skills : AbstractSkillSystem;

    private sealed class Ban : ISkillReleaseFilter
    {
        public int filterSort => 0;

        public bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser) => false;
    }

    private sealed class OneSecondSkill : AbstractSkill
    {
        protected override void OnSkillUpdate(float deltaTime)
        {
            if (m_RunTime >= 1)
                StopSelf();
        }
    }
}
