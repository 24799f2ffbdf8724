using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Calvorn.Testing;

/// <summary>
/// A test on a headless engine of its own, with new managers and an empty data folder.
/// It fails if an error is logged that it did not claim with <see cref="TakeErrors"/>.
/// </summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>A Monday morning, in a zone that is not UTC so that a mix-up of the two shows.</summary>
    public static readonly DateTimeOffset StartTime = new(2027, 1, 4, 9, 0, 0, TimeSpan.FromHours(8));

    private readonly ConcurrentQueue<ConsoleMessage> m_Messages = new();
    private readonly ConcurrentQueue<ConsoleMessage> m_Errors = new();

    /// <param name="configure">Changes the options, for example to run on another package or screen.</param>
    protected EngineTest(Func<HostOptions, HostOptions>? configure = null)
    {
        EngineConsole.Received += message => (message.Level >= ConsoleLevel.Error ? m_Errors : m_Messages).Enqueue(message);
        ContentTypes.Register([GetType().Assembly, .. ProgramAssemblies()]);
        var options = new HostOptions { DataFolder = Data.Path, PackagePath = Repository.Package, Seed = 1 };
        Host = new HeadlessHost(configure?.Invoke(options) ?? options, StartTime);
    }

    protected HeadlessHost Host { get; }

    /// <summary>The data folder.</summary>
    protected TempFolder Data { get; } = new();

    protected string[] Infos => TextsOf(ConsoleLevel.Info);

    protected string[] Warnings => TextsOf(ConsoleLevel.Warning);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Data.Dispose();
        if (!m_Errors.IsEmpty)
            Assert.Fail("Errors were logged:\n"
                + string.Join('\n', m_Errors.Select(error => $"{error.Text}\n{error.StackTrace}")));
    }

    /// <summary>
    /// For the constructor: runs on the game's content with the test project's <c>fixtures/NAME</c> laid over it.
    /// </summary>
    protected static Func<HostOptions, HostOptions> Fixture(string name) =>
        options => options with { PackagePath = Repository.FixturePackage(name) };

    protected void Step(double seconds) => Host.Step(seconds);

    protected void StepFrames(int count = 1) => Host.StepFrames(count);

    /// <summary>
    /// Runs frames until the condition holds, and fails if it has not within the simulated time given. Each frame moves
    /// the clock on, so a wait for another thread's work takes <see cref="PumpUntil"/> instead.
    /// </summary>
    protected void StepUntil(Func<bool> condition, double seconds = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < seconds * Clock.StepsPerSecond, $"Still waiting after {seconds} s.");
            StepFrames();
        }
    }

    /// <summary>
    /// Runs frames with the clock standing still until the condition holds. A wait for work on another thread belongs
    /// here: a busy machine may hold that work up for a while, and a clock that moved meanwhile could run out a timeout.
    /// </summary>
    protected static void PumpUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "Still waiting after a minute.");
            EngineHost.Step();
        }
    }

    /// <summary>Writes the screen as a PNG file, to look at.</summary>
    protected static void Shot(string path) => Screenshot.Save(path);

    /// <summary>The errors and exceptions logged since the last asking, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var texts = new List<string>();
        while (m_Errors.TryDequeue(out var error))
            texts.Add(error.Text);
        return texts;
    }

    /// <summary>Those that the test project can see.</summary>
    private static IEnumerable<Assembly> ProgramAssemblies() => new[] { "Ostrel", "Mistova.Game", "Calvorn.StandIns" }
        .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
        .Select(name => Assembly.Load(name));

    private string[] TextsOf(ConsoleLevel level) =>
        [.. m_Messages.Where(message => message.Level == level).Select(message => message.Text)];
}
