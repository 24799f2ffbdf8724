using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Ostrel;

/// <summary>Once started, copies the console to a file and shows the latest warnings and errors on the screen.</summary>
[TMonoSingleton("[Tools]/DebugLogger")]
public sealed class DebugLogger : TMonoSingleton<DebugLogger>
{
    public const int MAX_DUMP_STACK_LINE = 6;

    private const int ScreenLines = 21;

    // Filled from any thread, and emptied into the file and onto the screen once a frame.
    private readonly ConcurrentQueue<ConsoleMessage> m_WriteTxt = new();
    private readonly Queue<string> m_Lines = new();
    private string? m_Outpath;
    private Text? m_Label;

    /// <summary>Logs the nearest callers as warnings.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void DumpStack()
    {
        var frames = new StackTrace(1, fNeedFileInfo: true).GetFrames().Take(MAX_DUMP_STACK_LINE - 1);
        var text = string.Concat(
            frames.Select(at => $"{at.GetFileName()}: {at.GetMethod()?.Name}() :[{at.GetFileLineNumber()}]\n"));
        if (text.Length == 0)
            return;
        Log.w("********** BEGIN STACK **********");
        Log.w("{0}", text);
        Log.w("**********  END STACK **********");
    }

    /// <param name="dumpPath">The folder of "outLog.txt"; empty for the data folder.</param>
    public void InitDebuggerLog(string? dumpPath, bool dump2File, bool dump2Screen)
    {
        Log.i("Init[DebugLogger]");
        var path = (string.IsNullOrEmpty(dumpPath) ? DataFolders.Persistent : dumpPath) + "/outLog.txt";
        Log.i("日志记录文件：{0}", path);

        m_Outpath = dump2File && ERunner.Run(() => AtomicFile.Replace(path, "")) ? path : null;
        if (dump2Screen)
            m_Label ??= DebugOverlay.AddLabel(this, new Color(1, 0, 0), TextAlignment.TopLeft);
        m_Label?.Enabled = dump2Screen;

        EngineConsole.Received -= m_WriteTxt.Enqueue;
        if (dump2File || dump2Screen)
            EngineConsole.Received += m_WriteTxt.Enqueue;
    }

    protected override void OnUpdate() => Flush();

    protected override void OnDestroy()
    {
        EngineConsole.Received -= m_WriteTxt.Enqueue;
        Flush();
    }

    private void Flush()
    {
        if (m_WriteTxt.IsEmpty)
            return;

        var texts = new List<string>();
        while (m_WriteTxt.TryDequeue(out var message))
        {
            texts.Add(message.Text);
            if (message.Level == ConsoleLevel.Info)
                continue;
            Show(message.Text);
            Show(message.StackTrace);
        }

        m_Label?.Content = string.Join('\n', m_Lines.Where(line => line.Length > 0));

        // The failure is itself a message, so trying again would fail in every frame.
        if (m_Outpath is { } path && !ERunner.Run(File.AppendAllLines, path, texts))
            m_Outpath = null;
    }

    private void Show(string line)
    {
        if (m_Lines.Count == ScreenLines)
            m_Lines.Dequeue();
        m_Lines.Enqueue(line);
    }
}
