/*
 * Checks that a prize already earned is neither lost nor paid twice when the reward service
 * refuses or hangs. BeRefused brings one of three panels to the point where its payment has failed
 * and the panel is still open. Each test then changes the service, the clock or the button
 * pressed, and compares the audit's entries with what was owed.
 */
namespace Mistova.Game.Tests;

/// <summary>The prizes that a draw, a video or a cash-out has earned, when the service does not pay them at once.</summary>
public sealed class RefusedPrizeTests : ScreenTest
{
    private const string Wheel = "DrawSuccessPanel";
    private const string Offer = "ClearRewardPanel";
    private const string Bonus = "PigWithdrawRewardPanel";

    public RefusedPrizeTests() => Enter();

    private RewardsAudit Books => new(Data.Path);

    /// <summary>
    /// The rows pair the button that is refused with the one that retries, which may differ. The
    /// last value lists the missions to be paid, parted by spaces: the offer pays two, and each
    /// must be booked exactly once.
    /// </summary>
    [Theory]
    [InlineData(Wheel, "m_GetBtn", "m_GetBtn", "roundred1")]
    [InlineData(Wheel, "m_BtnClose", "m_BtnClose", "roundred1")]
    [InlineData(Offer, "m_BtnAds", "m_BtnAds", "lured lupigcoin")]
    [InlineData(Offer, "m_BtnAds", "m_BtnClose", "lured lupigcoin")]
    [InlineData(Bonus, "m_BtnGet", "m_BtnGet", "pigwithdraw")]
    [InlineData(Bonus, "m_BtnAds", "m_BtnAds", "pigwithdraw")]
    [InlineData(Bonus, "m_BtnAds", "m_BtnClose", "pigwithdraw")]
    public void The_panel_stays_and_the_next_press_pays_once_without_a_video(
        string panel, string first, string retry, string missions)
    {
        BeRefused(panel, first, Fault.Fail);

        StandIns.Faults.Set("rewards", Fault.Work);
        // The double click would book a second entry if the panel accepted a press while the retry
        // is under way.
        DoubleClick(panel, retry);
        Step(1);

        Assert.False(IsOpen(panel) || IsOpen("RewardedVideoPage") || IsOpen("WaitingPanel"));
        Assert.All(missions.Split(' '), mission => Assert.Single(Books.Entries(mission)));
        Assert.Equal(panel is Offer ? 1 : 0, Record.openLuRedPanelCount);
    }

    [Theory]
    [InlineData(Wheel, "m_BtnClose")]
    [InlineData(Offer, "m_BtnAds")]
    [InlineData(Bonus, "m_BtnGet")]
    public void The_player_can_leave_while_the_service_hangs_and_is_told_of_the_loss(string panel, string button)
    {
        BeRefused(panel, button, Fault.Stall);

        // The payment is still pending here, so closing must not wait for it; the notice of the
        // loss comes after the panel has gone.
        Player.Press(panel, "m_BtnClose");
        Step(1);
        Assert.True(Player.IsLevelInReach);

        StepUntil(() => Player.Texts().Contains("领取失败，奖励未到账"));
        Assert.NotEmpty(TakeErrors());
    }

    [Theory]
    [InlineData("m_BtnAds", "m_BtnGet")]
    [InlineData("m_BtnGet", "m_BtnAds")]
    public void A_video_doubles_the_bonus_whether_it_comes_before_the_refusal_or_after(string first, string retry)
    {
        BeRefused(Bonus, first, Fault.Fail);

        StandIns.Faults.Set("rewards", Fault.Work);
        Player.Press(Bonus, retry);
        WaitUntilGone(Bonus);

        // One entry of 20 in both orders: a video watched before the refusal still counts at the
        // retry, and one watched after it still doubles.
        Assert.Equal([20], Books.Entries("pigwithdraw"));
    }

    [Fact]
    public void Of_an_offer_that_was_half_paid_only_the_other_half_is_asked_for_again()
    {
        // The service pays 30 of these a day.
        for (var i = 0; i < 30; i++)
            BonusMgr.S.DoMissionByTid("lupigcoin", $"ad{i}", null);
        // The service works this time; the refusal comes from the coin mission's spent daily
        // allowance, while the other mission is paid.
        BeRefused(Offer, "m_BtnAds", Fault.Work);

        // The offer of a level's start does not take the place of the one that is owed.
        Open(UIID.ClearRewardPanel, ActivityType.PassLevel);
        // A new day renews the allowance, so the retry can succeed: coins go from 30 entries to
        // 31, while "lured" stays at the one already booked.
        Host.Time.Skip(TimeSpan.FromDays(1));
        Player.Tap("重新领取");
        WaitUntilGone(Offer);

        Assert.Equal((1, 31), (Books.Entries("lured").Count, Books.Entries("lupigcoin").Count));
    }

    /// <summary>
    /// The fault is set only after the panel has opened, so that it strikes the payment and not the
    /// opening. Each panel needs its own arguments: the wheel's a mission and an amount, the
    /// offer's an activity, the bonus none.
    /// </summary>
    private void BeRefused(string panel, string button, Fault fault)
    {
        Open(Enum.Parse<UIID>(panel), panel switch { Wheel => ["roundred1", "0.08元"], Offer => [ActivityType.LuRed], _ => [] });
        Step(2);
        StandIns.Faults.Set("rewards", fault);
        Player.Press(panel, button);
        StepUntil(() => Player.Texts().Contains("领取失败，请稍后再试"));
        Step(1);
        Assert.NotEmpty(TakeErrors());
        Assert.True(IsOpen(panel));
    }
}
