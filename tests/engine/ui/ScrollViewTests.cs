/*
 * Drags, flings and wheels a 300 by 400 ScrollView over taller content and reads the result from
 * the content's anchored position. Offset is 0 at the top and grows as the view scrolls down. With
 * 2400 of content it ends at 2000, the part that does not fit.
 */
namespace Ostrel.Engine.Tests;

public class ScrollViewTests : PointerTest
{
    private readonly ScrollView m_View;
    private readonly Transform m_Content;

    public ScrollViewTests()
    {
        m_View = Box(300, 400).AddComponent<ScrollView>();
        m_View.Content = m_Content = Box(300, 2400, m_View.Transform).Transform;
        // Anchoring and pivoting at the top left makes the anchored position equal to the scroll
        // distance.
        m_Content.AnchorMin = m_Content.AnchorMax = m_Content.Pivot = new(0, 1);
    }

    private float Offset => m_Content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_glides_on_and_clicks_nothing()
    {
        m_Content.SceneObject.AddComponent<Button>().Clicked += () => Assert.Fail("A drag clicked.");
        Press(0, -100);
        for (var y = -80; y <= 100; y += 20)
            MoveTo(y / 4f, y);
        // The pointer rose from -100 to 100, and the content followed the full 200. The sideways
        // drift is dropped because the content is no wider than the view.
        Assert.Equal(new Vector2(0, 200), m_Content.AnchoredPosition);

        Release();
        Step(5);

        // At least 200 more must come from gliding after the release, and by then the view has
        // come to rest.
        Assert.InRange(Offset, 400, 1000);
        Assert.Equal(Vector2.Zero, m_View.Velocity);
    }

    [Theory]
    [InlineData(true, 2400)]
    [InlineData(true, 250)]
    [InlineData(false, 2400)]
    public void Content_pulled_past_its_end_comes_back(bool elastic, float height)
    {
        (m_View.Elastic, m_Content.Size) = (elastic, new(300, height));
        Press(0, 100);
        MoveTo(0, -100);
        // An elastic view gives way by less than the 200 pulled, and a rigid one not at all. The
        // 250 case has content shorter than the view.
        Assert.InRange(Offset, elastic ? -150 : 0, elastic ? -20 : 0);

        Release();
        Step(1);

        Assert.Equal(0, Offset, 0.01f);
    }

    [Fact]
    public void The_wheel_and_the_normalised_position_move_it_and_each_change_is_reported()
    {
        StepFrames();
        var reports = new List<float>();
        m_View.ValueChanged += position => reports.Add(position.Y);
        Assert.Equal(1, m_View.VerticalNormalizedPosition);

        // 1 is the top and 0 the bottom, so 0.25 gives 0.75 * 2000 = 1500. Five frames bring a
        // single report, because staying still is no change.
        m_View.VerticalNormalizedPosition = 0.25f;
        StepFrames(5);
        Assert.Equal(1500, Offset);
        Assert.Equal([0.25f], reports);

        MoveTo(0, 0);
        // From 1500 there are 500 left to scroll, and the turn of the wheel must stop at the end,
        // with no report below 0.
        InputQueue.TurnWheel(new(0, -50));
        Step(1);
        Assert.Equal(2000, Offset, 0.01f);
        Assert.Equal(0, reports.Min(), 0.0001f);
    }
}
