/*
 * Keeps who invited whom, and what each apprentice has earned for the inviter. An invitations row
 * belongs to the apprentice, named in its user column, and carries the inviter, the time of
 * binding and a running contribution. BindInviter writes the row and GenContribution adds to it,
 * both on behalf of the apprentice. The inviter's side reads it through ApprenticesOf, from which
 * the lists, counts and totals are worked out anew for each request.
 */
namespace Calvorn.StandIns;

/// <summary>Invitations, one level deep. A user binds one inviter, once.</summary>
internal sealed class SectModule(RewardsServer server) : IRewardsSect
{
    private const string Operation = "invite";

    public void GetSettings(IRewardsResult<RewardsSectSettings> answer) => server.AnswerUser(
        Operation, answer, (_, _) => new RewardsSectSettings { AwardSettingsList = [.. server.Strategy.InviteAwards] });

    public void GetSectInfo(IRewardsResult<RewardsSectInfo> answer) => server.AnswerUser(Operation, answer, (sql, user) =>
    {
        var apprentices = ApprenticesOf(sql, user);
        var chief = new RewardsChiefInfo
        {
            Uid = user,
            CurrentReward = Total(apprentices),
            InviteAwardMap = apprentices.ToDictionary(one => one.Uid, one => one.Contribution),
        };
        // The map's key is the level, and 1 is the only one there is.
        return new RewardsSectInfo(chief, new() { [1] = new RewardsApprenticeList { Apprentices = apprentices } });
    });

    /// <summary>
    /// Counts the apprentices who joined strictly after lastTime, which is in Unix milliseconds
    /// like the time that BindInviter stores.
    /// </summary>
    public void GetInviterCounts(long lastTime, int status, IRewardsResult<int> answer) =>
        server.AnswerUser(Operation, answer, (sql, user) => ApprenticesOf(sql, user).Count(one => one.JoinTimeMS > lastTime));

    /// <summary>
    /// Takes the inviter's id or invitation code. A user's own id or code finds nobody, and is
    /// answered like an unknown one.
    /// </summary>
    public void BindInviter(string inviterUid, IRewardsResult<bool> answer) => server.AnswerUser(Operation, answer, (sql, user) =>
    {
        // Checked before the lookup, so a user who is already bound gets that answer whatever code
        // is entered.
        if (HasInviter(sql, user))
            throw new Refusal(RewardsCode.InviterAlreadyBound, "an inviter is already bound");
        var inviter = sql.Text($"SELECT id FROM users WHERE {inviterUid} IN (id, code) AND id != {user} AND NOT is_cancelled")
            ?? throw new Refusal(RewardsCode.UnknownInviter, "no other user has this code");
        sql.Execute($"INSERT INTO invitations (user, inviter, time) VALUES ({user}, {inviter}, {RewardsServer.NowMs})");
        return true;
    });

    /// <summary>Answers 1 for a user who has an inviter, else 0.</summary>
    public void GetUserSectStatus(IRewardsResult<int> answer) =>
        server.AnswerUser(Operation, answer, (sql, user) => HasInviter(sql, user) ? 1 : 0);

    public void GetApprenticeList(int level, IRewardsResult<RewardsApprenticeList> answer) =>
        GetApprenticeList(level, int.MaxValue, 1, answer);

    /// <summary>
    /// Pages count from 1: with a page size of 20, page 3 skips 40 and takes the next 20. A level
    /// other than 1 gives an empty list, not a refusal.
    /// </summary>
    public void GetApprenticeList(int level, int pageSize, int currentPage, IRewardsResult<RewardsApprenticeList> answer) =>
        server.AnswerUser(Operation, answer, (sql, user) => new RewardsApprenticeList
        {
            Apprentices = level == 1 ? [.. ApprenticesOf(sql, user).Skip(pageSize * (currentPage - 1)).Take(pageSize)] : [],
        });

    public void GetApprenticeInfo(string apprenticeId, IRewardsResult<RewardsApprenticeInfo> answer) =>
        server.AnswerUser(Operation, answer, (sql, user) => Find(ApprenticesOf(sql, user), apprenticeId));

    /// <summary>
    /// The signed-in user is the apprentice here, and the award goes onto their own invitation for
    /// the inviter to see. The answer holds this award and the apprentice's new sum: an award of 2
    /// on top of 3 gives 2 and 5.
    /// </summary>
    public void GenContribution(int action, IRewardsResult<RewardsContribution> answer) =>
        server.AnswerUser(Operation, answer, (sql, user) =>
        {
            var award = server.Strategy.InviteAwards.Find(award => award.Action == action)?.Award
                ?? throw new Refusal(RewardsCode.NotFound, $"no action {action}");
            // The update touches no row when the user has no inviter, so RETURNING yields nothing
            // and the request is refused.
            return sql.Rows(
                $"UPDATE invitations SET contribution = contribution + {award} WHERE user = {user} RETURNING contribution",
                row => new RewardsContribution(award, row.GetDouble(0))).FirstOrDefault()
                ?? throw new Refusal(RewardsCode.UnknownInviter, "no inviter is bound");
        });

    /// <summary>
    /// Answers the one apprentice's contribution, then that of all the user's apprentices together.
    /// </summary>
    public void GetContribution(string studentUid, IRewardsResult<RewardsContribution> answer) =>
        server.AnswerUser(Operation, answer, (sql, user) =>
        {
            var apprentices = ApprenticesOf(sql, user);
            return new RewardsContribution(Find(apprentices, studentUid).Contribution, Total(apprentices));
        });

    public void GetAllContribution(IRewardsResult<RewardsContribution> answer) =>
        server.AnswerUser(Operation, answer, (sql, user) =>
        {
            var total = Total(ApprenticesOf(sql, user));
            return new RewardsContribution(total, total);
        });

    /// <summary>
    /// Inviters without an invitation do not appear. The id settles ties, so that equal counts keep
    /// the same order from call to call.
    /// </summary>
    public void GetInviteRanking(IRewardsResult<List<RewardsSectRankingInfo>> answer) =>
        server.AnswerUser(Operation, answer, (sql, _) => sql.Rows(
            $"SELECT id, name, COUNT(*) FROM invitations JOIN users ON id = inviter GROUP BY id ORDER BY COUNT(*) DESC, id",
            row => new RewardsSectRankingInfo(row.GetString(0), row.GetString(1), row.GetInt32(2))));

    private static bool HasInviter(Sql sql, string user) =>
        sql.Number($"SELECT COUNT(*) FROM invitations WHERE user = {user}") > 0;

    /// <summary>
    /// Oldest first, which keeps the pages of GetApprenticeList steady as new apprentices join at
    /// the end. One who has cancelled is still listed, with an empty name, since Logout keeps the
    /// users row and leaves invitations alone.
    /// </summary>
    private static List<RewardsApprenticeInfo> ApprenticesOf(Sql sql, string user) => sql.Rows(
        $"SELECT id, name, contribution, time FROM invitations JOIN users ON id = user WHERE inviter = {user} ORDER BY time",
        row => new RewardsApprenticeInfo(row.GetString(0), row.GetString(1), row.GetDouble(2), row.GetInt64(3)));

    /// <summary>
    /// Searches only the user's own apprentices, so the id of anyone else is answered as not found.
    /// </summary>
    private static RewardsApprenticeInfo Find(List<RewardsApprenticeInfo> apprentices, string id) =>
        apprentices.Find(one => one.Uid == id) ?? throw new Refusal(RewardsCode.NotFound, $"no apprentice {id}");

    private static double Total(List<RewardsApprenticeInfo> apprentices) => apprentices.Sum(one => one.Contribution);
}
