/*
 * Opens a page that holds the game and checks that clicks, the back key and the clock are kept
 * from the game until the page closes.
 */
namespace Calvorn.StandIns.Tests;

public sealed class StandInPageTests : EngineTest
{
    [Fact]
    public void A_page_takes_the_pointer_the_keys_and_game_time_until_it_closes()
    {
        var clicks = 0;
        InlineTemplate.Spawn<Button>("Root +Canvas +CanvasScaler +Raycaster +Image +Button").Clicked += () => clicks++;
        var page = StandInPage.Open<HoldingPage>(InlineTemplate.Read("Root +HoldingPage"));
        Assert.Same(page, Assert.Single(StandInPage.OpenPages));

        InputQueue.Click(new Vector2(1, 1));
        // A full second is stepped here, yet the button hears no click and the clock stays at 0.
        Step(1);
        Assert.Equal((0, 0d), (clicks, Clock.Time));

        InputQueue.TapKey(KeyCode.Escape);
        StepFrames();
        // Escape closes the page through OnBackKey and is used up there, so the game doesn't see
        // it pressed.
        Assert.False(Input.KeyPressed(KeyCode.Escape));
        Assert.Empty(StandInPage.OpenPages);

        InputQueue.Click(new Vector2(1, 1));
        Step(1);
        Assert.Equal(1, clicks);
        Assert.Equal(1, Clock.Time, 0.02);
    }

    private sealed class HoldingPage : StandInPage
    {
        protected override bool HoldsGame => true;

        protected override void OnBackKey() => Close();
    }
}
