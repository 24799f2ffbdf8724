/*
 * Answers the consent and age pages by tapping their texts, and checks when the game lets the
 * player on. A program that has ended shows as a failed reply to the next step. After `Quit`, the
 * next command starts the game again on the same data.
 */
namespace Calvorn.Scenarios.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void A_refusal_ends_the_program_and_an_agreement_is_asked_for_only_once()
    {
        using var game = new DrivenGame();
        TapWhenShown(game, "不同意并退出");
        Assert.False((bool?)game.Try("step 1")["ok"]);
        game.Quit();

        TapWhenShown(game, "同意并继续");
        TapWhenShown(game, "已满18岁");
        game.Do("enter");

        game.Restart();
        game.Step(8);
        Assert.Contains("GamingPanel", game.Panels);
        Assert.DoesNotContain(game.Panels, panel => panel.EndsWith("Page"));
    }

    [Fact]
    public void A_minor_plays_on_friday_evening_until_nine()
    {
        using var game = new DrivenGame();
        // The difference moves the clock to Friday 20:59:40, so five seconds of play still end
        // before nine, and waiting for the exit button runs past it.
        game.Restart(after: new DateTimeOffset(2027, 1, 8, 20, 59, 40, EngineTest.StartTime.Offset) - EngineTest.StartTime);
        TapWhenShown(game, "同意并继续");
        TapWhenShown(game, "未满12岁");
        game.Step(5);
        Assert.DoesNotContain("TimeLimitPage", game.Panels);

        TapWhenShown(game, "退出游戏");
        Assert.False((bool?)game.Try("step 1")["ok"]);
        game.Quit();
    }

    private static void TapWhenShown(DrivenGame game, string text)
    {
        // From the second start on, a splash ad covers the page for a moment.
        game.StepUntil(() => game.Texts.Contains(text) && !game.Panels.Contains("SplashAdPage"));
        game.Step(0.5);
        game.Tap(text);
    }
}
