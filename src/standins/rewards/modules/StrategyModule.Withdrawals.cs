/*
 * Carries out withdrawals and lists the past ones. Each public method leads to Debit, which picks
 * the amount, checks the wallet and the limit, posts the cost to the ledger and adds a withdrawals
 * row that points to that entry. It all happens in the request's one transaction, so a refusal
 * leaves neither entry nor record. RecordsOf joins the two tables again for QueryAssetInfo.
 */
using Stock = System.Collections.Generic.List<Ostrel.RewardsAssetStock>;

namespace Calvorn.StandIns;

// A withdrawal takes play money off the balance and leaves a record. Nothing is paid, so no name or card number is kept.
internal sealed partial class StrategyModule
{
    private const string Operation = "withdraw";
    private const string WechatChannel = "wechat";
    /// <summary>
    /// Each record shows this status, as a withdrawal is complete once its transaction is and has
    /// no waiting state.
    /// </summary>
    private const int PaidStatus = 2;
    private const int FenPerYuan = 100;

    public void ExtremeWithdraw(string taskId, IRewardsResult<bool> answer) => server.AnswerUser(Operation, answer, (sql, user) =>
    {
        Debit(sql, user, taskId);
        return true;
    });

    public void ExtremeWithdrawNew(string taskId, IRewardsResult<Stock> answer) =>
        server.AnswerUser(Operation, answer, (sql, user) => Debit(sql, user, taskId));

    public void Withdraw(string taskId, string realName, string cardId, string phoneNumber, IRewardsResult<bool> answer) =>
        ExtremeWithdraw(taskId, answer);

    public void WithdrawNew(string taskId, string realName, string cardId, string phoneNumber, IRewardsResult<Stock> answer) =>
        ExtremeWithdrawNew(taskId, answer);

    public void GeneralWithdraw(string taskId, Dictionary<string, object> parameters, IRewardsResult<Stock> answer)
    {
        // An amount that is missing or not a double becomes 0, not null, so it goes to CheckAmount
        // instead of falling back to the rule's own amount.
        var amount = parameters.GetValueOrDefault(IRewardsStrategy.WithdrawAmountKey) as double? ?? 0;
        server.AnswerUser(Operation, answer, (sql, user) => Debit(sql, user, taskId, amount));
    }

    public void GlobalWithdraw(string taskId, RewardsGlobalWithdrawInfo info, IRewardsResult<Stock> answer) =>
        server.AnswerUser(Operation, answer, (sql, user) => info is { Channel.Length: > 0, Account.Length: > 0 }
            ? Debit(sql, user, taskId, channel: info.Channel)
            : throw new Refusal(RewardsCode.NoWallet, "no channel and account are given"));

    /// <summary>A wallet takes whole fen; what is less than one stays on the balance.</summary>
    private static decimal CheckAmount(WithdrawRule rule, double yuan)
    {
        // The range is tested before the cast, which would throw on a huge number; NaN fails the
        // test too. 0.309 yuan is cut to 0.30.
        var cash = yuan is > 0 and < int.MaxValue ? decimal.Round((decimal)yuan, 2, MidpointRounding.ToZero) : 0;
        // Without a MaxCash, only the exact Cash of the rule passes.
        var most = rule.MaxCash ?? rule.Cash;
        return cash >= rule.Cash && cash <= most
            ? cash
            : throw new Refusal(RewardsCode.BadRequest, $"{rule.Id} pays from {rule.Cash} to {most} yuan");
    }

    private Stock Debit(Sql sql, string user, string taskId, double? chosenAmount = null, string channel = WechatChannel)
    {
        var rule = Find(Strategy.Withdrawals, taskId);
        var cash = chosenAmount is { } yuan ? CheckAmount(rule, yuan) : rule.Cash;
        // Only the WeChat channel needs a bound wallet; GlobalWithdraw names its account in the
        // request.
        if (channel == WechatChannel && sql.Number($"SELECT COUNT(*) FROM wallets WHERE user = {user}") == 0)
            throw new Refusal(RewardsCode.NoWallet, "no WeChat account is bound");

        var ledger = new Ledger(sql, user);
        ledger.CheckLimit(EntryKind.Withdrawal, rule);
        // The cost is posted as a negative amount. The entry's number becomes the key by which
        // RecordsOf finds the task and day in the ledger.
        var entry = ledger.Post(EntryKind.Withdrawal, taskId, rule.Asset, -Strategy.CostOf(rule, cash));
        // Stored in whole fen, so 12.34 yuan is kept as 1234, and RecordsOf divides it back.
        sql.Execute($"INSERT INTO withdrawals VALUES ({entry}, {(long)(cash * FenPerYuan)}, {channel})");
        return ledger.Stock(Strategy);
    }

    private List<RewardsWithdrawRecord> RecordsOf(Sql sql, string user) => sql.Rows(
        $"""
        SELECT entry, source, fen, day, channel FROM withdrawals JOIN ledger ON number = entry
        WHERE user = {user} ORDER BY entry
        """,
        row => new RewardsWithdrawRecord
        {
            Id = row.GetString(0),
            WithdrawTaskId = row.GetString(1),
            UserId = user,
            PayRemark = Strategy.PayRemark,
            CashAmount = row.GetDouble(2) / FenPerYuan,
            RequestDay = row.GetString(3),
            WithdrawChannel = row.GetString(4),
            Status = PaidStatus,
        });
}
