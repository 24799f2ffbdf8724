/*
 * Feeds small texts to a content reader and checks the node tree or the error that comes out. Read
 * builds a new reader with a one-colour palette and the shared pieces, and WiredAt picks the
 * component whose members show what was set. The tests go from plain values and node settings to
 * references, pieces and mistakes. Indentation carries the tree in these texts, so changing the
 * spaces changes the meaning.
 */
namespace Ostrel.Engine.Tests;

public sealed class ContentFormatTests : EngineTest
{
    /// <summary>
    /// Plate demands words and falls back to a width of 100. Children given to a piece land in its
    /// slot: Inner goes into the Body that Wide takes over from Plate, and a child of Boxed goes
    /// down to Box/Body/Lining. Loop is there to be refused.
    /// </summary>
    private const string Pieces = """
        piece Plate(words width=100) size=$width,50 +Wired words="<$words>" count=1
          Label +Wired
          Body slot
        piece Wide(words):Plate words=$words width=300
          Inner
        piece Boxed
          Box:Plate words=box
            Lining slot
        piece Loop
          Again:Loop
        """;

    [Fact]
    public void Values_of_every_kind_reach_their_members()
    {
        // The quoted // belongs to the value while the one after Root starts a comment, and the
        // list in brackets runs on over a line end.
        var wired = WiredAt(Read("""
            Root // a comment
              +Wired count=-3 words="a \"b\"\n// c" flag
                offset=1,2.5 tint=cream/0.5 options=trim-entries,RemoveEmptyEntries
                steps=[{seconds=1}
                       {seconds=2}]
            """));

        Assert.Equal((-3, "a \"b\"\n// c", true), (wired.Count, wired.Words, wired.Flag));
        // Two numbers leave z at 0, and the part after the slash is the alpha.
        Assert.Equal((new Vector3(1, 2.5f, 0), new Color(1, 1, 0, 0.5f)), (wired.Offset, wired.Tint));
        Assert.Equal(StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries, wired.Options);
        Assert.Equal([1f, 2f], wired.Steps.Select(step => step.Seconds));
    }

    /// <summary>
    /// The parent spans -100 to 100 by -50 to 50. For the fourth row, stretch names the insets
    /// left, top, right and bottom: x = -100 + 1, y = -50 + 4, width = 200 - 1 - 3 and height = 100
    /// - 2 - 4. The pivot does not move a stretched node.
    /// </summary>
    [Theory]
    [InlineData("size=20,10 at=5,0", -5, -5, 20, 10)]
    [InlineData("size=20,10 anchor=top-left pivot=top-left at=5,-5", -95, 35, 20, 10)]
    [InlineData("stretch", -100, -50, 200, 100)]
    [InlineData("stretch=1,2,3,4 pivot=left", -99, -46, 196, 94)]
    [InlineData("stretch-x=10 anchor=bottom size=0,20 at=0,10", -90, -50, 180, 20)]
    [InlineData("size=20,10 scale=2", -20, -10, 40, 20)]
    public void Node_settings_place_the_rectangle(string settings, float x, float y, float width, float height) =>
        Assert.Equal(
            new Rect(x, y, width, height), Read($"Root size=200,100\n  Child {settings}").Transform.Children[0].WorldRect);

    [Fact]
    public void Children_inherit_the_layer_but_not_the_tag_or_the_state()
    {
        var root = Read("Root layer=5 tag=Prop inactive\n  \"A b\"\n  C layer=2\n    D");

        // D takes its layer from C, its direct parent, not from the root. The nodes below the
        // inactive root keep their own state on; the search needs true to include them.
        Assert.Equal(
            [("Root", 5, "Prop", false), ("A b", 5, "", true), ("C", 2, "", true), ("D", 2, "", true)],
            root.GetComponentsInChildren<Transform>(true)
                .Select(node => (node.Name, node.SceneObject.Layer, node.SceneObject.Tag, node.SceneObject.ActiveSelf)));
    }

    [Fact]
    public void References_find_the_nearest_node_and_follow_a_copy()
    {
        var copy = Read("""
            Root +Wired other=@B/Label nodes=[@Star* @.]
              A +Wired other=@Label call=@Root.Add
                Label +Wired
                Star1
              B +Wired @Other
                Label +Wired
                Other +Wired
                Star2
            """).Instantiate();

        Assert.Same(WiredAt(copy, "B/Label"), WiredAt(copy).Other);
        Assert.Same(WiredAt(copy, "A/Label"), WiredAt(copy, "A").Other);
        Assert.Same(WiredAt(copy, "B/Other"), WiredAt(copy, "B").Other);
        Assert.Equal(["Star1", "Star2", "Root"], WiredAt(copy).Nodes.Select(node => node.Name));

        // Count starts at 7, so adding 3 gives 10. Add takes one argument, and the second is
        // dropped.
        WiredAt(copy, "A").Call?.Invoke(3, "ignored");
        Assert.Equal(10, WiredAt(copy).Count);
    }

