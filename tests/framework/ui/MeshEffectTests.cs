/*
 * Checks the effects that reshape or recolour graphics, using one prefab from the "effects"
 * fixture. The constructor makes a fresh instance for each test, and Find and MeshOf reach into it
 * by path. Most checks read built vertices or component values, while the mask and the cover are
 * judged by the pixels of a screenshot.
 */
namespace Ostrel.Tests;

public sealed class MeshEffectTests : EngineTest
{
    private readonly SceneObject m_Root;

    public MeshEffectTests() : base(Fixture("effects"))
    {
        m_Root = Assets.Load<SceneObject>("Effects").Instantiate();
        StepFrames();
    }

    /// <summary>
    /// Counted from the front, the cards have 0.8, 0.6, 0.4 and 0.2. The fifth would reach 0 but is
    /// held at 0.2.
    /// </summary>
    [Fact]
    public void Siblings_further_back_are_fainter_down_to_a_fifth() => Assert.Equal(
        [0.2f, 0.2f, 0.4f, 0.6f, 0.8f],
        Find<Transform>("Stack").GetComponentsInChildren<Image>().Select(card => MathF.Round(card.Alpha, 3)));

    [Fact]
    public void A_gradient_runs_from_bottom_to_top_and_survives_a_flat_mesh()
    {
        Assert.All(MeshOf("Shaded"), v => Assert.Equal(v.Position.Y > 0 ? new Color(1, 0, 0) : new(0, 0, 1), v.Color));

        var flat = new Mesh();
        // The quad has no height, so there is no span to spread the gradient over. Its vertices
        // must still get a proper colour, the bottom one.
        flat.AddQuad(new Rect(0, 5, 10, 0), default, Color.White);
        Find<Gradient>("Shaded").ModifyMesh(flat);
        Assert.All(flat.Vertices, vertex => Assert.Equal(new Color(0, 0, 1), vertex.Color));
    }

    [Fact]
    public void A_quad_is_bent_only_onto_four_points()
    {
        var bender = Find<UIMeshModify>("Bent");
        // A quad is built as six vertices, two of them repeated, so Distinct brings it back to its
        // four corners in order.
        Assert.Equal(bender.m_BindPos, MeshOf("Bent").Select(vertex => vertex.Position).Distinct());
        Assert.Equal([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], MeshOf("Bent").Select(vertex => vertex.Uv).Distinct());

        bender.m_BindPos = bender.m_BindPos[..3];
        // With three points the bend is skipped and the corner returns to its plain place.
        Assert.Equal(new Vector3(80, 80, 0), MeshOf("Bent")[2].Position);
    }

    [Fact]
    public void The_grid_covers_the_quad_and_is_empty_without_cells()
    {
        // Four by two cells, each made of two triangles with six vertices.
        Assert.Equal(4 * 2 * 6, MeshOf("Grid").Count);
        Assert.Equal(new Vertex(new Vector3(80, 80, 0), Color.White, Vector2.One), MeshOf("Grid")[^3]);

        Find<TestMeshEffect>("Grid").m_CountX = 0;
        Assert.Empty(MeshOf("Grid"));
    }

    [Fact]
    public void Particles_stay_within_the_effect_mask()
    {
        var picture = Screenshot.Take();
        var window = Find<Transform>("Window").WorldRect;

        Assert.Single(picture.GetPixels((int)window.XMax + 1, (int)window.Y, 60, 160).Distinct());
        // The same strip inside the window must show more than one colour. Without this, the check
        // outside would also pass if no particles were drawn.
        Assert.True(picture.GetPixels((int)window.XMax - 61, (int)window.Y, 60, 160).Distinct().Count() > 1);
    }

    [Fact]
    public void The_cover_closes_and_opens_and_reports_each_end()
    {
        var cover = Find<SwitchAnimShaderEffect>("Cover");
        var ends = 0;
        cover.SceneObject.SetActive(true);

        cover.FadeIn(() => ends++);
        StepUntil(() => ends == 1, 1.1);
        // Gives the final state of the fade a chance to be drawn before the picture is taken.
        StepFrames();
        Assert.Equal([Color.Black], Screenshot.Take().GetPixels().Distinct());

        cover.FadeOut(() => ends++);
        StepUntil(() => ends == 2, 1.1);
        StepFrames();
        Assert.DoesNotContain(Color.Black, Screenshot.Take().GetPixels(2, 2, 4, 4));
    }

    [Theory]
    [InlineData(100, -200, 100, -200, 200)]    // along the bottom edge, the fold is halfway
    [InlineData(-900, -200, -300, -200, 0)]    // never farther than a page from the binding
    [InlineData(100, -100, 100, -100, 175)]
    public void The_page_corner_follows_as_far_as_the_binding_allows(int x, int y, int cornerX, int cornerY, int foldX)
    {
        var book = Find<BookEffect>("Book");
        book.Follow(new Vector2(x, y));

        Assert.Equal(new Vector2(cornerX, cornerY), Vector2.Round(book.c));
        // The fold crosses the bottom edge where it is equally far from the resting corner at
        // (300, -200) and the lifted one. For (100, -200) that is halfway, at 200; lifting the
        // corner to (100, -100) moves it to 175.
        Assert.Equal(new Vector2(foldX, -200), Vector2.Round(Find<Transform>("Book/Plane").LocalPosition.XY()));
    }

    /// <summary>
    /// Accepts derived types, so a path can be asked for as a base such as Graphic. A missing
    /// object or component fails the assertion.
    /// </summary>
    private T Find<T>(string path) where T : class =>
        Assert.IsType<T>(m_Root.Transform.Find(path)?.GetComponent<T>(), exactMatch: false);

    private List<Vertex> MeshOf(string path)
    {
        // Builds anew at each call, so a changed effect field shows in the next result.
        var mesh = new Mesh();
        Find<Graphic>(path).BuildMesh(mesh);
        return mesh.Vertices;
    }
}
