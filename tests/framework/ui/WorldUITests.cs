/*
 * Checks UI pieces that depend on the world, the camera, the screen or loaded data: followers,
 * viewport fractions, camera sizing, display metrics, network pictures, model previews and emoji
 * text. Most tests describe one node in a line of text and get its component from OpenWith, which
 * puts the node into a panel and opens it. The expected numbers rest on a screen of 750 by 1334
 * pixels.
 */
using System.Globalization;

namespace Ostrel.Tests;

public sealed class WorldUITests : UITest
{
    [Fact]
    public void An_element_follows_its_object_while_that_is_near_the_screen()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        // Halving the size doubles the scale from 100 to 200 pixels per world unit, so a follower
        // that assumes 100 would be caught.
        camera.OrthographicSize /= 2;
        var target = new SceneObject("Target").Transform;
        var follower = OpenWith<WorldUIBindTransform>("Mark +WorldUIBindTransform targetUI=@. uiOffset=0,30,0");
        follower.followTransform = target;

        // A world unit is 200 pixels here; the margin ends 525 pixels from the middle.
        foreach (var (worldX, expectedX) in new[] { (1f, 200f), (1f, 200f), (2.6f, 520f), (2.7f, 520f), (-1f, -200f) })
        {
            target.Position = new Vector3(worldX, 0, 5);
            StepFrames();
            Assert.Equal(new Vector3(expectedX, 30, 0), Vector3.Round(follower.Transform.LocalPosition));
        }

