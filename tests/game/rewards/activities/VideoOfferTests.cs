/*
 * Covers the offers that pay for a watched video: the two quick buttons, the offer at a level's
 * start, and the entry that fills with clears. Each test brings up the same panel by its own
 * route, then uses WatchAndExpect to watch the video and compare both balances before and after.
 * The daily counters in the record decide whether an offer appears, so several tests set them
 * close to their limits.
 */
namespace Mistova.Game.Tests;

public sealed class VideoOfferTests : ScreenTest
{
    private const string Offer = "ClearRewardPanel";

    private static (double Pack, double PigCoins) Balances =>
        (BonusMgr.S.GetServerPackCount(), BonusMgr.S.GetServerPigCoinCount());

    /// <summary>
    /// Looked up at each access, because a test closes and reopens the gaming panel and must not go
    /// on with an old entry.
    /// </summary>
    private static ClearEnterCtrl Entry => Hud.GetComponentsInChildren<ClearEnterCtrl>().Single();

    private static Button EntryButton => Field<Button>(Entry, "m_BtnSelf");

    [Theory]
    [InlineData("撸红包", "15元", 3000, "今日红包次数已撸完,请明天再来哦~")]
    [InlineData("撸猪币", "12元", 6000, "今日猪币次数已撸完,请明天再来哦~")]
    public void A_quick_offer_pays_once_for_each_video_up_to_its_daily_cap(string name, string red, int pigCoins, string refusal)
    {
        Enter();
        // The type test is compared with the name test, so the red-packet row picks the BtnLuRed
        // and the other row the button that is not one.
        var button = Hud.GetComponentsInChildren<QuickOfferButton>().Single(each => each is BtnLuRed == (name == "撸红包"));
        for (var left = 10; left > 0; left--)
        {
            Assert.Equal($"{left}", Field<Text>(button, "m_TextCount").Content);
            Player.Tap(name);
            WaitFor(Offer);
            Assert.Contains(red, Player.Texts());
            Assert.Contains($"{pigCoins}", Player.Texts());
            WatchAndExpect(pigCoins);
        }

        Player.Tap(name);
        ExpectToast(refusal);
        Assert.False(IsOpen(Offer));
        // The other button still shows its full 10, so the two caps are counted apart.
        Assert.Single(Player.Texts(), "10");
    }

    [Fact]
    public void From_the_second_level_each_start_brings_an_offer_until_the_cap_is_taken()
    {
        // No interstitials: one that chance brings up would stand in front of the offer until it is clicked away.
        Enter("""{"remoteValues": {"game_params": {"ratio_config": "0|0|0|0"}}}""");
        Assert.Equal(0, Record.clearRewardTimesToday);

        // Levels 2 to 21 make 20 offers, which is the daily cap; the start after them must bring
        // none.
        for (var level = 2; level <= 21; level++)
        {
            Record.SetServerPassLevel(level - 1);
            WaitFor(Offer);
            Assert.Contains("天降红包", Player.Texts());
            WatchAndExpect(5000);
        }

        Record.SetServerPassLevel(21);
        Step(4);
        Assert.False(IsOpen(Offer));
    }

    [Fact]
    public void A_video_left_early_pays_and_counts_nothing_and_the_offer_stands()
    {
        Enter();
        Open(UIID.ClearRewardPanel, ActivityType.LuRed);
        Player.Press(Offer, "m_BtnAds");
        WaitFor("RewardedVideoPage");
        Player.Press("RewardedVideoPage", "m_BtnClose");
        Step(3);

        // Neither balance nor the day's count has moved, and the same offer can still be watched
        // to its end below.
        Assert.Equal(((0, 0), 0), (Balances, Record.openLuRedPanelCount));
        WatchAndExpect(3000);
    }

    [Fact]
    public void The_entry_fills_with_clears_and_opens_the_offer_until_that_is_declined()
    {
        Enter("""{"abVariants": {"Q482_clear_reward_group": "group_b"}}""");
        // The entry is full at 30 clears: the next one makes 29 / 30, where a tap only gives a
        // hint, and the one after opens the offer.
        Record.clearTimesToday = 28;
        Record.AddClearTimes();
        Assert.Equal(29f / 30, Field<Image>(Entry, "m_ImgProgress").FillAmount);
        Click(EntryButton);
        ExpectToast("消除增加红包进度");

        Record.AddClearTimes();
        WaitFor(Offer);
        WatchAndExpect(5000);
        // Taking the offer leaves the clears at 30, and that is why it returns with the next
        // gaming panel.
        Assert.Equal((30, 1), (Record.clearTimesToday, Record.openPassLevelPanelCount));

        // Still full when the next level's panel comes up.
        UIMgr.S.ClosePanelAsUIID(UIID.GamingPanel);
        UIMgr.S.OpenPanel(UIID.GamingPanel);
        WaitFor(Offer);
        // One below the cap of 20, so that declining uses up the last offer. Declining also
        // empties the counter, and the double click must count once: 19 + 1 = 20.
        Record.clearRewardTimesToday = 19;
        DoubleClick(Offer, "m_BtnClose");
        Assert.Equal((0, 20), (Record.clearTimesToday, Record.clearRewardTimesToday));
        Assert.False(EntryButton.SceneObject.ActiveSelf || IsOpen(Offer));
    }

    [Fact]
    public void An_offer_brought_by_the_winning_clear_does_not_stand_in_the_way_of_the_next_level()
    {
        Enter("""{"abVariants": {"Q482_clear_reward_group": "group_b"}}""");
        // A clear takes three tiles, so the level's last clear is the thirtieth: with 36 tiles the
        // count starts at 30 - 12 = 18.
        Record.clearTimesToday = 30 - Player.Tiles().Count / 3;
        Player.PlayOutLevel();
        StepUntil(() => IsOpen(Offer));
        Step(0.3);

        // The packet of the won level comes up while the video runs.
        Player.Press(Offer, "m_BtnAds");
        WaitUntilGone(Offer);
        Step(1);
        Assert.Equal(5000, Balances.PigCoins);
        WaitFor("WinRedpacketPanel");
        Player.Enter();
        Assert.Equal(1, Record.passLevel);
    }

    [Theory]
    [InlineData("""{"abVariants": {"Q482_clear_reward_group": "group_a"}}""", true)]
    [InlineData("""{"remoteValues": {"embed_ab_params": null}}""", false)]
    public void Other_players_never_see_the_entry(string settings, bool isReported)
    {
        Enter(settings);
        // Thirty clears would fill the entry for a player who has it.
        for (var i = 0; i < 30; i++)
            Record.AddClearTimes();
        Step(1);

        Assert.False(EntryButton.SceneObject.ActiveSelf || IsOpen(Offer));
        // A player in the other group is still reported once, while one without the parameters is
        // not reported.
        Assert.Equal(isReported ? 1 : 0, Infos.Count(line => line.StartsWith("Q482_clear_reward_group=____")));
    }

    /// <summary>
    /// The pack's gain varies between 20 and 99, so a range is all that can be checked. The coins
    /// are fixed, and their exact match is what shows that a double click pays for one video only.
    /// </summary>
    private void WatchAndExpect(int pigCoins)
    {
        Step(2);
        var before = Balances;
        DoubleClick(Offer, "m_BtnAds");
        WaitUntilGone(Offer);
        Step(1);
        Assert.InRange(Balances.Pack - before.Pack, 20, 99);
        Assert.Equal(pigCoins, Balances.PigCoins - before.PigCoins);
        Assert.False(IsOpen("RewardedVideoPage"));
    }
}
