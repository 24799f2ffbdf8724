/*
 * Checks the pig album: its cards, its one-time prize for a full set and the rule sheet. The
 * constructor starts the game, OpenWith takes the player to a level with the wanted number of
 * pigs, and Exchange presses the prize button. The prize is judged from two sides, the "tujian"
 * entries in the service's books and isExchangePack in the record.
 */
namespace Mistova.Game.Tests;

public sealed class AlbumTests : ScreenTest
{
    public AlbumTests() => Enter();

    private List<long> Prizes => new RewardsAudit(Data.Path).Entries("tujian");

    [Fact]
    public void A_part_filled_album_shows_the_rest_as_shadows_and_pays_nothing()
    {
        var album = OpenWith(pigs: 9);
        var cards = album.GetComponentsInChildren<PigMapItem>().Where(card => card.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal(30, cards.Count);
        // Nine pigs make cards 0 to 8 white with the mark; the others keep their own picture, but
        // in black.
        Assert.All(cards.Index(), card =>
        {
            var icon = Field<Image>(card.Item, "m_ImgIcon");
            Assert.Equal($"pig{card.Index + 1}", icon.Sprite?.Name);
            Assert.Equal(card.Index < 9 ? Color.White : Color.Black, icon.Color);
            Assert.Equal(card.Index < 9, Field<SceneObject>(card.Item, "m_ObjRight").ActiveInHierarchy);
        });
        Assert.Superset(new HashSet<string> { "9/30", "农夫猪" }, Player.Texts().ToHashSet());
        Assert.Equal(0.3f, Field<Image>(album, "m_ImgProgress").FillAmount);
        Assert.All(TDLevelConfigTable.DicPig.Values, pig => Assert.True(TDLanguageTable.TryGet(pig, out _), pig));

        Exchange();
        // 30 less 9 leaves 21 to find, and the message stands on the screen twice after the tap.
        Assert.Equal(2, Player.Texts().Count(text => text == "再集齐21种小猪可兑换猪币"));
        Assert.Empty(Prizes);

        Player.Scroll(new Vector2(375, 700), 30);
        Step(1);
        Assert.Equal(0, album.GetComponentsInChildren<ScrollView>().Single().VerticalNormalizedPosition, tolerance: 0.01);
    }

    [Fact]
    public void A_failed_exchange_stays_open_and_the_retry_pays_once()
    {
        OpenWith(pigs: 30);
        StandIns.Faults.Set("rewards", Fault.Fail);
        Exchange();
        Assert.Superset(new HashSet<string> { "兑换失败，请稍后再试", "可兑换猪币" }, Player.Texts().ToHashSet());
        Assert.False(IsOpen("WaitingPanel") || Record.isExchangePack);
        Assert.NotEmpty(TakeErrors());

        StandIns.Faults.Set("rewards", Fault.Work);
        Exchange();
        Assert.Contains("+200元", Player.Texts());
        Exchange();
        Assert.Equal(2, Player.Texts().Count(text => text == "已兑换猪币"));
        // 200 yuan in fen, and a single entry although the button was pressed three times.
        Assert.Equal([20_000], Prizes);
        Assert.False(Record.GetIsDataDirty());
    }

    [Fact]
    public void An_exchange_that_the_record_missed_is_marked_at_the_next_tap()
    {
        // Pays the prize without the album, so the books know of it and the record does not.
        BonusMgr.S.DoMission("tujian", null);
        OpenWith(pigs: 30);
        Exchange();

        Assert.NotEmpty(TakeErrors());
        Assert.True(Record.isExchangePack);
    }

    [Fact]
    public void An_answer_that_comes_after_the_album_has_closed_still_counts()
    {
        PointerEvents.Send(Field<Button>(OpenWith(pigs: 30), "m_BtnExchange").SceneObject, PointerAction.Click);
        // No Step has run since the click, so the answer arrives with the panel gone.
        UIMgr.S.ClosePanelAsUIID(UIID.PigMapPanel);
        Step(3);

        Assert.True(Record.isExchangePack);
        Assert.False(IsOpen("WaitingPanel"));
    }

    [Fact]
    public void The_rule_sheet_shows_only_the_rules_asked_for()
    {
        // The headings follow the numbers of RuleType, so a new rule needs its heading at the
        // matching place.
        string[] headings = ["闯关遇见小猪", "使用道具来打卡", "闯关来打卡"];
        foreach (var rules in Enum.GetValues<RuleType>())
        {
            Open(UIID.PigMapRulePanel, rules);
            Assert.Equal([headings[(int)rules]], Player.Texts().Intersect(headings));
            Player.Enter();
        }
    }

    private void Exchange()
    {
        Player.Press("PigMapPanel", "m_BtnExchange");
        Step(0.3);
    }

    private AbstractPanel OpenWith(int pigs)
    {
        // A pig comes with clearing its level, so the player goes to the level after it. First
        // throws when no level unlocks that number.
        JumpToLevel(TDLevelConfigTable.dataList.First(level => level.unlockPigId == pigs).levelID + 1);
        return Open(UIID.PigMapPanel);
    }
}
