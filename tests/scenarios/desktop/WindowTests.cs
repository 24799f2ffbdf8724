/*
 * Runs the real desktop program on a virtual screen and compares its window with pictures taken
 * from the driver after the same input. The window has its own data folder, `m_Data`, and the
 * driver another, so the two run side by side. Further tests cover a window of another shape and
 * one that is hidden. The window draws in its own time, so checks poll through `WaitUntil`, whose
 * second argument supplies the message on failure.
 */
using Calvorn.StandIns;

namespace Calvorn.Scenarios.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>The share of pixels that may plainly differ: the two ways of drawing smooth edges differently.</summary>
    private const double Tolerance = 0.003;

    private static readonly string s_Sampler = Repository.FixturePackage("sampler");

    private readonly TempFolder m_Data = new();
    private readonly DrivenGame m_Driven = new("--package", s_Sampler);

    /// <summary>
    /// Makes the window as tall as the driver's picture, so that the two can be compared pixel by
    /// pixel.
    /// </summary>
    public WindowTests() => m_Data.Write("settings.json", """{ "window": { "height": 1334 } }""");

    private string[] Options => ["--data-dir", m_Data.Path, "--package", s_Sampler];

    public void Dispose()
    {
        m_Data.Dispose();
        m_Driven.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_real_pointer_changes_the_window_as_the_driver_changes_its_picture(bool openGl)
    {
        // The driver goes first and yields the three expected pictures, which the window must then
        // reach in the same order.
        var before = m_Driven.Shot();
        m_Driven.Click(375, 457);
        m_Driven.Step(1);
        var clicked = m_Driven.Shot();
        m_Driven.Do("scroll 375 850 2");
        m_Driven.Step(1);
        var scrolled = m_Driven.Shot();
        // Neighbouring pictures must differ by more than 0.9% of their pixels. Otherwise a wait
        // could be met by the picture from before the click or scroll.
        Assert.True(Difference(before, clicked) > 3 * Tolerance && Difference(clicked, scrolled) > 3 * Tolerance);

        using var screen = new VirtualScreen(750, 1334, openGl);
        using var game = screen.Play(Options);
        WaitFor(before);
        screen.Click(375, 457);
        WaitFor(clicked);
        // Button 5 is the wheel turned down; two clicks match the driver's `scroll 375 850 2`.
        screen.Xdotool("mousemove", "375", "850", "click", "--repeat", "2", "5");
        WaitFor(scrolled);

        Assert.Equal(0, game.Terminate());
        // Without OpenGL the program must say that it draws on the CPU, which shows that each case
        // really took its own path.
        Assert.Equal(!openGl, game.Log.Contains("draws on the CPU"));
        Assert.Contains("runs silent", game.Log);
        Assert.DoesNotContain("error: ", game.Log);

        void WaitFor(Texture expected) => VirtualScreen.WaitUntil(
            () => Difference(screen.Capture(), expected) < Tolerance,
            () => $"{Difference(screen.Capture(), expected):P2} of the window differs from the driver's picture.\n{game.Log}");
    }

    [Fact]
    public void A_resized_window_has_bars_at_the_sides_and_clicks_still_land()
    {
        using var screen = new VirtualScreen(1000, 667);
        using var game = screen.Play(Options);
        screen.OnWindow("windowsize", "1000", "667");
        screen.OnWindow("windowmove", "0", "0");

        // At half size, the picture runs from x = 312 to 687 and the cream of the dialog begins at 345.
        VirtualScreen.WaitUntil(() => At(370, 230) is { R: > 0.9f, B: > 0.7f } && At(305, 10) == At(695, 660), () => game.Log);
        // Taken before the click, as the state that has to change.
        var unlit = At(380, 620);
        // The same button as in the test above: (500 - 312.5) × 2 = 375 across and 228 × 2 = 456
        // down.
        screen.Click(500, 228);
        VirtualScreen.WaitUntil(() => At(380, 620) != unlit, () => "The click did not reach the button.");

        // Rows of the captured texture count from the bottom and screen positions from the top, so
        // y = 0 is row 666.
        Color At(int x, int y) => screen.Capture().GetPixel(x, 666 - y);
    }

    [Fact]
    public void A_hidden_window_pauses_and_saves_the_game_until_it_shows_again()
    {
        using var played = new DrivenGame { Now = EngineTest.StartTime.AddYears(-10) };
        played.Do("enter");
        played.Quit();
        // Emptied, so that the level start waited for below must come from the windowed run. That
        // run gets no input; the record left by the driven one has to lead it into a level.
        var journal = played.Data.Write(Journal.FileName, "");
        using var screen = new VirtualScreen(375, 667);
        using var game = screen.Play(["--data-dir", played.Data.Path]);
        VirtualScreen.WaitUntil(() => File.ReadAllText(journal).Contains("c_level_start"), () => game.Log);

        // The start of a level changes the record, and the next autosave is a minute away.
        var save = played.Data[SaveFile.Player];
        // With the file gone, its return proves a save made on hiding.
        File.Delete(save);
        screen.OnWindow("windowunmap");
        VirtualScreen.WaitUntil(() => File.Exists(save), () => game.Log);
        screen.Xdotool("search", "--name", Application.ProductName, "windowmap", "--sync", "%1");
        VirtualScreen.WaitUntil(() => game.Log.Contains("Game Unpause."), () => game.Log);

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("error: ", game.Log);
    }

    /// <summary>
    /// The share of pixels whose colours lie more than 0.2 apart, on channels from 0 to 1. At 750 ×
    /// 1334 the tolerance of 0.003 allows about 3,000 such pixels. `Zip` stops at the shorter list,
    /// so both pictures must have the same size.
    /// </summary>
    private static double Difference(Texture a, Texture b) => a.GetPixels().Zip(b.GetPixels())
        .Average(pair => Vector3.Distance(Rgb(pair.First), Rgb(pair.Second)) > 0.2f ? 1.0 : 0.0);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
