/*
 * Checks the log through the text that reaches the engine's output: how the level filters it, how
 * formats are filled, and how the configuration sets it up.
 */
namespace Ostrel.Tests;

public sealed class LogTests : EngineTest
{
    [Theory]
    [InlineData(LogLevel.None, 0)]
    [InlineData(LogLevel.Exception, 1)]
    [InlineData(LogLevel.Error, 2)]
    [InlineData(LogLevel.Warning, 3)]
    [InlineData(LogLevel.Normal, 5)]
    public void The_level_decides_what_is_written(LogLevel level, int written)
    {
        Log.Level = level;
        Log.i("text");
        // Two information calls explain the step from 3 to 5 at LogLevel.Normal.
        Log.i(42);
        Log.w("warning");
        Log.e("error");
        Log.e(new InvalidOperationException());

        Assert.Equal(written, Infos.Length + Warnings.Length + TakeErrors().Count);
    }

    [Fact]
    public void A_text_that_is_no_valid_format_is_written_as_it_stands()
    {
        Log.i("Init[{0}]", "AppConfig");
        Log.i("""answer {"code":1}""");
        // Index 1 has no argument, so the bare format is written and "too few" is lost.
        Log.i("{1}", "too few");

        Assert.Equal(["Init[AppConfig]", """answer {"code":1}""", "{1}"], Infos);
    }

    [Fact]
    public void The_packed_configuration_sets_the_level_and_turns_the_guides_on()
    {
        Log.Level = LogLevel.None;
        AppConfig.S.InitAppConfig();
        AppConfig.S.appMode = APP_MODE.TestMode;

        Assert.Equal((LogLevel.Normal, true), (Log.Level, AppConfig.S.isGuideActive));
        // Loading the asset again still gives ReleaseMode, so setting appMode on the singleton
        // leaves the packed one untouched.
        Assert.Equal(APP_MODE.ReleaseMode, Assert.IsType<AppConfig>(Assets.LoadResource("Config/AppConfig")).appMode);
    }
}
