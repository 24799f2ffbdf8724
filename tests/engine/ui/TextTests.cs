/*
 * Checks Text from its markup to its pixels: which tags are stripped, where lines break, how large
 * the text is, which colours appear and which texts count as visible. Most cases use Label at font
 * size 20, where a Chinese character is 20 wide, and their expected widths rest on that.
 */
namespace Ostrel.Engine.Tests;

public sealed class TextTests : DrawingTest
{
    [Theory]
    [InlineData("<color=#f00>红<size=40>包</size></color><b>!</b>", true, "红包!")]
    [InlineData("<color=red><size=9>a</color></size>", true, "a")]
    [InlineData("1<2 <i>x</i> </color><size=big>", true, "1<2 <i>x</i> </color><size=big>")]
    [InlineData("<color=red>名字</color>", false, "<color=red>名字</color>")]
    public void Only_known_tags_are_markup(string content, bool rich, string plain)
    {
        var text = Label(content);
        text.RichText = rich;
        // Tags closed in the wrong order are still removed. A tag that is unknown, closes nothing
        // or has an unreadable value stays as text.
        Assert.Equal(plain, text.PlainText);
    }

    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三《四》", "一二三|《四》")]
    [InlineData("一二三100元", "一二三|100元")]
    [InlineData("one three", "one |three")]
    [InlineData("0000000000", "0000000|000")]
    [InlineData("一\n二", "一\n|二")]
    public void Lines_break_where_a_reader_expects(string content, string lines)
    {
        var text = Label(content, width: 85);
        // Characters whose carets share a height belong to one line. A width of 85 holds four
        // Chinese characters, but 四 moves down with the comma, which may not begin a line.
        var found = Enumerable.Range(0, content.Length).GroupBy(i => text.CaretAt(i).Y, i => content[i]);
        Assert.Equal(lines, string.Join('|', found.Select(line => string.Concat(line))));
    }

    [Fact]
    public void The_preferred_size_follows_the_text_and_shrinking_fits_the_box()
    {
        var text = Label("一二<size=40>三</size>四五", width: 100);
        // 20 + 20 + 40 + 20 + 20 = 120, the width without wrapping, although the box is 100 wide.
        // The height does count the wrapped lines.
        Assert.Equal((120, 72), (MathF.Round(text.PreferredWidth), MathF.Round(text.PreferredHeight)));

        (text.Wrap, text.ShrinkToFit) = (false, true);
        Assert.InRange(text.Bounds.Width, 90, 100);
        // Shrinking changes what is drawn and leaves the preferred width alone, so a layout that
        // reads it is not disturbed.
        Assert.Equal(120, text.PreferredWidth, 0.1);

        text.Content = null;
        Assert.Equal(0, text.PreferredWidth);
    }

    [Fact]
    public void Nested_colours_return_to_the_outer_one_and_a_change_shows_at_once()
    {
        var text = Label("<color=red>■<color=blue>■</color>■</color>■", width: 700);
        (text.FontSize, text.Color) = (100, Green);
        // The text is four equal squares around the centre, so their middles lie at -1.5, -0.5,
        // 0.5 and 1.5 steps.
        var step = text.PreferredWidth / 4;
        AssertShows((-1.5f * step, 0, Red), (-0.5f * step, 0, Blue), (0.5f * step, 0, Red), (1.5f * step, 0, Green));

        (text.Color, text.OutlineWidth) = (Blue with { A = 0.5f }, 20);
        // Half blue over white gives (0.5, 0.5, 1). The outline must not show through the
        // translucent letter.
        AssertShows((1.5f * step, 0, new Color(0.5f, 0.5f, 1)));
    }

    [Fact]
    public void Visible_texts_leave_out_the_hidden_faded_clipped_and_parked()
    {
        var shown = Label("看见");
        Label("关闭").SceneObject.SetActive(false);
        Label("透明").SceneObject.AddComponent<CanvasGroup>().Alpha = 0;
        Label("远处").Transform.AnchoredPosition = new Vector2(5000);
        Add<Text>(0, 200, parent: Add<RectMask>()).Content = "剪掉";
        // Text made of blanks has nothing to see, so it is left out too.
        Label(" ");

        var visible = Assert.Single(Text.Visible());
        Assert.Same(shown, visible.Text);
        Assert.True(Vector2.Distance(OnScreen(0, 0), visible.ScreenRect.Center) < 0.1f);
        // The rectangle fits the two characters, 2 * 20, and not the 200 wide box.
        Assert.Equal(40, visible.ScreenRect.Width, 0.1);
    }

    private Text Label(string content, float width = 200)
    {
        var text = Add<Text>(width: width);
        (text.Content, text.FontSize) = (content, 20);
        return text;
    }
}
