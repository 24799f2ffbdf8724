/*
 * Keeps each balance in step with the ledger entries that explain it, and counts those entries to
 * enforce limits. Post makes two writes, so the caller must supply a Sql whose transaction covers
 * both. CheckLimit only reads, so it has to run before the Post that it guards.
 */
namespace Calvorn.StandIns;

/// <summary>
/// The names are stored as text in the ledger's kind column, so renaming a member would cut it off
/// from entries already written.
/// </summary>
internal enum EntryKind
{
    Mission,
    Withdrawal,
    Exchange,
    PiggyBank,
}

/// <summary>One user's money, inside a transaction. A balance changes only together with an entry that accounts for it.</summary>
internal sealed class Ledger(Sql sql, string user)
{
    public long Balance(string asset) => sql.Number($"SELECT amount FROM balances WHERE user = {user} AND asset = {asset}");

    public List<RewardsAssetStock> Stock(StrategyFile strategy) =>
        [.. strategy.Assets.Select(asset => new RewardsAssetStock(asset.Name, Balance(asset.Name)))];

    /// <returns>The entry's number.</returns>
    public long Post(EntryKind kind, string source, string asset, long delta, string? adId = null)
    {
        // The unique index on user and ad would reject a repeat anyway; asking first turns that
        // into a refusal with its own code.
        if (adId is not null && sql.Number($"SELECT COUNT(*) FROM ledger WHERE user = {user} AND ad_id = {adId}") > 0)
            throw new Refusal(RewardsCode.AdAlreadyPaid, "this ad has been paid");
        // A negative delta takes money: 30 with -50 gives -20, which is refused before anything is
        // written. An asset without a row counts as 0.
        var balance = Balance(asset) + delta;
        if (balance < 0)
            throw new Refusal(RewardsCode.NotEnoughBalance, "the balance is too low");

        sql.Execute($"REPLACE INTO balances VALUES ({user}, {asset}, {balance})");
        return sql.Number($"""
            INSERT INTO ledger (user, asset, delta, kind, source, day, time, ad_id)
            VALUES ({user}, {asset}, {delta}, {kind.ToString()}, {source}, {Day(Clock.Today)}, {RewardsServer.NowMs}, {adId})
            RETURNING number
            """);
    }

    /// <summary>How often the user has done it in the period that is running.</summary>
    public int CountInPeriod(EntryKind kind, LimitedRule rule)
    {
        // Any period other than day or week starts at the earliest date, so all entries count.
        var since = rule.Per switch
        {
            Period.Day => Clock.Today,
            Period.Week => RewardsFrequency.MondayOf(Clock.Today),
            _ => DateTime.MinValue,
        };
        return (int)sql.Number($"""
            SELECT COUNT(*) FROM ledger
            WHERE user = {user} AND kind = {kind.ToString()} AND source = {rule.Id} AND day >= {Day(since)}
            """);
    }

    public void CheckLimit(EntryKind kind, LimitedRule rule)
    {
        // With a limit of 3, the third time passes on a count of 2 and the fourth is refused.
        if (CountInPeriod(kind, rule) >= rule.Limit)
            throw new Refusal(RewardsCode.LimitReached, $"{rule.Id} has reached its limit");
    }

    /// <summary>
    /// Year first and fixed width, so comparing the stored text orders it by date.
    /// </summary>
    private static string Day(DateTime day) => day.ToString("yyyy-MM-dd");
}
