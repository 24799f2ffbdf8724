using System.Globalization;

namespace Mistova.Game;

/// <summary>
/// One way to cash out, with the player's records of it. The task's name carries its conditions as
/// <c>label=type|target,type|target</c>: "0.3元=1|2,0|0.3" asks for level 2 and then a balance of 0.3.
/// </summary>
public sealed class WithdrawServerItem(RewardsWithdrawTask task, List<RewardsWithdrawRecord>? records)
{
    public string withdrawId => task.Id;

    public string name => task.Name;

    public string WithdrawType => task.WithdrawType;

    public float RewardAmount => (float)task.RewardAmount;

    public float limitMax => (float)task.MaxCash;

    public float CostAssetsAmount => (float)task.CostAssetsAmount;

    /// <summary>It is paid at once.</summary>
    public bool IsExtreme => task.IsExtreme;

    /// <summary>Empty when the name has none, and when one of them cannot be read.</summary>
    public IReadOnlyList<WithdrawServerCondition> Conditions { get; } = ReadConditions(task.Name);

    /// <summary>What is left today, this week or in all, as the task counts. It can be negative.</summary>
    public int withdrawLeftCount =>
        task.Frequency - (records?.Count(record => WithdrawIsUnFail(record.Status) && IsInWindow(record.RequestDay)) ?? 0);

    public static bool WithdrawIsUnFail(int status) => status is 1 or 2 or 4 or 100;

    /// <summary>Both lie in one week from Monday to Sunday.</summary>
    public static bool IsInWeek(DateTime a, DateTime b) => RewardsFrequency.MondayOf(a) == RewardsFrequency.MondayOf(b);

    /// <summary>The first condition that is not met, or else the last.</summary>
    public WithdrawServerCondition? GetCurCondition() =>
        Conditions.FirstOrDefault(condition => !condition.isPass) ?? Conditions.LastOrDefault();

    public WithdrawServerCondition? GetCondition(WithdrawServerConditionType type) =>
        Conditions.FirstOrDefault(condition => condition.ConditionType == type);

    /// <summary>Only says that an option which is not instant cannot be sent; the panels send the instant ones.</summary>
    public void DoWithdraw()
    {
        if (!IsExtreme)
            FloatMessage.S.ShowMsg("网络连接错误");
    }

    private static List<WithdrawServerCondition> ReadConditions(string taskName)
    {
        var conditions = new List<WithdrawServerCondition>();
        foreach (var part in taskName.Split('=').ElementAtOrDefault(1)?.Split(',') ?? [])
        {
            if (part.Split('|') is not [var type, var target, ..])
                continue;

            // Skipping just this one would offer the money on easier terms than the service set.
            if (!int.TryParse(type, out var number)
                || WithdrawServerCondition.CreatWithdrawCondition((WithdrawServerConditionType)number) is not { } condition
                || !condition.SetTarget(target))
                return [];
            conditions.Add(condition);
        }

        return conditions;
    }

    private bool IsInWindow(string requestDay)
    {
        switch (task.FrequencyType)
        {
            case RewardsFrequency.Daily:
                EngineConsole.Info("withdraw: RequestDay " + requestDay);
                return DateTime.TryParseExact(requestDay, "yyyy-M-d", CultureInfo.InvariantCulture, default, out var day)
                    && day == Clock.Today;
            case RewardsFrequency.Weekly:
                return DateTime.TryParse(requestDay, out var date) && IsInWeek(Clock.Now, date);
            default:
                return true;
        }
    }
}