        // The follower still refers to the target, and the two frames must run without it.
        target.SceneObject.Destroy();
        StepFrames(2);
    }

    [Fact]
    public void An_element_reports_its_corners_as_fractions_of_the_screen()
    {
        var box = OpenWith<Image>("Box anchor=bottom-left pivot=bottom-left at=75,0 size=300,667 +Image");
        var (min, max) = RectTransformHelper.GetRectTransformViewPort(box.Transform);
        // The left edge is 75 / 750 = 10%, the right 375 / 750 = 50% and the top 667 / 1334 = 50%.
        Assert.Equal(new Vector4(10, 0, 50, 50), Vector4.Round(new Vector4(min.X, min.Y, max.X, max.Y) * 100));
    }

    [Fact]
    public void A_box_popped_up_at_the_pointer_opens_towards_the_middle()
    {
        var adjuster = OpenWith<PositionAdjuster>("Area stretch +PositionAdjuster root=@Box\n    Box size=200,100");
        Click(new Vector2(700, 100));
        adjuster.AdjustPosition();
        Step(0.3);
        // The pointer is at the lower right, so the box opens up and to the left with a corner on
        // it: 700 - 100 = 600 and 100 + 50 = 150, using half its size.
        Assert.Equal(new Vector2(600, 150), Vector2.Round(CentreOf(adjuster.Transform.Children[0])));
    }

    /// <summary>
    /// Sizes are half heights at 100 pixels per unit. A height of 1000 needs 5, and a width of 1500
    /// needs 1500 * 1334 / 750 / 200 = 13.34. Fitting takes the larger of the two; without it the
    /// height decides, and with matchMode=Width the width does, so 750 gives 6.67.
    /// </summary>
    [Theory]
    [InlineData("referenceResolution=375,1000", 5f)]
    [InlineData("referenceResolution=1500,1000", 13.34f)]
    [InlineData("referenceResolution=1500,1000 needFit=false", 5f)]
    [InlineData("referenceResolution=750,1000 matchMode=Width", 6.67f)]
    public void A_camera_is_sized_to_its_reference(string fields, float size) =>
        Assert.Equal(size, OpenWith<Camera>($"Eye +Camera +CameraSizeAdjuster {fields}").OrthographicSize, 3);

    [Fact]
    public void Metrics_come_from_the_android_display_when_there_is_one()
    {
        JavaBridge.Register("android.util.DisplayMetrics", new Display());
        JavaBridge.Register(JavaBridge.ActivityClass, new Display());

        Assert.Equal((99, 100), (DisplayMetricsUtil.PixelToDp(100), DisplayMetricsUtil.DpToPixel(100)));
        // The short side is 750 pixels at 160 per inch, which is 4.6875 and comes back rounded to
        // one decimal.
        Assert.Equal(4.7f, DisplayMetricsUtil.GetShortSideInInch());
        Assert.True(DisplayMetricsUtil.IsScreenSizeTablet());
    }

    [Fact]
    public void A_picture_view_holds_only_the_picture_last_asked_for()
    {
        // Names starting with "Slow:" now produce pictures whose loading never ends by itself, so
        // the test decides when one is ready.
        ResFactory.RegisterResCreate("Slow:", name => new SlowPicture(name));
        var view = OpenWith<NetImageView>("Picture +RawImage +NetImageView prefixKey=\"Slow:\"");
        var image = view.GetComponent<RawImage>()!;
        Array.ForEach(["a", "b", "c"], url => view.imageUrl = url);
        var pictures = "abc".Select(url => ResMgr.S.GetRes($"Slow:{url}")!).ToList();
        // Replaced requests must have given up their references, and the lookup through GetRes
        // adds none.
        Assert.Equal([0, 0, 1], pictures.Select(picture => picture.refCount));
        Assert.False(image.Enabled);

        // Setting the state tells the view at once; no frame is stepped before the picture is
        // checked.
        pictures[2].resState = eResState.kReady;
        Assert.Equal((true, pictures[2].asset), (image.Enabled, image.Texture));
        view.SceneObject.DestroyNow();
        Assert.Equal(0, pictures[2].refCount);
    }

    [Fact]
    public void Previews_stand_apart_and_take_their_cameras_with_them()
    {
        var show = OpenWith<ModelShow3D>("Show +RawImage +ModelShow3D image=@. camera=@Eye config={size=64,32}\n    Eye +Camera");
        // Fetched now, because it is needed for the check after its owner has been destroyed.
        var camera = show.cameraRoot;
        Assert.Equal(new Vector3(100, 0, 0), camera.Position);
        Assert.Equal(new Vector2(64, 32), show.GetComponent<RawImage>()?.Texture?.Size);

        show.SceneObject.Destroy();
        StepFrames();
        Assert.False(camera.IsAlive);
    }

    [Fact]
    public void The_emoji_index_skips_its_heading_and_faulty_lines()
    {
        // The heading has numbers in its last three columns, so it must be skipped for being
        // first, not for failing to parse. The first entry ends in a carriage return, which must
        // not spoil its last number, and the "x" makes the third line faulty.
        var index = EmojiText.ParseIndex("Name\tKey\tFrames\t1\t1\t1\nsmile\t[0]\t1\t0.5\t0.25\t0.125\r\nbad\t[1]\t1\tx\t0\t0\n");
        Assert.Equal(KeyValuePair.Create("[0]", new EmojiText.EmojiInfo(0.5f, 0.25f, 0.125f)), Assert.Single(index));
    }

    [Fact]
    public void The_emoji_index_reads_a_decimal_point_under_a_decimal_comma_locale()
    {
        // German uses the dot to group digits, so parsing with the current culture would read 0.5
        // as 5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var index = EmojiText.ParseIndex("Name\tKey\tFrames\tX\tY\tSize\nsmile\t[0]\t1\t0.5\t0.25\t1e-1\n");
        Assert.Equal(new EmojiText.EmojiInfo(0.5f, 0.25f, 0.1f), index["[0]"]);
    }

    [Fact]
    public void A_token_that_the_emoji_index_lacks_stays_text() =>
        Assert.Equal("a[b1]", OpenWith<EmojiText>("Line +EmojiText atlas=meadow content=\"a[b1]\"").PlainText);

    /// <summary>
    /// The node goes in at an indent of two spaces, so further lines in the string need four to
    /// become its children. The result is the first T found in the panel.
    /// </summary>
    private T OpenWith<T>(string node) where T : Component
    {
        AddFixture(ProbeID.A, $"A:Panel +AbstractPanel\n  {node}");
        return Open<AbstractPanel>(ProbeID.A).GetComponentInChildren<T>()!;
    }

    /// <summary>The activity, its window manager, its display and the metrics in one.</summary>
    public sealed class Display
    {
        public float density => 1;
        public float scaledDensity => 1;
        public float xdpi => 160;
        public float ydpi => 160;
        public int densityDpi => 160;
        public int widthPixels => 750;
        public int heightPixels => 1334;

        public Display New() => this;

        public Display getWindowManager() => this;

        public Display getDefaultDisplay() => this;

        /// <summary>
        /// Has nothing to fill in, since this same object also serves as the metrics.
        /// </summary>
        public void getMetrics(object metrics)
        {
        }
    }

    private sealed class SlowPicture : AbstractRes
    {
        /// <summary>
        /// The texture exists from the start, so tests can compare it before and after the picture
        /// counts as ready.
        /// </summary>
        public SlowPicture(string resName) => (name, asset) = (resName, new Texture(2, 2));

        public override void LoadAsync() => resState = eResState.kLoading;
    }
}
