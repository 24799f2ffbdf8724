/*
 * Draws small scenes and compares chosen points with colours worked out from the layout. Most
 * tests go through the screenshot of the base class; those about a surface draw to a CpuSurface of
 * their own size and read its picture. The expected numbers rest on a screen of 750 by 1334 units
 * with a white background, so white at a point usually means that nothing was drawn there.
 */
namespace Ostrel.Engine.Tests;

public sealed class PaintingTests : DrawingTest
{
    [Fact]
    public void Sprites_and_canvases_sort_by_order_then_depth_then_tree()
    {
        var near = WorldSprite("r", z: -1);
        var far = WorldSprite("g", z: 1);
        Box(Color.Black);
        var last = Box(Blue);
        // With equal orders depth decides, and the sprite at z = -1 covers the canvas.
        AssertShows((0, 0, Red));

        near.Enabled = false;
        // The canvas covers the sprite at z = 1, and of its two boxes the later sibling is on top.
        AssertShows((0, 0, Blue));

        far.SortingOrder = 5;
        // An order of 5 outweighs the greater depth.
        AssertShows((0, 0, Green));

        // The box gets a canvas of its own at order 6, above the sprite's 5; destroying it puts
        // the box back under the order of its parent canvas.
        var lift = last.SceneObject.AddComponent<Canvas>();
        (lift.OverrideSorting, lift.SortingOrder) = (true, 6);
        AssertShows((0, 0, Blue));

        lift.Destroy();
        AssertShows((0, 0, Green));

        far.SceneObject.Layer = 9;
        // Mask 1 has bit 0 alone, which leaves out the sprite on layer 9.
        Camera.CullingMask = 1;
        AssertShows((0, 0, Blue));
    }

    [Fact]
    public void A_sprite_stands_upright_on_its_pivot_at_a_size_free_of_its_pixels()
    {
        // 200 pixels at 200 per unit make one world unit, which is 100 canvas units. The pivot at
        // zero puts the lower left corner on the middle of the screen.
        var sprite = new Sprite(Pixels(100, "rg", "bb"), pixelsPerUnit: 200) { Pivot = Vector2.Zero };
        new SceneObject("Sprite").AddComponent<SpriteRenderer>().Sprite = sprite;

        Assert.Equal(new Vector2(100), sprite.Size);
        AssertShows((25, 75, Red), (75, 75, Green), (5, 5, Blue), (-5, 5, Color.White), (105, 5, Color.White));
    }

    [Fact]
    public void Slicing_keeps_the_border_and_stretches_the_middle()
    {
        Add<Image>(0, 0, 400, 200).Sprite =
            new Sprite(Pixels(20, "rgr", "gbg", "rgr"), 200) { Border = new Border(10, 10, 10, 10) };

        // One cell of the picture is 20 pixels or 10 units, just the border. Plain stretching
        // would make the red corner 133 units wide, so the points at -170 would be red.
        AssertShows((-195, 95, Red), (-170, 95, Green), (195, 0, Green), (-170, 75, Blue), (195, -95, Red));
    }

    /// <summary>
    /// The box spans -50 to 50, so a quarter reaches from -50 to -25, or from 25 to 50 when
    /// reversed. Radial filling starts at the top and runs clockwise, reversed the other way.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, -40, 0, -10, 0)]
    [InlineData(FillMethod.Horizontal, true, 40, 0, 10, 0)]
    [InlineData(FillMethod.Vertical, false, 0, -40, 0, -10)]
    [InlineData(FillMethod.Radial, false, 30, 30, 30, -30)]
    [InlineData(FillMethod.Radial, true, -30, 30, 30, 30)]
    public void A_quarter_fill_shows_that_quarter(FillMethod method, bool reversed, int x, int y, int emptyX, int emptyY)
    {
        var image = Box(Red);
        (image.Type, image.FillMethod, image.FillReversed, image.FillAmount) = (ImageType.Filled, method, reversed, 0.25f);

        AssertShows((x, y, Red), (emptyX, emptyY, Color.White));
    }

