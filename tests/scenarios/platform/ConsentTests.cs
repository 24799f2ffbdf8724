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

    private static void TapWhenShown(DrivenGame game, string text)
    {
        game.StepUntil(() => game.Texts.Contains(text));
        game.Step(0.5);
        game.Tap(text);
    }
}
