/*
 * Shows and hides a UI element and checks the order of its four events, its resting pose and its
 * handling of taps. Make builds a hidden element with a pay button and writes each event to m_Log,
 * to which the tests add their own button entries. Comparing the whole log catches events that are
 * missing, repeated or out of order.
 */
namespace Ostrel.Engine.Tests;

public sealed class ShowHideElementTests : PointerTest
{
    private readonly List<string> m_Log = [];

    [Theory]
    [InlineData("pop")]
    [InlineData("fade")]
    [InlineData("from-bottom")]
    [InlineData("none")]
    public void Each_style_reports_its_four_moments_once_and_ends_at_rest_even_while_game_time_stands_still(string style)
    {
        var element = Make(style);
        Clock.TimeScale = 0;
        // The second round shows that a finished hide leaves the element fit to be shown again.
        for (var round = 0; round < 2; round++)
        {
            m_Log.Clear();
            ShowHideElement.ShowAll("Root");
            Step(1);
            Assert.Equal((1f, Vector3.One), (element.GetComponent<CanvasGroup>()?.Alpha, element.Transform.LocalScale));
            Assert.Equal(0, element.Node("Pay").LocalPosition.Length(), 0.001f);

            ShowHideElement.HideAll("Root");
            // A second call during the hide must not raise "hide" or "hidden" again.
            ShowHideElement.HideAll("Root");
            Step(1);
            Assert.Equal(["show", "shown", "hide", "hidden"], m_Log);
        }
    }

    [Fact]
    public void Taps_during_the_hide_neither_pay_nor_fall_through()
    {
        Box(700, 700).AddComponent<Button>().Clicked += () => m_Log.Add("below");
        var element = Make("pop");
        element.GetComponentInChildren<Button>()?.Clicked += () =>
        {
            m_Log.Add("pay");
            element.Hide();
        };
        element.Show();
        Step(1);

        // The first click pays and starts the hide. The second lands while the element is hiding
        // and must reach neither button. The third comes after the hide has ended and reaches the
        // box below.
        Click(0, 0);
        Click(0, 0);
        Step(1);
        Click(0, 0);
        Assert.Equal(["show", "shown", "pay", "hide", "hidden", "below"], m_Log);
    }

    [Fact]
    public void Showing_during_the_hide_calls_the_hide_off()
    {
        var element = Make("pop");
        element.Show();
        // Three frames are too few for the show to finish, so the first "shown" is never logged;
        // the second show likewise cancels "hidden".
        StepFrames(3);
        element.Hide();
        StepFrames();
        element.Show();
        Step(1);
        Assert.Equal(["show", "hide", "show", "shown"], m_Log);
    }

    private ShowHideElement Make(string style)
    {
        var element = InlineTemplate.Spawn<ShowHideElement>($"""
            Root stretch +ShowHideElement startHidden style={style}
              Pay size=200,100 +Image +Button
            """, Root);
        element.ShowStarted += () => m_Log.Add("show");
        element.ShowFinished += () => m_Log.Add("shown");
        element.HideStarted += () => m_Log.Add("hide");
        element.HideFinished += () => m_Log.Add("hidden");
        // The handlers are attached before the first frame, so an event raised during start-up
        // would appear in the log.
        StepFrames();
        return element;
    }
}
