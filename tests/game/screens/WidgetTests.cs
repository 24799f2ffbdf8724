/*
 * Checks single widgets and helpers without the game around them: switch, hold button, avatar,
 * line, scalers, portrait files, gradient and colour tables. The widgets are built from templates,
 * driven by direct calls, pointer events or changed properties, and then read. Several of them
 * apply a change only in their next update, so the clock or a frame has to be stepped before the
 * check. Shared state such as RewardsMgr.S and the data folder is set up by the test that needs
 * it.
 */
using System.Reflection;

namespace Mistova.Game.Tests;

/// <summary>
/// The tall screen matters to the content scaler: 1950 / 900 = 2.167, which is 1.219 times 16:9,
/// the growth its test expects.
/// </summary>
public sealed class WidgetTests() : EngineTest(options => options with { ScreenSize = new Vector2(900, 1950) })
{
    [Fact]
    public void The_shared_switch_slides_on_a_click_and_jumps_to_a_stored_value()
    {
        var toggle = Assets.Reader.ReadTemplate("Root.template", "Root:Switch").Instantiate().GetComponent<ToggleButton>();
        Assert.NotNull(toggle);
        var knob = toggle.Node("Knob");
        var states = new List<bool>();
        toggle.EventHandler += states.Add;

        PointerEvents.Send(toggle.SceneObject, PointerAction.Click);
        // Shortly after the click the knob is still between its ends at -25 and 25, which tells a
        // slide from a jump.
        Step(0.05);
        Assert.InRange(knob.LocalPosition.X, -24, 24);
        Step(0.15);
        Assert.Equal(25, knob.LocalPosition.X);

        // No event is raised here, so the widget has to notice the new value by itself in the next
        // frame; the list of states keeps only the click.
        toggle.Toggle.SetWithoutNotify(false);
        StepFrames();
        Assert.Equal(-25, knob.LocalPosition.X);
        Assert.Equal([true], states);
    }

    [Fact]
    public void A_hold_fires_once_for_a_press_and_an_unusable_button_ignores_the_pointer()
    {
        var button = Assets.Reader.ReadTemplate("Root.template", """
            Root +Image sprite=button_primary +PressAndHoldButton sprDisable=button_disabled imgFill=@Fill
              Fill +Image fillAmount=0
            """).Instantiate().GetComponent<PressAndHoldButton>();
        Assert.NotNull(button);
        var (face, fill) = (button.GetComponent<Image>(), button.Node("Fill").GetComponent<Image>());
        var heard = new List<string>();
        button.onHoldEnough += _ => heard.Add("hold");
        button.onClick += _ => heard.Add("click");

        button.OnPointerDown(default);
        Step(0.2);
        // Half full after 0.2 s means a hold of about 0.4 s. One second later it has fired and the
        // fill is empty again, but the button stays pressed in at 0.95 because the pointer is
        // still down.
        Assert.Equal(0.5, fill?.FillAmount ?? 0, 0.05);
        Step(1);
        Assert.Equal((0, 0.95f), (fill?.FillAmount, button.Transform.LocalScale.X));

        // Switched off in the middle of a press, the button has to return to full size and ignore
        // the release, the new press and the click that follow.
        button.interactable = false;
        button.OnPointerUp(default);
        button.OnPointerDown(default);
        button.OnPointerClick(default);
        Step(1);
        Assert.Equal(["hold"], heard);
        Assert.Equal(("button_disabled", 1), (face?.Sprite?.Name, button.Transform.LocalScale.X));
    }

    [Fact]
    public void A_hold_is_told_while_the_button_still_shows_it()
    {
        var button = InlineTemplate.Spawn<PressAndHoldButton>("""
            Root +Image +PressAndHoldButton imgFill=@Fill
              Fill +Image fillAmount=0
            """);
        var fill = button.Node("Fill").GetComponent<Image>();
        var told = new List<float?>();
        // Records the fill at the moment of the call. The pattern below asks for exactly one call
        // with the fill above 0.9, so listeners must be told before the fill is reset.
        button.onHoldEnough += _ => told.Add(fill?.FillAmount);

        button.OnPointerDown(default);
        Step(1);
        Assert.True(told is [> 0.9f], $"Told at {string.Join(", ", told)}.");
        Assert.Equal(0, fill?.FillAmount);
    }

    [Fact]
    public void The_default_avatar_gives_way_when_the_user_has_a_picture()
    {
        SetAvatar("");
        var head = InlineTemplate.Spawn<WechatHead>("""
            Root +WechatHead objDefault=@Default netImgHead=@Picture
              Default
              Picture +RawImage +NetImageView
            """);
        StepFrames();
        Assert.True(head.Node("Default").SceneObject.ActiveSelf);

        SetAvatar("http://heads.test/me");
        // No frame is stepped after the event, so the head has to switch while the event is being
        // handled.
        Assert.False(head.Node("Default").SceneObject.ActiveSelf);
        Assert.Equal("http://heads.test/me", head.GetComponentInChildren<NetImageView>()?.imageUrl);

        static void SetAvatar(string address)
        {
            // The user info is private and set by name through reflection, so a renamed m_UserInfo
            // has to be changed here too.
            typeof(RewardsMgr).GetField("m_UserInfo", BindingFlags.Instance | BindingFlags.NonPublic)
                ?.SetValue(RewardsMgr.S, new RewardsUser { m_Avatar = address });
            EventSystem.S.Send(RewardsEventID.OnUserInfoRefresh);
        }
    }