    [Fact]
    public void Masks_nest_and_end_with_their_branch()
    {
        // The window leaves y from 0 to 50, and the shape, placed relative to it, spans -50 to 50
        // with its left half opaque. Red can show just where both agree: x from -50 to 0 and y
        // from 0 to 50.
        var window = Add<RectMask>(0, 25, 300, 50);
        var shape = Add<Image>(0, -25, parent: window);
        shape.Sprite = new Sprite(Pixels(50, "w.", "w."));
        shape.SceneObject.AddComponent<Mask>().ShowGraphic = false;
        Box(Red, size: 400, parent: shape);
        // Added after the masked branch but outside it, so neither mask may cut it.
        Box(Blue, x: 200);

        AssertShows((-25, 25, Red), (25, 25, Color.White), (-25, -25, Color.White), (-100, 25, Color.White), (200, -25, Blue));
    }

    [Fact]
    public void Groups_tints_and_materials_change_the_colour()
    {
        var group = Add<CanvasGroup>(-200);
        group.Alpha = 0.5f;
        Box(Color.Black, parent: group);
        Box(Green).Sprite = new Sprite(Pixels(4, "w"));
        Box(Red, x: 200).Material = new Material(Shader.Grey);

        // Half-transparent black over white gives grey, a white texture takes on the tint, and
        // pure red has a brightness of about 0.3.
        AssertShows((-200, 0, Color.Gray), (0, 0, Green), (200, 0, new Color(0.3f, 0.3f, 0.3f)));
    }

    [Fact]
    public void The_hole_shader_leaves_its_shape_open_within_the_edge()
    {
        var material = Box(Color.Black, size: 2000).Material = new Material(Shader.Hole);
        (string, float)[] circle = [("_CenterX", 0.5f), ("_CenterY", 0.5f), ("_Width", 0.2f), ("_Height", 0.1f), ("_Shape", 2)];
        foreach (var (name, value) in circle)
            material.SetFloat(name, value);
        // The first two points are 140 from the middle and inside the circle; (120, 120) is about
        // 170 away and stays covered.
        AssertShows((140, 0, Color.White), (0, 140, Color.White), (120, 120, Color.Black));

        material.SetFloat("_Shape", 1);
        material.SetFloat("_CheckEdge", 1);
        material.SetVector("_Edge", new Vector4(0, 0.5f, 1, 1));
        // Shape 1 opens the corner that the circle left covered, and the edge, from 0.5 to 1 in y,
        // closes the lower half.
        AssertShows((120, 120, Color.White), (0, -20, Color.Black));
    }

    [Fact]
    public void A_camera_with_a_target_draws_there_and_not_on_the_screen()
    {
        var camera = new SceneObject("Preview").AddComponent<Camera>();
        (camera.TargetTexture, camera.OrthographicSize, camera.Background) = (new RenderTexture(64, 64), 1f, Blue);
        // Far to the side of the main camera, so the sprite can reach the screen through the
        // texture alone.
        camera.Transform.Position = new Vector3(100, 0, -10);
        WorldSprite("r", z: 0).Transform.Position = new Vector3(100, 0.5f, 0);
        Add<RawImage>().Texture = camera.TargetTexture;

        // An orthographic size of 1 shows two world units over the image's 100, so 25 up is y =
        // 0.5, the sprite's centre. White at the last point shows that the blue background stayed
        // in the target.
        AssertShows((0, 25, Red), (0, -25, Blue), (0, 200, Color.White));
    }

