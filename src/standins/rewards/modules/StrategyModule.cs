/*
 * Pays missions, exchanges one asset for another and reports balances and progress for one
 * strategy id. The DoMission and DoCustomRulesMission overloads differ only in the kind they
 * accept and in how they set the prize; Pay does the rest. The Transform overloads meet in
 * Exchange in the same way. Balances are kept in the ledger, which each request opens anew for its
 * user, and changes are made only by posting entries to it.
 */
namespace Calvorn.StandIns;

/// <summary>Missions, balances and exchanges.</summary>
internal sealed partial class StrategyModule(RewardsServer server, int strategyId, Random draws) : IRewardsStrategy
{
    /// <summary>
    /// Compares the ids at each reading and throws a Refusal, so it must be read inside a request's
    /// work, where that becomes an answer and not an exception in the game.
    /// </summary>
    private StrategyFile Strategy =>
        server.Strategy.Id == strategyId ? server.Strategy : throw new Refusal(RewardsCode.NotFound, $"no strategy {strategyId}");

    public void GetStrategyConfig(IRewardsResult<RewardsStrategyConfig> answer) =>
        server.AnswerUser("strategy", answer, (_, _) => Strategy.ToConfig(server.AppId));

    public void QueryAssetInfo(IRewardsResult<RewardsAssetsInfo> answer) => server.AnswerUser("assets", answer, (sql, user) =>
        new RewardsAssetsInfo
        {
            Uid = user,
            StrategyId = strategyId,
            AssetStockList = new Ledger(sql, user).Stock(Strategy),
            Records = RecordsOf(sql, user),
        });

    public void DoMission(string taskId, IRewardsResult<RewardsMissionResult> answer) =>
        Pay(taskId, MissionKind.Fixed, answer, rule => rule.Prize);

    /// <summary>
    /// The fraction is dropped, so 2.9 pays 2. NaN fails both comparisons and is refused.
    /// </summary>
    public void DoMission(string taskId, double amount, IRewardsResult<RewardsMissionResult> answer) =>
        Pay(taskId, MissionKind.Variable, answer, rule => amount >= 1 && amount <= rule.Prize
            ? (long)amount
            : throw new Refusal(RewardsCode.BadRequest, $"{taskId} pays from 1 to {rule.Prize}"));

    /// <summary>
    /// NextInt64 leaves out its upper bound, hence the + 1: a Least of 5 and a Prize of 8 can draw
    /// 5, 6, 7 or 8.
    /// </summary>
    public void DoCustomRulesMission(string taskId, IRewardsResult<RewardsMissionResult> answer) =>
        Pay(taskId, MissionKind.Drawn, answer, rule => draws.NextInt64(rule.Least, rule.Prize + 1));

    public void DoCustomRulesMission(string taskId, string tid, IRewardsResult<RewardsMissionResult> answer) =>
        Pay(taskId, MissionKind.Ad, answer, adId: tid, prizeOf: rule => tid.Length > 0
            ? rule.Prize
            : throw new Refusal(RewardsCode.BadRequest, "no ad id"));

    /// <summary>
    /// Passes a function, not a list, so that an unknown strategy or mission is refused inside the
    /// request.
    /// </summary>
    public void QueryProgress(List<string> missionIds, IRewardsResult<RewardsMissionsProgress> answer) =>
        Progress(() => missionIds.Select(id => Find(Strategy.Missions, id)), answer);

    public void QueryAllProgress(IRewardsResult<RewardsMissionsProgress> answer) => Progress(() => Strategy.Missions, answer);

    public void Transform(string exchangeId, IRewardsResult<RewardsTransformResult> answer) => Exchange(exchangeId, null, answer);

    public void Transform(string exchangeId, double amount, IRewardsResult<RewardsTransformResult> answer) =>
        Exchange(exchangeId, amount, answer);

    private static T Find<T>(List<T> rules, string id) where T : LimitedRule =>
        rules.Find(rule => rule.Id == id) ?? throw new Refusal(RewardsCode.NotFound, $"no task '{id}'");

    /// <summary>
    /// The kind and the limit are checked before prizeOf is called, so a mission refused by either
    /// uses up no random draw.
    /// </summary>
    private void Pay(
        string taskId, MissionKind kind, IRewardsResult<RewardsMissionResult> answer, Func<MissionRule, long> prizeOf,
        string? adId = null) => server.AnswerUser("mission", answer, (sql, user) =>
    {
        var rule = Find(Strategy.Missions, taskId);
        if (rule.Kind != kind)
            throw new Refusal(RewardsCode.BadRequest, $"{taskId} is of the kind {rule.Kind}, not {kind}");

        var ledger = new Ledger(sql, user);
        ledger.CheckLimit(EntryKind.Mission, rule);
        // A prize in yuan is turned into the asset at its rate: 2 yuan at a rate of 10,000 pays
        // 20,000. The bounds of the rule apply before this, to the yuan.
        var prize = prizeOf(rule) * (rule.InYuan ? Strategy.RateOf(rule.Asset) : 1);
        ledger.Post(EntryKind.Mission, taskId, rule.Asset, prize, adId);
        // Read after the post, so the balance and the stock already include the prize.
        return new RewardsMissionResult(rule.Asset, prize, ledger.Balance(rule.Asset), ledger.Stock(Strategy));
    });

    private void Progress(Func<IEnumerable<MissionRule>> rules, IRewardsResult<RewardsMissionsProgress> answer) =>
        server.AnswerUser("progress", answer, (sql, user) =>
        {
            var ledger = new Ledger(sql, user);
            return new RewardsMissionsProgress(user, [.. rules().Select(
                rule => new RewardsMissionProgress(rule.Id, ledger.CountInPeriod(EntryKind.Mission, rule)))]);
        });

    /// <summary>Exchanges as many whole lots as fit into the amount, or one.</summary>
    private void Exchange(string id, double? amount, IRewardsResult<RewardsTransformResult> answer) =>
        server.AnswerUser("exchange", answer, (sql, user) =>
        {
            var task = Strategy.Exchanges.Find(task => task.Id == id)
                ?? throw new Refusal(RewardsCode.NotFound, $"no exchange '{id}'");
            // The division comes before the ??, so without an amount this is 1 lot. An amount of
            // 250 with lots of 100 gives 2: 200 are exchanged and 50 stay.
            var lots = Math.Floor(amount / task.OriginAmount ?? 1);
            // Written as a negated range so that NaN is refused as well, along with infinity and
            // anything short of one lot.
            if (lots is not (>= 1 and <= int.MaxValue))
                throw new Refusal(RewardsCode.BadRequest, $"{id} exchanges lots of {task.OriginAmount}");

            var ledger = new Ledger(sql, user);
            // Both entries belong to one transaction, so the asset given up cannot be lost without
            // the other being credited.
            ledger.Post(EntryKind.Exchange, id, task.OriginAsset, -(long)(lots * task.OriginAmount));
            ledger.Post(EntryKind.Exchange, id, task.DestinationAsset, (long)(lots * task.DestinationAmount));
            return new RewardsTransformResult(task.OriginAsset, task.DestinationAsset, ledger.Stock(Strategy));
        });
}