    [Fact]
    public void A_line_is_two_caps_and_a_body_with_joints_between_them()
    {
        var line = InlineTemplate.Spawn<UILineRenderer>("Root size=200,200 pivot=0,0 +UILineRenderer points=[0,0 100,0]");
        var mesh = new Mesh();
        line.BuildMesh(mesh);

        // Each quad has six vertices, and the first and third give its two ends. The caps cover 0
        // to 24 and 76 to 100, the joints have no width on a straight line, and the body between
        // them repeats the middle of the texture, u = 0.5.
        Assert.Equal(
            [(0, 24, 0, 0.5f), (24, 24, 0.5f, 0.5f), (24, 76, 0.5f, 0.5f), (76, 76, 0.5f, 0.5f), (76, 100, 0.5f, 1)],
            mesh.Vertices.Chunk(6).Select(quad => (quad[0].Position.X, quad[2].Position.X, quad[0].Uv.X, quad[2].Uv.X)));
        Assert.Equal(new Rect(0, -1, 100, 2), mesh.Bounds);

        // The line now points upwards, so its width in x is just the thickness of 2.
        line.lastPoint = new Vector2(0, 100);
        line.BuildMesh(mesh);
        Assert.Equal(2, mesh.Bounds.Width, 0.001);

        // A single point gives nothing to draw. The mesh is the one used before, so BuildMesh also
        // has to clear the old vertices.
        line.Points = [Vector2.One];
        line.BuildMesh(mesh);
        Assert.Equal(0, mesh.Bounds.Width);
    }

    [Theory]
    [InlineData("", "", 121.9, 1.219)]
    [InlineData("lockX", "", 100, 1.219)]
    [InlineData("", "  Second", 121.9, 1)]
    public void Content_grows_with_a_tall_screen_and_takes_an_only_child_along(
        string fields, string more, double width, double scale)
    {
        // The text in more starts with two spaces, which makes Second a sibling of First. With two
        // children the scaler resizes only itself and leaves their scale at 1.
        var scaler = InlineTemplate.Spawn<UIContentScaler>($"Root size=100,100 +UIContentScaler {fields}\n  First\n{more}");
        StepFrames(2);

        Assert.Equal(width, scaler.Transform.Size.X, 0.1);
        Assert.Equal(121.9, scaler.Transform.Size.Y, 0.1);
        Assert.Equal(scale, scaler.Node("First").LocalScale.X, 0.001);
    }

    // 60 / 30 = 2. A zero on either side must leave the scale at 1, since there is no ratio to
    // form or the text would shrink to nothing.
    [Theory]
    [InlineData(30, 60, 2)]
    [InlineData(30, 0, 1)]
    [InlineData(0, 60, 1)]
    public void Only_a_text_of_fixed_pictures_is_scaled_to_its_font_size(int lineHeight, int fontSize, float scale)
    {
        var text = InlineTemplate.Spawn<Text>($"Root +Text fontSize=45 +BitmapFontScaling bitmapFontOriginScale={lineHeight}");
        StepFrames();
        text.FontSize = fontSize;
        StepFrames();
        Assert.Equal(scale, text.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData("me", "me.png")]
    [InlineData("me.PNG", "me.PNG")]
    public void A_portrait_is_saved_read_back_and_deleted(string name, string file)
    {
        // The uneven size and the single white pixel in a corner make a swapped, turned or
        // mirrored picture fail the comparison.
        var picture = new RenderTexture(4, 2);
        picture.SetPixel(3, 1, Color.White);

        Assert.True(PortraitSaver.Save(picture, name));
        Assert.True(File.Exists(Data[$"portrait/{file}"]));
        Assert.Equal(picture.GetPixels(), PortraitSaver.LoadTexture2Sprite(name)?.Texture.GetPixels());
        PortraitSaver.Delete(name);
        Assert.Null(PortraitSaver.LoadTexture2Sprite(name));
    }

    [Fact]
    public void A_portraits_name_cannot_leave_its_folder()
    {
        var outside = Data.Write("secret.png", "kept");

        Assert.False(PortraitSaver.Save(new RenderTexture(1, 1), "../secret"));
        Assert.Null(PortraitSaver.GetImageByte(outside));
        PortraitSaver.Delete("../secret");

        Assert.Equal("kept", File.ReadAllText(outside));
        // Saving, reading and deleting are each refused with one logged error, and taking the
        // errors here accounts for all three.
        Assert.Equal(3, TakeErrors().Count);
    }

    // The three stops lie at 0, 0.5 and 1. At 0.25 the result is halfway from black to white, 0.5;
    // at 0.75 halfway from white to grey, 0.75; past 1 the last stop holds.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(1.5f, 0.5f)]
    public void A_gradient_blends_between_its_stops(float percentage, float grey) => Assert.Equal(
        new Color(grey, grey, grey), ColorGradientHelper.CalcualteColor([Color.Black, Color.White, Color.Gray], percentage));

    [Fact]
    public void The_colour_tables_are_packed_and_outlive_their_loader()
    {
        ResMgr.S.InitResMgr();
        ColorModule.S.Init();
        Step(1);

        Assert.NotEqual(ColorModule.S.GetColor(0), ColorModule.S.GetColor(1));
        Assert.NotEqual(ColorModule.S.GetBtnColor(0), ColorModule.S.GetBtnBuyColor(0));
        Assert.Equal(Color.White, ColorModule.S.GetStarColor(99));
    }
}