    [Fact]
    public void A_piece_takes_parameters_changes_and_children_without_changing_its_other_uses()
    {
        // On First, +Wired changes the component that Plate already brought, and >Label reaches a
        // node inside the piece, while Added is a new child and goes into the slot.
        var root = Read("""
            Root
              First:Wide words=one +Wired count=2
                >Label +Wired words=changed
                Added
              Second:Plate words=two
              Third:Boxed
                Gift
            """);

        var (first, second) = (WiredAt(root, "First"), WiredAt(root, "Second"));
        Assert.Equal(("<one>", 2, 300f), (first.Words, first.Count, first.Transform.Size.X));
        // Second is the control: it shows Plate's own count and width after First has changed
        // both.
        Assert.Equal(("<two>", 1, 100f), (second.Words, second.Count, second.Transform.Size.X));
        Assert.Equal(("changed", ""), (WiredAt(root, "First/Label").Words, WiredAt(root, "Second/Label").Words));
        Assert.Equal(["Inner", "Added"], root.Transform.Find("First/Body")?.Children.ToArray().Select(node => node.Name));
        Assert.Equal(0, root.Transform.Find("Second/Body")?.Children.Length);
        Assert.NotNull(root.Transform.Find("Third/Box/Body/Lining/Gift"));
    }

    [Theory]
    [InlineData("A +Nothing", "Unknown component 'Nothing'")]
    [InlineData("A +Wired colour=1", "Wired has no field 'colour'")]
    [InlineData("A +Wired count=1,5", "'1,5' is not a number")]
    [InlineData("A +Wired options=Fast", "'Fast' is none of")]
    [InlineData("A +Wired tint=puce", "Unknown colour 'puce'")]
    [InlineData("A +Wired tint=cream/0,1", "'0,1' is no alpha from 0 to 1")]
    [InlineData("A +Image sprite=missing", "Unknown Sprite 'missing'")]
    [InlineData("A +Wired other=@B", "'@B' leads nowhere")]
    [InlineData("A +Wired other=@Root", "'Root' has no Wired")]
    [InlineData("A +Wired other=@B\n    B\n    B", "fits several nodes")]
    [InlineData("A +Wired call=@A.Jump", "has a method 'Jump'")]
    [InlineData("A +Needy", "Needy.Partner must be set")]
    [InlineData("A +Needy partner=none", "Needy.Partner must be set")]
    [InlineData("A +Wired words=\"open", "closing quote")]
    [InlineData("A +Wired steps=[\n", "']' is missing")]
    [InlineData("A sise=1,2", "Unknown node setting or parameter 'sise'")]
    [InlineData("A at=1", "'at' takes 2 or 3 numbers")]
    [InlineData("A at=NaN,0", "'NaN' is not a number")]
    [InlineData("A:Nothing", "Unknown piece 'Nothing'")]
    [InlineData("A:Plate", "needs 'words'")]
    [InlineData("A:Plate words=x width=wide", "'wide' is not a number")]
    [InlineData("A:Loop", "contains itself")]
    [InlineData(">A", "must stand directly below")]
    public void A_mistake_names_its_file_and_line(string line, string message)
    {
        var error = Assert.Throws<ContentException>(() => Read("Root\n  " + line));

        Assert.Contains("Root.template:2: ", error.Message);
        Assert.Contains(message, error.Message);
    }

    private static SceneObject Read(string text)
    {
        // This palette gives cream as (1, 1, 0), and puce is left out of it on purpose of the
        // error row.
        var reader = new ContentReader(new Palette("palette.txt", "cream #FFFF00 // warm"), _ => null);
        // The pieces have to be known before a template that uses them is read.
        reader.AddPieces("test.pieces", Pieces);
        return reader.ReadTemplate("Root.template", text);
    }

    /// <summary>
    /// Fails the test when the node or its Wired is missing, since IsType does not accept null.
    /// </summary>
    private static Wired WiredAt(SceneObject root, string? path = null) =>
        Assert.IsType<Wired>((path is null ? root.Transform : root.Transform.Find(path))?.GetComponent<Wired>());
}
