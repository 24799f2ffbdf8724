/*
 * Finds, creates, binds and cancels users. Each request hands its work to the server, which runs
 * it as one transaction, so a Refusal halfway undoes the writes before it. A user is found by the
 * device id or by the id that the game has named, and a row in wallets ties a WeChat identity to
 * its owner. Bind and Create do the writing, and Describe reads the user back for the answer.
 */
using System.Security.Cryptography;
using System.Text;

namespace Calvorn.StandIns;

/// <summary>Users and their wallets. A device has one user, who is found again after the game has lost its saves.</summary>
internal sealed class AccountModule(RewardsServer server) : IRewardsUserManager, IRewardsUserModule
{
    /// <summary>
    /// User ids are this plus the user's number: the seeded inviter has number 0, and the first
    /// guest's id ends in 1.
    /// </summary>
    private const long FirstId = 4_820_000_000_000_000;

    /// <summary>
    /// Goes through Answer, not AnswerUser, which would refuse before a lost user could be
    /// replaced.
    /// </summary>
    public void GetUserInfo(IRewardsResult<RewardsUser> answer) =>
        server.Answer("user", answer, sql => Describe(sql, server.FindUser(sql) ?? ReplaceLostUser(sql)));

    public void RegisterVisitor(IRewardsResult<RewardsUser> answer) => server.Answer("register", answer, sql =>
        server.FindUser(sql) is { } user ? Describe(sql, user) : Describe(sql, Create(sql)) with { IsNew = true });

    /// <summary>
    /// There are three outcomes: a WeChat account that has an owner brings the device to that
    /// owner, one without an owner is bound to the present user, and where there is none a new user
    /// is made for it. Only the last is marked as new.
    /// </summary>
    public void RegisterWithWechat(string wxAppId, string wxCode, IRewardsResult<RewardsUser> answer) =>
        server.Answer("register", answer, sql =>
        {
            var identity = Identify(wxAppId, wxCode);
            if (OwnerOf(sql, identity) is { } owner)
            {
                // The device is taken from its present user first, so that it never belongs to two
                // and FindUser has one row to find.
                sql.Execute($"UPDATE users SET device = NULL WHERE device = {server.DeviceId}");
                sql.Execute($"UPDATE users SET device = {server.DeviceId} WHERE id = {owner}");
                return Describe(sql, owner);
            }

            var known = server.FindUser(sql);
            return Bind(sql, known ?? Create(sql), wxAppId, identity) with { IsNew = known is null };
        });

    public void StartBindAccount(string type, string appId, string codeOrToken, IRewardsResult<RewardsUser> answer) =>
        server.AnswerUser("bind", answer, (sql, user) => type == "wechat"
            ? Bind(sql, user, appId, Identify(appId, codeOrToken))
            : throw new Refusal(RewardsCode.BadRequest, $"no account of the type '{type}' can be bound"));

