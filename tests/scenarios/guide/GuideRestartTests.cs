/*
 * Takes a new player into the guide and kills the game twice, restarting it on the same data each
 * time. After the first kill the guide must resume at its second message; after the second it must
 * stay away.
 */
namespace Calvorn.Scenarios.Tests;

public sealed class GuideRestartTests
{
    [Fact]
    public void The_first_run_guide_resumes_after_a_kill_and_never_returns_once_finished()
    {
        using var game = new DrivenGame();
        game.UseSettings("""{ "install": { "organic": false } }""");
        game.StepUntil(() => game.Panels.Contains("LoginPanel") && !game.Panels.Contains("LoadingPanel"));
        game.Press("LoginPanel", "m_TogBtnPriv");
        game.Press("LoginPanel", "m_BtnGuestLogin");
        game.StepUntil(() => Says("三张相同"));
        game.Press("GuideWordsPanel", "BtnNext");

        game.Kill();
        game.Restart();
        game.StepUntil(() => game.Panels.Contains("GuideWordsPanel"));
        game.Step(0.5);
        Assert.True(Says("放满七张"));
        game.Do("enter");

        game.Kill();
        game.Restart();
        game.StepUntil(() => game.Panels.Contains("GamingPanel"));
        // Five seconds give the guide a chance to appear, so that its absence means something.
        game.Step(5);
        Assert.DoesNotContain("GuideWordsPanel", game.Panels);

        bool Says(string words) => game.Texts.Any(text => text.Contains(words));
    }
}
