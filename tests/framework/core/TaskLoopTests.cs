/*
 * Checks the order, the repetition and the thread handling of actions and tasks posted to the main
 * thread, a bare TaskLoop and the work thread. Main-thread work moves on with StepFrames, while
 * work from real threads is awaited by looping or pumping.
 */
namespace Ostrel.Tests;

public sealed class TaskLoopTests : EngineTest
{
    private static IThreadHandler Main => ThreadMgr.S.mainThread;

    [Fact]
    public void Actions_run_newest_first_and_one_that_throws_runs_once()
    {
        var calls = "";
        Main.PostAction(() => calls += "A");
        // The letter is added before the throw. The exception ends the pass, so A waits, and D,
        // posted meanwhile, runs ahead of it as the newer one.
        Main.PostAction(() => throw new InvalidOperationException(calls += "B"));
        Main.PostAction(() => Main.PostAction(() => calls += "D"));
        Main.PostAction(() => calls += "C");

        StepFrames();
        Assert.Equal("CB", calls);
        StepFrames(3);
        Assert.Equal("CBDA", calls);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_task_runs_in_every_pass_until_it_is_done()
    {
        var task = new ThreePasses();
        Main.PostTask(task);
        StepFrames(5);
        Assert.Equal(3, task.Runs);
    }

    [Fact]
    public void What_other_threads_post_during_passes_runs_exactly_once()
    {
        var loop = new TaskLoop();
        var runs = new int[20_000];
        // Makes four threads with 5000 actions each. The counters need no lock, because the
        // actions run on the thread that calls OnceLoop.
        var producers = runs.Index().Chunk(5000)
            .Select(share => new Thread(() => Array.ForEach(share, item => loop.PostAction(() => runs[item.Index]++))))
            .ToList();

        producers.ForEach(producer => producer.Start());
        while (producers.Exists(producer => producer.IsAlive))
            loop.OnceLoop();
        // Picks up what was posted after the last pass inside the loop had taken its share.
        loop.OnceLoop();

        // A lost action would leave a 0 here and a repeated one a 2.
        Assert.Equal([1], runs.Distinct());
    }

    [Fact]
    public void The_work_thread_outlives_an_exception_reports_to_the_main_thread_and_refuses_work_once_stopped()
    {
        ThreadMgr.S.workThread.PostAction(() => throw new InvalidOperationException());
        new SceneObject("Tester").AddComponent<ThreadTester>();
        PumpUntil(() => Infos.Length == 3);
        Assert.Contains("Sum of 1 to 100: 5050", Infos);
        Assert.Single(TakeErrors());

        Assert.IsType<ThreadHandler>(ThreadMgr.S.workThread).isRunning = false;
        ThreadMgr.S.workThread.PostAction(() => { });
        Assert.Equal(["Work Thread Not Start."], Warnings);
    }

    private sealed class ThreePasses : AbstractTask
    {
        public int Runs { get; private set; }

        /// <summary>
        /// Returning true ends the task, so the last two of five frames do not run it.
        /// </summary>
        public override bool Execute() => ++Runs == 3;
    }
}
