/*
 * Gives the packer small content folders and checks that a mistake is named by file and line and
 * that cached art is redrawn when its colours change. The constructor writes a valid base, a
 * palette with `leaf` and a sprite `dot`, to which a test adds a file or a change. `Read` then
 * loads the folder afresh.
 */
namespace Calvorn.Packer.Tests;

public sealed class PackerTests : EngineTest
{
    /// <summary>
    /// Left without its closing `&gt;`, so that a case can add attributes as well as child
    /// elements.
    /// </summary>
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'";

    public PackerTests()
    {
        Data.Write("content/palette.txt", "leaf #00FF00");
        Data.Write("content/art/dot.svg", Svg + "><rect width='10' height='10' fill='var(--leaf)'/></svg>");
    }

    /// <summary>
    /// A message beginning with a number names the line; one beginning `: ` concerns the file as a
    /// whole. Several cases lean on the base content, such as `clip=dot`, which finds a sprite
    /// where a sound is needed.
    /// </summary>
    [Theory]
    [InlineData("templates/A.template", "A\n  B +Image sprite=blot", ":2: Unknown Sprite 'blot'")]
    [InlineData("templates/A.template", "A +AudioSource clip=dot", ":1: 'dot' is a Sprite")]
    [InlineData("templates/A.template", "A +Image sprite=A", ": It refers to itself")]
    [InlineData("templates/A.template", "B", ":1: This file must have one root, called 'A'")]
    [InlineData("templates/A.template", "A +MaskPanel", ": A panel needs a Canvas")]
    [InlineData("templates/A.template", "A +Canvas +AbstractAnimPanel", ": An animated panel needs")]
    [InlineData("templates/A.template", "A +Canvas +AbstractAnimPanel +AnimationElement elementName=B", ": An animated panel")]
    [InlineData("templates/Dot.template", "Dot", ": The name 'Dot' is taken")]
    [InlineData("template/A.template", "A", ": 'template' is not one of the content folders")]
    [InlineData("records/A.record", "Image", ":1: Unknown DataAsset 'Image'")]
    [InlineData("pieces/a.pieces", "piece A\npiece A", ":2: There is already a piece 'A'")]
    [InlineData("art/a.svg", Svg + ">\n<rect fill='var(--puce)'/></svg>", ":2: Unknown colour 'puce'")]
    [InlineData("art/a.svg", Svg + ">\n<rect fill='url(#glow)'/></svg>", ":2: '#glow' leads nowhere")]
    [InlineData("art/a.svg", Svg + ">\n<rect>\n</svg>", ":3: ")]
    [InlineData("art/a.svg", Svg + " data-slice='6'/>", ":1: The slice borders overlap")]
    [InlineData("sounds/a.sound", "\nnonsense", ":2: ")]
    [InlineData("tables/a.txt", "a\tb\nint\n", ":2: Expected 2 cells")]
    public void A_mistake_stops_the_packer_and_is_named_by_file_and_line(string file, string text, string message)
    {
        var path = Data.Write("content/" + file, text);

        // Reading happens inside the delegate, so a mistake counts whether loading or the checks
        // find it.
        var errors = Assert.Throws<ContentErrors>(() => ContentChecks.Run(Read()));

        // The message has to begin with this mistake, so an unrelated one reported earlier would
        // fail the case.
        Assert.StartsWith(path + message, errors.Message);
    }

    [Fact]
    public void Cached_art_follows_a_change_of_the_palette()
    {
        Assert.Equal(new Color(0, 1, 0), ColorOfDot());
        Data.Write("content/palette.txt", "leaf #0000FF");
        // The SVG itself has not changed since the first reading filled the cache, so a cache that
        // looked at the art file alone would still give green.
        Assert.Equal(new Color(0, 0, 1), ColorOfDot());

        Color ColorOfDot() => Assert.IsType<Sprite>(Read().Find("dot")).Texture.GetPixel(5, 5);
    }

    /// <summary>
    /// Each call makes new objects; what carries over between two readings is the cache folder on
    /// disk.
    /// </summary>
    private GameContent Read() => new([Data["content"]], new BuildCache(Data["cache"]));
}
