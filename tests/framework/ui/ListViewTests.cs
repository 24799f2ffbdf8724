/*
 * Checks the recycling lists: which cells they fill, where they place them, and how they scroll,
 * snap and take clicks. OpenList builds a panel with a 500 x 450 list and 100 x 100 cells, and
 * Fill serves as the cell renderer. Fill writes the index into the cell and into m_Filled, so
 * m_Filled tells which items were drawn and in what order.
 */
namespace Ostrel.Tests;

public sealed class ListViewTests : UITest
{
    private readonly List<int> m_Filled = [];

    [Fact]
    public void Ten_thousand_rows_scroll_with_only_the_visible_cells()
    {
        var list = OpenList<USimpleListView>("spacing=0,10", 10000);
        // Rows are 110 apart, so a view 450 high shows rows 0 to 4, the last by 10 units. The
        // sixth cell is a spare.
        Assert.Equal([0, 1, 2, 3, 4, 5], m_Filled);

        InputQueue.MovePointer(CentreOf(list));
        InputQueue.TurnWheel(new Vector2(0, -1));
        Step(1);
        // At 90 the first row, 100 high, is still partly in view, so no cell has been refilled.
        Assert.Equal((90, 6), (MathF.Round(list.content.AnchoredPosition.Y), m_Filled.Count));

        InputQueue.TurnWheel(new Vector2(0, -2));
        Step(1);
        // Two more notches reach 270. Rows 0 and 1 end at 100 and 210, so their two cells are
        // reused for rows 6 and 7.
        Assert.Equal([6, 7], m_Filled[6..]);

        list.GetComponent<ScrollView>()!.VerticalNormalizedPosition = 0;
        StepFrames();
        Assert.Contains("9999", Texts);
        Assert.Equal(6, list.content.Children.Length);
    }

    [Fact]
    public void Setting_the_count_refills_and_a_forced_update_does_not()
    {
        var list = OpenList<USimpleListView>("", 3);
        list.ForceUpdateList();
        list.SetDataCount(2);
        // Three fills come from opening and two from the new count; the forced update in between
        // adds none.
        Assert.Equal([0, 1, 2, 0, 1], m_Filled);
        Assert.Equal(["0", "1"], Texts);
    }

    // The view is 500 x 450 about the origin, and a cell is 100 x 100.
    [Theory]
    [InlineData("USimpleListView", "alignment=Right spacing=0,10 padding=5,20", 1, 195, 45)]
    [InlineData("USimpleListView", "layout=Horizontal alignment=Top padding=20,0", 0, -180, 175)]
    [InlineData("USimpleListView", "layout=Horizontal alignment=Bottom spacing=10,0", 1, -90, -175)]
    [InlineData("UGridListView", "spacing=20,20", 5, -80, 55)]
    [InlineData("UGridListView", "layout=Horizontal maxCol=2 padding=5,-5", 3, -95, 70)]
    [InlineData("USimpleDiffSizeListView", "alignment=Mid spacing=0,10", 1, 0, 55)]
    public void Cells_are_placed_by_their_layout(string type, string fields, int index, float x, float y)
    {
        var list = OpenList<IUListView>(fields, 20, type);
        // Centres are in screen units, so half the screen is taken off to measure from the origin.
        // In the first case x is 250 - 5 - 50 = 195, and y is 225 - 20 - 110 - 50 = 45. The plain
        // grid fits four cells a row, so index 5 is in the second row and column: x is -250 + 120
        // + 50 = -80.
        var centre = CentreOf(list.GetCellRootByIndex(index)!) - Screen.Size / 2;
        Assert.Equal(new Vector2(x, y), Vector2.Round(centre));
    }

    [Fact]
    public void A_short_list_is_centred_until_it_grows()
    {
        var list = OpenList<USimpleListView>("alignment=Mid viewPort=@View", 1);
        Assert.Equal(Screen.Size / 2, Vector2.Round(CentreOf(list.GetCellRootByIndex(0)!)));
        list.SetDataCount(50);
        // Once the cells overflow the list, the view port is back at the list's full size.
        Assert.Equal(list.Transform.Size, list.viewPort?.Size);
    }

    [Fact]
    public void A_grid_too_narrow_for_one_cell_says_so_and_uses_one()
    {
        var list = OpenList<UGridListView>("spacing=600,0", 3);
        // A cell and its gap take 700 of the 500 units, so none would fit. The list logs this and
        // goes on with one per row.
        Assert.Contains("too small", Assert.Single(TakeErrors()));
        Assert.Equal((1, 3), (list.numPerRow, m_Filled.Count));
    }

