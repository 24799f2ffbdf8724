using System.Buffers.Binary;
using System.Diagnostics;

namespace Calvorn.Scenarios.Tests;

/// <summary>
/// An X server of the test's own, with no window manager, on which the real window opens and a real pointer moves.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder m_Folder = new();
    private readonly ChildProcess m_Server;
    private readonly string m_Display;
    private readonly int m_Width;
    private readonly int m_Height;

    /// <param name="openGl">Off gives a display that has no OpenGL to offer.</param>
    public VirtualScreen(int width, int height, bool openGl = true)
    {
        (m_Width, m_Height) = (width, height);

        // The server finds a free display number, and prints it once it is ready.
        m_Server = new ChildProcess("Xvfb",
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", m_Folder.Path,
            "-nolisten", "tcp", "-noreset", "-nocursor", openGl ? "+extension" : "-extension", "GLX",
        ]);
        m_Display = ":" + m_Server.ReadLine();
    }

    /// <summary>Polls until something that takes real time has happened.</summary>
    public static void WaitUntil(Func<bool> condition, Func<string> otherwise)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (clock.Elapsed > TimeSpan.FromMinutes(1))
                Assert.Fail(otherwise());
        }
    }

    /// <summary>Starts the game here.</summary>
    /// <param name="soundFile">Takes what it plays, as raw stereo floats; without one it finds no sound device.</param>
    public ChildProcess Play(IEnumerable<string> options, string? soundFile = null) =>
        ChildProcess.Own("Calvorn.Desktop", options, new()
        {
            ["DISPLAY"] = m_Display,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = soundFile is null ? "none" : "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile,
        });

    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "click", "1");

    /// <summary>Runs a window command, such as "windowsize 600 600", on the game's window once that shows.</summary>
    public void OnWindow(string command, params string[] arguments) =>
        Xdotool(["search", "--sync", "--onlyvisible", "--name", Application.ProductName, command, "%1", .. arguments]);

    public void Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, new() { ["DISPLAY"] = m_Display });
        Assert.True(tool.WaitForExit() == 0, tool.Log);
    }

    /// <summary>What the screen shows now.</summary>
    public Texture Capture()
    {
        // The server keeps its frame buffer in this file, in XWD format: the rows come last, the top one first.
        var file = File.ReadAllBytes(m_Folder["Xvfb_screen0"]);
        var stride = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(48));
        var pixels = new Color[m_Width * m_Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = file.Length - (i / m_Width + 1) * stride + i % m_Width * 4;
            pixels[i] = Color.FromBytes(file[at + 2], file[at + 1], file[at]);
        }

        var picture = new Texture(m_Width, m_Height);
        picture.SetPixels(pixels);
        return picture;
    }

    public void Dispose()
    {
        m_Server.Terminate();
        m_Server.Dispose();
        m_Folder.Dispose();
    }
}
