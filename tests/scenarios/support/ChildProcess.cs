using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Calvorn.Scenarios.Tests;

/// <summary>A program that a test started. It is killed, if need be, when the test ends.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a hang should ever reach it, however busy the machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process m_Process;
    private readonly BlockingCollection<string> m_Output = [];
    private readonly ConcurrentQueue<string> m_Log = new();
    private readonly Thread[] m_Readers;

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
            StandardErrorEncoding = utf8,
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        m_Process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        m_Readers =
        [
            Read(m_Process.StandardOutput, m_Output.Add, m_Output.CompleteAdding),
            Read(m_Process.StandardError, m_Log.Enqueue, null),
        ];
    }

    public int Id => m_Process.Id;

    public bool HasExited => m_Process.HasExited;

    /// <summary>What it has written to standard error.</summary>
    public string Log => string.Join('\n', m_Log);

    /// <summary>Starts one of our own programs, such as "Calvorn.Drive", as the build left it.</summary>
    public static ChildProcess Own(string name, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null) =>
        new("dotnet", [PathOf(name), .. arguments], environment);

    /// <summary>The same, bound by file permissions even where the tests run as root.</summary>
    public static ChildProcess OwnUnprivileged(string name, IEnumerable<string> arguments) => Environment.IsPrivilegedProcess
        ? new("setpriv", ["--bounding-set=-all", "--inh-caps=-all", "dotnet", PathOf(name), .. arguments])
        : Own(name, arguments);

    public void WriteLine(string line) => m_Process.StandardInput.WriteLine(line);

    public void CloseInput() => m_Process.StandardInput.Close();

    public string ReadLine() =>
        m_Output.TryTake(out var line, Patience) ? line : throw new InvalidOperationException($"No answer came. The log:\n{Log}");

    /// <summary>Waits for it to end, and answers its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(m_Process.WaitForExit(Patience), $"It did not end. The log:\n{Log}");
        Array.ForEach(m_Readers, reader => reader.Join());
        return m_Process.ExitCode;
    }

    /// <summary>Asks it to end, as a shutdown of the machine would, and answers its exit code.</summary>
    public int Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Ends it at once, with no chance to save.</summary>
    public void Kill()
    {
        m_Process.Kill();
        WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        m_Process.Dispose();
    }

    private static string PathOf(string name) => Path.Combine(Repository.Root, $"artifacts/bin/{name}/release/{name}.dll");

    // Threads of their own: the pool's are few, and the tests beside this one block them.
    private static Thread Read(StreamReader stream, Action<string> onLine, Action? onEnd)
    {
        var thread = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                onLine(line);
            onEnd?.Invoke();
        }) { IsBackground = true };
        thread.Start();
        return thread;
    }
}
