/*
 * Covers how the desktop and driver programs start: merging settings files, refusing bad settings
 * or options, locking the data folder and choosing which keys reach the game. Settings are loaded
 * in-process through `SettingsFiles`, while refusals are seen from outside, by `AssertRefused`, as
 * an exit code and one line of output. The tests share a temporary data folder, except the one on
 * locking, which uses its driven game's.
 */
using Calvorn.Desktop;

namespace Calvorn.Scenarios.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder m_Data = new();

    public void Dispose() => m_Data.Dispose();

    [Fact]
    public void Later_settings_override_earlier_ones_key_by_key()
    {
        // With no file present the defaults apply.
        Assert.Equal(new WindowSettings(0, true), SettingsFiles.Load(m_Data.Path, null).Window);

        m_Data.Write("settings.json", """{ "window": { "height": 600, "openGl": false } }""");
        var extra = m_Data.Write("extra.json", """{ "window": { "height": 900 } } // taller""");

        // The extra file names the height alone, so 900 replaces 600 while `openGl` stays false
        // from the first file. Its trailing comment is accepted.
        Assert.Equal(new WindowSettings(900, false), SettingsFiles.Load(m_Data.Path, extra).Window);
    }

    /// <summary>
    /// Keys are case-sensitive and may not repeat, a number in quotes is no number, and null is not
    /// a way to ask for the default. Broken JSON is named by its line, here 2.
    /// </summary>
    [Theory]
    [InlineData("""{ "windows": {} }""", "'windows'")]
    [InlineData("""{ "window": { "Height": 1 } }""", "'window.Height'")]
    [InlineData("""{ "window": { "height": "600" } }""", "'window.height'")]
    [InlineData("""{ "window": { "height": -1 } }""", "'window.height'")]
    [InlineData("""{ "window": { "openGl": null } }""", "'window.openGl'")]
    [InlineData("""{ "window": null }""", "'window'")]
    [InlineData("""{ "window": { "height": 1, "height": 2 } }""", "'height'")]
    [InlineData("{\n  \"window\" {}\n}", "settings.json:2")]
    [InlineData("[]", "object")]
    public void A_wrong_setting_is_named_with_its_file_even_when_a_later_file_overrides_it(string json, string named)
    {
        var file = m_Data.Write("settings.json", json);
        // Valid, and sets both window keys. The error must still come, so each file has to be
        // checked before the merge hides its values.
        var extra = m_Data.Write("extra.json", """{ "window": { "height": 900, "openGl": true } }""");

        var message = Assert.Throws<StartupException>(() => SettingsFiles.Load(m_Data.Path, extra)).Message;

        Assert.StartsWith(file, message);
        Assert.Contains(named, message);
    }

    /// <summary>
    /// `--settings --debug-keys` must not take the next option as its value. Nothing can be created
    /// beneath `/dev/null`, since it is not a folder.
    /// </summary>
    [Theory]
    [InlineData("Calvorn.Desktop", "", "no display")]
    [InlineData("Calvorn.Desktop", "--fullscreen", "'--fullscreen'")]
    [InlineData("Calvorn.Desktop", "--settings --debug-keys", "--settings needs a value")]
    [InlineData("Calvorn.Desktop", "--settings nowhere.json", "nowhere.json")]
    [InlineData("Calvorn.Desktop", "--data-dir /dev/null/saves", "cannot be used")]
    [InlineData("Calvorn.Drive", "--now soon", "--now")]
    [InlineData("Calvorn.Drive", "--package /dev/null", "/dev/null")]
    public void A_start_that_cannot_succeed_says_why_in_one_line(string program, string options, string reason) =>
        AssertRefused(program, ["--data-dir", m_Data.Path, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)], reason);

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time_and_is_free_again_after_a_crash()
    {
        using var first = new DrivenGame("--package", Repository.FixturePackage("sampler"));
        // A step of no length still waits for the reply, so the first copy is running and holds
        // the folder before the second tries.
        first.Step(0);
        AssertRefused("Calvorn.Desktop", ["--data-dir", first.Data.Path], "in use by another copy");

        // A killed process cannot tidy up, so the next step succeeds only if the lock goes with
        // the process.
        first.Kill();
        first.Step(0);
    }

    [Fact]
    public void The_function_keys_reach_the_game_only_when_asked_for()
    {
        Assert.Equal([false, true, false], Allowed());
        Assert.Equal([true, true, true], Allowed("--debug-keys"));

        bool[] Allowed(params string[] options)
        {
            // Disposed on return, which frees the data folder for the second call.
            using var launch = new Launch(new CommandLine([$"--data-dir={m_Data.Path}", .. options], Launch.Options));
            return [launch.Allows(KeyCode.F1), launch.Allows(KeyCode.Escape), launch.Allows(KeyCode.F7)];
        }
    }

    private static void AssertRefused(string program, string[] options, string reason)
    {
        // Null removes the display variables, so the desktop program finds no screen even when the
        // tests run on one.
        using var process = ChildProcess.Own(
            program, options, new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null });

        Assert.Equal(1, process.WaitForExit());
        // The whole output must be a single line, which rules out a stack trace.
        Assert.Contains(reason, Assert.Single(process.Log.Split('\n')));
    }
}