    /// <summary>
    /// The token is a hash of the user and device ids, so the same pair gets the same token each
    /// time and nothing has to be stored.
    /// </summary>
    public void GetUserToken(IRewardsResult<RewardsUserToken> answer) => server.AnswerUser("user", answer, (_, user) =>
        new RewardsUserToken(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(user + server.DeviceId)))));

    /// <summary>
    /// Ids that are unknown or cancelled are left out, so the answer can be shorter than the list
    /// asked for. ToList makes the queries run here, inside the transaction.
    /// </summary>
    public void GetSpecificUsersInfo(List<string> userIds, IRewardsResult<List<RewardsUserSummary>> answer) =>
        server.AnswerUser("user", answer, (sql, _) => userIds.SelectMany(id => sql.Rows(
            $"SELECT name FROM users WHERE id = {id} AND NOT is_cancelled",
            row => new RewardsUserSummary(id, row.GetString(0), ""))).ToList());

    // The ledger stays, as books do; the device and the wallet are free for a new account.
    void IRewardsUserModule.Logout(IRewardsResult<bool> answer) => server.Answer("logout", answer, sql =>
    {
        var user = server.FindUser(sql) ?? throw new Refusal(RewardsCode.AlreadyCancelled, "the account is already cancelled");
        // The row itself stays, which keeps its number from being given out again and tells
        // ReplaceLostUser that the books are not lost.
        sql.Execute($"UPDATE users SET is_cancelled = 1, device = NULL, name = '' WHERE id = {user}");
        sql.Execute($"DELETE FROM wallets WHERE user = {user}");
        sql.Execute($"DELETE FROM app_events WHERE user = {user}");
        return true;
    });

    // The game wipes its saves on either answer, so this one must not succeed where the cancellation has failed.
    void IRewardsUserManager.Logout(IRewardsResult<bool> answer) => server.Answer("logout", answer, sql =>
        server.FindUser(sql) is null ? true : throw new Refusal(RewardsCode.BadRequest, "the account has not been cancelled"));

    /// <summary>
    /// The app id has to be present, but only the code decides the identity.
    /// </summary>
    private static WechatIdentity Identify(string appId, string code) => appId.Length > 0 && code.Length > 0
        ? WechatIdentity.Of(code)
        : throw new Refusal(RewardsCode.BadRequest, "a WeChat app id and a sign-in code are needed");

    private static string? OwnerOf(Sql sql, WechatIdentity identity) =>
        sql.Text($"SELECT user FROM wallets WHERE open_id = {identity.OpenId}");

    private RewardsUser Bind(Sql sql, string user, string appId, WechatIdentity identity)
    {
        // A user may bind their own WeChat account again; only another owner is refused.
        // RegisterWithWechat has already ruled an owner out, so this can only stop
        // StartBindAccount.
        if (OwnerOf(sql, identity) is { } owner && owner != user)
            throw new Refusal(RewardsCode.WechatTaken, "another user has bound this WeChat account");
        sql.Execute($"REPLACE INTO wallets VALUES ({user}, {appId}, {identity.OpenId}, {identity.UnionId})");
        sql.Execute($"UPDATE users SET name = {identity.NickName} WHERE id = {user}");
        return Describe(sql, user);
    }

    // A game that remembers a user never offers the sign-in again, so books that were lost must not leave it without one.
    private string ReplaceLostUser(Sql sql)
    {
        // Cancelled users and the seeded inviter count too. Only a wholly empty table passes for
        // lost books, and a player who has cancelled is not quietly signed up again.
        if (sql.Number($"SELECT COUNT(*) FROM users") > 0)
            throw Refusal.NotSignedIn;

        EngineConsole.Warning("The rewards service has no books of this player, who goes on as a new guest.");
        return Create(sql);
    }

    private string Create(Sql sql)
    {
        // The inviter comes with the first user, so that there is always a code to enter.
        var (name, inviterCode) = server.Strategy.Inviter;
        // This must come before MAX(number) is read: on an empty table that would be NULL, while
        // with row 0 in place the first user gets number 1.
        sql.Execute($"INSERT OR IGNORE INTO users (number, id, code, name) VALUES (0, {$"{FirstId}"}, {inviterCode}, {name})");

        // Six digits that look random, and differ for the first half a million users.
        var number = sql.Number($"SELECT MAX(number) + 1 FROM users");
        // The product is taken first, then its remainder: number 1 gives 371829 and number 2 gives
        // 143658. The factor shares no divisor with 500,000, so codes repeat only after that many
        // numbers.
        var code = $"{100_000 + number * 271_829 % 500_000}";
        var id = $"{FirstId + number}";
        sql.Execute($"""
            INSERT INTO users (number, id, code, name, device)
            VALUES ({number}, {id}, {code}, {"游客" + code[^4..]}, {server.DeviceId})
            """);
        return id;
    }

    /// <summary>
    /// The left join keeps a user without a wallet, whose app_id is then null. The user must exist,
    /// as the first row is taken unchecked.
    /// </summary>
    private RewardsUser Describe(Sql sql, string user) => sql.Rows(
        $"SELECT name, code, app_id, open_id, union_id FROM users LEFT JOIN wallets ON user = id WHERE id = {user}",
        row => new RewardsUser
        {
            m_Id = user,
            m_Name = row.GetString(0),
            m_InvitationCode = row.GetString(1),
            m_DeviceId = server.DeviceId,
            WechatInfoCurrent = row.IsDBNull(2)
                ? null
                : new RewardsWechatInfo(row.GetString(2), row.GetString(0), "", row.GetString(3), row.GetString(4)),
        })[0];
}
