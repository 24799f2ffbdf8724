/*
 * Checks how WithdrawServerItem reads its conditions out of a task's name, which of them it
 * presents, and how earlier records use up its allowance.
 */
namespace Mistova.Game.Tests;

public sealed class WithdrawServerItemTests : EngineTest
{
    public WithdrawServerItemTests() => PlayerInfoMgr.Load();

    /// <summary>
    /// The conditions follow the equals sign, parted by commas, each as kind|target. In "x=1,1|5|9"
    /// the lone 1 is passed over and the 9 ignored, giving 0/5. With "x=1|1,4|0" both are met, so
    /// the last is shown. The remainder is not held at zero: 4 levels against 3 read as -1.
    /// </summary>
    [Theory]
    [InlineData("提现=1|3", 1, "1/3", "再通过<color=#F12323>2</color>关即可提现", false)]
    [InlineData("提现=1|3", 4, "4/3", "再通过<color=#F12323>-1</color>关即可提现", true)]
    [InlineData("x=1,1|5|9", 0, "0/5", "再通过<color=#F12323>5</color>关即可提现", false)]
    [InlineData("0.3元=1|2,0|0.3", 2, "0/0.3", "余额达到<color=#F12323>0.3</color>元可提现", false)]
    [InlineData("x=3|2,1|9", 0, "0/2", "再邀请<color=#F12323>2</color>名好友即可提现", false)]
    [InlineData("x=1|1,4|0", 1, "0/0", "再完成<color=#F12323>0</color>次猪币提现即可提现", true)]
    public void The_current_condition_is_the_first_unmet_or_else_the_last(
        string name, int level, string progress, string description, bool isPass)
    {
        PlayerInfoMgr.data.passLevel = level;

        var condition = new WithdrawServerItem(new RewardsWithdrawTask { Name = name }, null).GetCurCondition();

        Assert.Equal((progress, description, isPass), (condition?.ProgressText, condition?.conditionDesc(), condition?.isPass));
    }

    /// <summary>
    /// One unreadable part voids the whole name: "x=1|2,9|1" has a good first condition and still
    /// yields null.
    /// </summary>
    [Theory]
    [InlineData("提现")]
    [InlineData("a=b=1|2")]
    [InlineData("x=1|2,9|1")]
    [InlineData("x=1|2,one|1")]
    [InlineData("x=1|2,0|much")]
    public void A_name_without_readable_conditions_has_none(string name) =>
        Assert.Null(new WithdrawServerItem(new RewardsWithdrawTask { Name = name }, null).GetCurCondition());

    /// <summary>
    /// A refused text leaves the target at 0; 1e400 is refused because it is beyond the range of a
    /// double.
    /// </summary>
    [Theory]
    [InlineData(" 0.3 ", true, 0.3)]
    [InlineData("1e1", true, 10.0)]
    [InlineData("1,5", false, 0.0)]
    [InlineData("NaN", false, 0.0)]
    [InlineData("1e400", false, 0.0)]
    public void A_balance_target_is_a_decimal_number_with_a_point(string text, bool isRead, double target)
    {
        var condition = new ConditionPackBalance();

        Assert.Equal((isRead, target), (condition.SetTarget(text), condition.targetSum));
    }

    // Today is Monday, 4 January 2027.
    [Theory]
    [InlineData(RewardsFrequency.Total, "2020-05-05", 100, true)]
    [InlineData(RewardsFrequency.Daily, "2027-1-4", 2, true)]
    [InlineData(RewardsFrequency.Daily, "2027-01-04", 3, false)]
    [InlineData(RewardsFrequency.Daily, "2027-01-03", 2, false)]
    [InlineData(RewardsFrequency.Daily, "2027/01/04", 2, false)]
    [InlineData(RewardsFrequency.Daily, "a-b-c", 2, false)]
    [InlineData(RewardsFrequency.Weekly, "2027-01-10", 1, true)]
    [InlineData(RewardsFrequency.Weekly, "2027-01-03", 1, false)]
    [InlineData(RewardsFrequency.Weekly, "2021-01-04", 1, false)] // a Monday with the same day of the year
    public void A_record_counts_if_it_has_not_failed_and_lies_in_the_window(int window, string day, int status, bool counts)
    {
        // A week runs from Monday to Sunday, so 10 January still belongs to the current one and 3
        // January does not. Dates may omit leading zeros but need hyphens, and status 3 is the one
        // that does not count.
        var option = new WithdrawServerItem(
            new RewardsWithdrawTask { Frequency = 1, FrequencyType = window },
            [new RewardsWithdrawRecord { RequestDay = day, Status = status }]);

        // The allowance is 1, so a record that counts leaves 1 - 1 = 0 and an ignored one leaves
        // 1.
        Assert.Equal(counts ? 0 : 1, option.withdrawLeftCount);
    }
}