    [Fact]
    public void A_click_finds_its_item_at_any_scale_but_not_in_the_gaps()
    {
        var list = OpenList<ClickedList>("spacing=0,20", 10);
        // Halving the scale makes screen distances differ from list distances, so the click has to
        // be converted before it can be matched to an item.
        list.Transform.LocalScale = new Vector3(0.5f);
        var (second, third) = (CentreOf(list.GetCellRootByIndex(1)!), CentreOf(list.GetCellRootByIndex(2)!));
        Click(third);
        // Halfway between two neighbouring centres lies the gap of 20, which belongs to no item.
        Click((second + third) / 2);
        Assert.Equal([2], list.Clicked);
    }

    [Fact]
    public void Snapping_comes_to_rest_on_an_item()
    {
        var list = OpenList<USimpleListView>("layout=Horizontal", 11);
        // Eleven items lie a tenth apart, so 0.33 settles on the item at 0.3 and the step to the
        // next one ends at 0.4.
        list.Move2Target(0.33f);
        Step(0.3);
        list.Move2Next();
        Step(0.3);
        Assert.Equal(0.4f, list.normalizedPosition.X, 3);
    }

    [Fact]
    public void The_looping_list_mixes_sizes_and_keeps_few_cells()
    {
        AddFixture(ProbeID.A, """
            A:Panel +AbstractPanel
              List size=500,450 +ScrollView +RectMask +ListView contentSpacing=10 scrollbarHandle=@Handle
                Track stretch-y size=10,0
                  Handle
              Row size=500,100 inactive +Text
              Heading size=500,40 inactive +Text
            """);
        var panel = Open<AbstractPanel>(ProbeID.A).Transform;
        var list = panel.GetComponentInChildren<ListView>()!;
        list.templateProvider = index => panel.Find(index % 10 == 0 ? "Heading" : "Row")!.SceneObject;
        list.cellUpdater = Fill;
        list.RefillCells(1000);
        // The heading ends at 40 and each row adds 110, so row 4 covers 380 to 480 and is the last
        // to reach into the view.
        Assert.Equal(["0", "1", "2", "3", "4"], Texts);

        // The content is about 104,000 units long, so each step moves some 207, less than the
        // view's 450, and no item is jumped over. The loop runs slightly past zero and the
        // position is clamped, so rounding cannot stop it short of the end.
        for (var position = 1f; position > -0.01f; position -= 0.002f)
        {
            list.scrollView.VerticalNormalizedPosition = MathF.Max(position, 0);
            StepFrames();
        }

        var last = Text.Visible().Single(shown => shown.Text.Content == "999").Text;
        // The last row rests on the bottom edge: its centre is 225 - 50 = 175 below the middle.
        Assert.Equal(Screen.Size.Y / 2 - 175, CentreOf(last).Y, 0.5f);
        Assert.Equal(Enumerable.Range(0, 1000), m_Filled);
        // Inactive cells are counted too, so a pool that kept growing out of sight would fail
        // here.
        Assert.InRange(list.GetComponentsInChildren<Text>(includeInactive: true).Count, 5, 10);

        list.RefillCells(2);
        // Two items take 40 + 10 + 100 = 150 units and fit in the view, so the scrollbar's track
        // is hidden.
        Assert.False(list.Transform.Find("Track")!.SceneObject.ActiveSelf);
    }

    private T OpenList<T>(string fields, int count, string? type = null) where T : IUListView
    {
        // The type name can be given apart from T, which lets a theory name the list in text and
        // use it through the interface.
        AddFixture(ProbeID.A, $"""
            A:Panel +AbstractPanel
              List size=500,450 +ScrollView +{type ?? typeof(T).Name} itemPrefab=@Cell needMask {fields}
                View stretch
              Cell size=100,100 +UListItemView +Text content=template
            """);
        var list = Open<AbstractPanel>(ProbeID.A).GetComponentInChildren<T>()!;
        // Set before the count, since setting the count is what fills the cells.
        list.SetCellRenderer(Fill);
        list.SetDataCount(count);
        StepFrames();
        return list;
    }

    private void Fill(Transform cell, int index)
    {
        cell.GetComponent<Text>()!.Content = index.ToString();
        m_Filled.Add(index);
    }

    public sealed class ClickedList : USimpleListView
    {
        public List<int> Clicked { get; } = [];

        protected override void OnClick(int index) => Clicked.Add(index);
    }
}
