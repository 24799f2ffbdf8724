/*
 * Answers piggy bank and chat requests from the service's SQLite tables, each through
 * server.AnswerUser with a lambda that reads or writes for the current user. The bank has no row
 * of its own: BankOf works out its content from the ledger, and a withdrawal empties it by posting
 * the entry from which the next count starts. Chat messages do have their own table, and the time
 * of a user's last one there decides whether the next is accepted.
 */
namespace Calvorn.StandIns;

/// <summary>One piggy bank, which every paid mission adds to, and one chat group.</summary>
internal sealed class ToolboxModule(RewardsServer server) : IRewardsToolbox
{
    private const string Banks = "piggyBank";
    private const string Chat = "chat";

    private static readonly RewardsGroupInfo s_Group = new(1, "农场闲聊");

    /// <summary>
    /// The least gap between two messages of one user. It stays 0 until SetInterval is called,
    /// which lets messages follow one another at once.
    /// </summary>
    private int m_IntervalSeconds;

    public void QueryPiggyBankList(IRewardsResult<List<RewardsPiggyBank>> answer) =>
        server.AnswerUser(Banks, answer, (sql, user) => [BankOf(sql, user)]);

    public void PiggyBankWithdraw(int piggyId, IRewardsResult<bool> answer) => server.AnswerUser(Banks, answer, (sql, user) =>
    {
        var bank = BankOf(sql, user);
        if (bank.PiggyBankId != piggyId)
            throw new Refusal(RewardsCode.NotFound, $"no piggy bank {piggyId}");
        // Without this check an empty bank would still post an entry of 0 and move its last
        // withdrawal time.
        if (bank.PrizeAmount == 0)
            throw new Refusal(RewardsCode.NotEnoughBalance, "the piggy bank is empty");
        // This entry does the emptying too: its number becomes the mark after which BankOf counts
        // missions, so its kind must stay PiggyBank.
        new Ledger(sql, user).Post(EntryKind.PiggyBank, $"{piggyId}", bank.ToAssetName, bank.ToPrizeAmount);
        return true;
    });

    public void SetInterval(int seconds) => m_IntervalSeconds = seconds;

    public void GetGroupInfo(IRewardsResult<List<RewardsGroupInfo>> answer) =>
        server.AnswerUser(Chat, answer, (_, _) => [s_Group]);

    public void GetMessageList(int groupId, int size, IRewardsResult<List<RewardsChatMessage>> answer) =>
        server.AnswerUser(Chat, answer, (sql, _) =>
        {
            CheckGroup(groupId);
            // The newest message comes first. SQLite takes a negative LIMIT as no limit, so a
            // negative size is raised to 0 and yields an empty list.
            return sql.Rows(
                $"SELECT name, avatar, type, content, time FROM messages ORDER BY number DESC LIMIT {Math.Max(size, 0)}",
                row => new RewardsChatMessage(
                    groupId, row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetString(3), row.GetInt64(4)));
        });

    public void PostChatMessage(
        int groupId, string nickName, string avatar, int type, string content, IRewardsResult<RewardsChatMessage> answer) =>
        server.AnswerUser(Chat, answer, (sql, user) =>
        {
            CheckGroup(groupId);
            var now = RewardsServer.NowMs;
            // A user without messages gets 0 from Number, so the first one passes. With an
            // interval of 5 and a last message at 10000 ms, 14999 is refused and 15000 accepted.
            // The long factor keeps a large interval from overflowing.
            if (now - sql.Number($"SELECT MAX(time) FROM messages WHERE user = {user}") < m_IntervalSeconds * 1000L)
                throw new Refusal(RewardsCode.LimitReached, "too soon after the last message");
            sql.Execute($"INSERT INTO messages VALUES (NULL, {user}, {nickName}, {avatar}, {type}, {content}, {now})");
            return new RewardsChatMessage(groupId, nickName, avatar, type, content, now);
        });

    private static void CheckGroup(int groupId)
    {
        if (groupId != s_Group.GroupId)
            throw new Refusal(RewardsCode.NotFound, $"no chat group {groupId}");
    }

    // The ledger says it all: the bank holds a share for each mission since it was last emptied.
    private RewardsPiggyBank BankOf(Sql sql, string user)
    {
        // Say PerMission is 20, the last withdrawal is entry 7, and missions are entries 5, 8 and
        // 9: two count, so the bank holds 40. A user who never withdrew gets the default (0, 0),
        // and every mission counts.
        var rule = server.Strategy.PiggyBank;
        var (emptied, emptiedAt) = sql.Rows(
            $"SELECT number, time FROM ledger WHERE user = {user} AND kind = {nameof(EntryKind.PiggyBank)} ORDER BY number",
            row => (row.GetInt64(0), row.GetInt64(1))).LastOrDefault();
        var (missions, filledAt) = sql.Rows(
            $"""
            SELECT COUNT(*), IFNULL(MAX(time), 0) FROM ledger
            WHERE user = {user} AND kind = {nameof(EntryKind.Mission)} AND number > {emptied}
            """,
            row => (row.GetInt32(0), row.GetInt64(1)))[0];

        return new RewardsPiggyBank
        {
            PiggyBankId = rule.Id,
            AppId = server.AppId,
            PiggyBankName = rule.Name,
            UserId = user,
            ToAssetName = rule.Asset,
            SrcPrizeAmount = missions,
            ToPrizeAmount = missions * rule.PerMission,
            PrizeAmount = missions * rule.PerMission,
            UpdateTimeMS = filledAt,
            LastWithdrawTimeMS = emptiedAt,
        };
    }
}
