using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Calvorn.Scenarios.Tests;

/// <summary>
/// The game in a driver process of its own, on a data folder that outlives restarts. A step that the driver refuses fails
/// the test, and so does an error that the game logs and the test does not take.
/// </summary>
public sealed class DrivenGame : IDisposable
{
    private readonly string[] m_Options;
    private ChildProcess? m_Process;

    /// <summary>The game starts with the first step, so that files can be put into <see cref="Data"/> before.</summary>
    /// <param name="options">Further options of the driver, such as "--debug-keys".</param>
    public DrivenGame(params string[] options) => m_Options = options;

    public TempFolder Data { get; } = new();

    /// <summary>The time at which the next start begins.</summary>
    public DateTimeOffset Now { get; set; } = EngineTest.StartTime;

    /// <summary>Whether file permissions must hold for it, which they do not for root.</summary>
    public bool IsUnprivileged { get; init; }

    /// <summary>What the running game has printed.</summary>
    public string Log => m_Process?.Log ?? "";

    public string[] Panels => Ask<string[]>("panels");

    public string[] Texts => Ask<string[]>("texts");

    /// <summary>Sets the overrides that hold from the next start on.</summary>
    public void UseSettings(string json) => Data.Write("settings.json", json);

    public void Step(double seconds) => Do(FormattableString.Invariant($"step {seconds}"));

    /// <summary>Steps until the condition holds, and fails if it has not within the game time given.</summary>
    public void StepUntil(Func<bool> condition, double seconds = 30)
    {
        const double pace = 0.25;
        for (var waited = 0.0; !condition(); waited += pace)
        {
            if (waited >= seconds)
                Assert.Fail($"Still waiting after {seconds} s, with {string.Join(", ", Panels)}: {string.Join(" | ", Texts)}");
            Step(pace);
        }
    }

    public void Click(float x, float y) => Do(FormattableString.Invariant($"click {x} {y}"));

    public void Press(string panel, string field) => Do($"press {panel} {field}");

    public void Tap(string text) => Do($"tap {text}");

    public void Type(string text) => Do($"type {text}");

    public void Key(KeyCode key) => Do($"key {key}");

    public Texture Shot()
    {
        using var folder = new TempFolder();
        Do($"shot {folder["shot.png"]}");
        return Assert.IsType<Texture>(Texture.Decode(File.ReadAllBytes(folder["shot.png"])));
    }

    /// <summary>The errors logged since the last asking, which then no longer fail the test.</summary>
    public string[] TakeErrors() => Ask<string[]>("errors");

    /// <summary>Closes the game in good order. The next step starts it again, at the time at which it ended.</summary>
    public void Quit() => Stop(process =>
    {
        Assert.Empty(Do("quit")["errors"]?.AsArray() ?? []);
        Assert.Equal(0, process.WaitForExit());
    });

    /// <summary>Ends the game as a power cut would. The next step starts it again.</summary>
    public void Kill() => Stop(process => process.Kill());

    /// <summary>Kills it whatever it is doing, asking nothing first. Answers all that it had printed.</summary>
    public string KillAtOnce()
    {
        using var process = m_Process;
        m_Process = null;
        process?.Kill();
        return process?.Log ?? "";
    }

    /// <summary>Starts a game that must refuse to run, and answers the one line in which it says why.</summary>
    public string Refusal()
    {
        using var process = Start();
        process.CloseInput();
        Assert.Equal(1, process.WaitForExit());
        return Assert.Single(process.Log.Split('\n'));
    }

    /// <summary>Quits if it is running, lets some time pass, and starts it again.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Now += after;
        Step(0);
    }

    /// <summary>Sends a command, and answers the member of its reply that is named after it.</summary>
    public T Ask<T>(string command) =>
        Do(command)[command].Deserialize<T>(JsonSerializerOptions.Web) ?? throw new InvalidOperationException($"No {command}.");

    /// <summary>Sends a command that must succeed.</summary>
    public JsonNode Do(string command)
    {
        var reply = Try(command);
        Assert.True((bool?)reply["ok"], $"{command}: {reply["error"]}");
        return reply;
    }

    /// <summary>Sends a command that may be refused.</summary>
    public JsonNode Try(string command)
    {
        (m_Process ??= Start()).WriteLine(command);
        return JsonNode.Parse(m_Process.ReadLine()) ?? throw new InvalidOperationException($"{command} was answered with null.");
    }

    /// <summary>Sends a command and does not wait. Only <see cref="KillAtOnce"/> may follow.</summary>
    public void Begin(string command) => (m_Process ??= Start()).WriteLine(command);

    public void Dispose()
    {
        using (Data)
            Kill();
    }

    private ChildProcess Start()
    {
        string[] options = ["--data-dir", Data.Path, "--now", Now.ToString("O", CultureInfo.InvariantCulture), .. m_Options];
        return IsUnprivileged
            ? ChildProcess.OwnUnprivileged("Calvorn.Drive", options)
            : ChildProcess.Own("Calvorn.Drive", options);
    }

    private void Stop(Action<ChildProcess> end)
    {
        if (m_Process is not { } process)
            return;
        try
        {
            if (process.HasExited)
                return;
            Now = (DateTimeOffset?)Try("step 0")["now"] ?? Now;
            var errors = TakeErrors();
            end(process);
            Assert.True(errors.Length == 0, $"Errors were logged:\n{string.Join('\n', errors)}\n\n{process.Log}");
        }
        finally
        {
            process.Dispose();
            m_Process = null;
        }
    }
}
