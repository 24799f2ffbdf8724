/*
 * Takes a new player from the guest login through two taps on the guide's words and a third on the
 * prop button, then checks that the board and the prop stock are as they were.
 */
namespace Mistova.Game.Tests;

public sealed class FirstRunGuideTests : GameTest
{
    [Fact]
    public void Three_taps_lead_through_and_touch_neither_the_tiles_nor_the_free_prop()
    {
        Start("""{ "install": { "organic": false } }""");
        WaitFor("LoginPanel");
        WaitUntilGone("LoadingPanel");
        Player.Press("LoginPanel", "m_TogBtnPriv");
        Player.Press("LoginPanel", "m_BtnGuestLogin");
        StepUntil(() => Player.Panels().Contains("GuideWordsPanel"));
        Step(0.5);
        Assert.DoesNotContain("LoadingPanel", Player.Panels());
        var tiles = Player.Tiles();
        var free = tiles.First(tile => tile.Free);

        foreach (var words in new[] { "三张相同", "放满七张" })
        {
            Assert.Contains(Player.Texts(), text => text.Contains(words));
            // The click lands on a free tile, so the unchanged tile list further down proves that
            // the guide kept the tap from the board.
            Player.Click(new Vector2(free.X, free.Y));
            Step(0.5);
        }

        Assert.Equal(["HighlightMaskPanel", "GuideHandPanel", "GuideWordsPanel"], Player.Panels().TakeLast(3));
        Player.Tap("移出");
        Step(0.5);

        Assert.DoesNotMatch("Guide|Message|Mask", string.Join(' ', Player.Panels()));
        Assert.Equal(tiles, Player.Tiles());
        Assert.Equal(1, Prefs.GetInt(Define.PropType.Remove.StockKey()));
        // A pick that reaches the row shows that the board takes input again.
        Player.PickBestTile();
        Assert.Single(Board.RowTiles);
    }
}