    [Fact]
    public void A_surface_of_another_shape_shows_bars_and_maps_the_pointer_back()
    {
        using var surface = new CpuSurface(10, 10);
        // The height halves the screen, 667 / 1334, so the picture is 375 wide and the bars are
        // (1001 - 375) / 2 = 313 each. Column 312 is the last black one.
        surface.Resize(1001, 667);
        surface.Draw();
        var picture = surface.ToTexture();

        Assert.Equal([Color.Black, Color.White], picture.GetPixels(312, 300, 2, 1));
        // The surface counts y from the top and the screen from the bottom, so the top edge maps
        // to 1334.
        Assert.Equal(new Vector2(0, 1334), surface.ToScreen(new Vector2(313, 0)));
        Assert.Equal(new Vector2(750, 0), surface.ToScreen(new Vector2(688, 667)));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        WorldSprite("r", z: 0).Color = Color.Gray;
        var round = Add<Image>();
        (round.Sprite, round.Type, round.FillMethod) = (new Sprite(Pixels(4, "w")), ImageType.Filled, FillMethod.Radial);
        round.FillAmount = 0.3f;
        var mask = round.SceneObject.AddComponent<Mask>();
        var text = Add<Text>(parent: mask);
        (text.Content, text.OutlineWidth) = ("第<color=red>3</color>关", 2);
        // Makes the text's mesh go through a modifier, so that path is measured as well.
        text.SceneObject.AddComponent<Unchanged>();
        var sparks = Add<ParticleSystem>();
        (sparks.Loop, sparks.Rate, sparks.MaxParticles, sparks.ColorOverLife) = (true, 60, 8, [Red, Red with { A = 0 }]);
        Box(Red).Material = new Material(Shader.Iris);
        using var surface = new CpuSurface(150, 267);
        var hits = new List<RaycastHit>();

        // The first round may allocate while buffers and caches fill up; the second has to manage
        // with what is there.
        BytesOfFrames();
        Assert.Equal(0, BytesOfFrames());

        long BytesOfFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                EngineHost.Step();
                // Clearing keeps the list's capacity, so the test adds no allocation of its own.
                hits.Clear();
                Raycaster.RaycastAll(OnScreen(0, 0), hits);
                surface.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void Textures_survive_encoding_and_refuse_what_is_not_a_picture()
    {
        var original = Pixels(1, "rg", "b.");
        var copy = Assert.IsType<Texture>(Texture.Decode(original.EncodePng()));

        // The bottom row comes first, so "b." stands before "rg".
        Assert.Equal([Blue, Color.Clear, Red, Green], copy.GetPixels());
        copy.SetPixel(1, 0, Red);
        copy.Unload();
        // The change made through SetPixel must outlast Unload.
        Assert.Equal([Blue, Red, Red, Green], copy.GetPixels());
        // Size alone is compared, as JPEG is lossy and has no alpha.
        Assert.Equal(2, Texture.Decode(original.EncodeJpeg())?.Width);
        Assert.Null(Texture.Decode("<html>404</html>"u8.ToArray()));
        Assert.Null(Texture.Decode([]));
        // Column 2 is just past the width of 2 and must not run on into the next row.
        Assert.Throws<ArgumentOutOfRangeException>(() => original.GetPixel(2, 0));
    }

    [Fact]
    public void A_changed_texture_shows_at_once_and_a_destroyed_one_not_at_all()
    {
        var texture = Add<RawImage>().Texture = Pixels(1, "r");
        AssertShows((0, 0, Red));
        // The image is not assigned again; the drawing has to notice the change in the texture
        // itself.
        texture.SetPixel(0, 0, Blue);
        AssertShows((0, 0, Blue));
        texture.DestroyNow();
        AssertShows((0, 0, Color.White));
    }

    [Fact]
    public void A_surface_that_draws_a_texture_reduced_follows_its_changes_and_has_it_back_after_a_long_absence()
    {
        var image = Add<RawImage>();
        var texture = image.Texture = Pixels(400, "r");
        // A tenth of the screen's size, so the 400 pixels of the texture shrink to about 10.
        using var surface = new CpuSurface(75, 133);
        Assert.Equal(Red, Shown());

        texture.SetPixels(Pixels(400, "b").GetPixels());
        Assert.Equal(Blue, Shown());

        image.Enabled = false;
        // Eleven seconds pass without the image on show, and enabling it must bring back the blue,
        // not the first red.
        Host.StepFrames(11 * Clock.StepsPerSecond);
        Assert.NotEqual(Blue, Shown());
        image.Enabled = true;
        Assert.Equal(Blue, Shown());

        Color Shown()
        {
            // Pixel (37, 66) is the middle of the 75 by 133 surface, where the image stands.
            surface.Draw();
            return surface.ToTexture().GetPixel(37, 66);
        }
    }

    /// <summary>
    /// Has no parent, so it sorts against the canvas as an object of the world, with z as its
    /// depth.
    /// </summary>
    private static SpriteRenderer WorldSprite(string color, float z)
    {
        var renderer = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(Pixels(100, color));
        renderer.Transform.Position = new Vector3(0, 0, z);
        return renderer;
    }

    private sealed class Unchanged : Component, IMeshModifier
    {
        public void ModifyMesh(Mesh mesh)
        {
        }
    }
}
