namespace Ostrel;

/// <summary>Invitations. A user is the chief of those who bound their code, the apprentices of level 1.</summary>
public interface IRewardsSect
{
    void GetSettings(IRewardsResult<RewardsSectSettings> answer);

    void GetSectInfo(IRewardsResult<RewardsSectInfo> answer);

    /// <param name="lastTime">Counts those who joined after it, in milliseconds since 1970; -1 counts all.</param>
    void GetInviterCounts(long lastTime, int status, IRewardsResult<int> answer);

    /// <param name="inviterUid">A user id or an invitation code.</param>
    void BindInviter(string inviterUid, IRewardsResult<bool> answer);

    void GetUserSectStatus(IRewardsResult<int> answer);

    void GetApprenticeList(int level, IRewardsResult<RewardsApprenticeList> answer);

    void GetApprenticeList(int level, int pageSize, int currentPage, IRewardsResult<RewardsApprenticeList> answer);

    void GetApprenticeInfo(string apprenticeId, IRewardsResult<RewardsApprenticeInfo> answer);

    /// <summary>Credits the user's inviter for something that the user did.</summary>
    void GenContribution(int action, IRewardsResult<RewardsContribution> answer);

    void GetContribution(string studentUid, IRewardsResult<RewardsContribution> answer);

    void GetAllContribution(IRewardsResult<RewardsContribution> answer);

    void GetInviteRanking(IRewardsResult<List<RewardsSectRankingInfo>> answer);
}

public sealed record RewardsSectSettings
{
    public List<RewardsInviteAward> AwardSettingsList { get; init; } = [];
}

/// <summary>What an inviter is credited when an apprentice does that action.</summary>
public sealed record RewardsInviteAward(int Action, double Award);

public sealed record RewardsSectInfo(RewardsChiefInfo Chief, Dictionary<int, RewardsApprenticeList> StudentsMap);

public sealed record RewardsChiefInfo
{
    public string Uid { get; init; } = "";
    public double CurrentReward { get; init; }

    /// <summary>What each apprentice has brought in, by user id.</summary>
    public Dictionary<string, double> InviteAwardMap { get; init; } = [];
}

public sealed record RewardsApprenticeList
{
    public List<RewardsApprenticeInfo> Apprentices { get; init; } = [];
}

public sealed record RewardsApprenticeInfo(string Uid, string Name, double Contribution, long JoinTimeMS);

public sealed record RewardsContribution(double Contribution, double TotalContribution);

public sealed record RewardsSectRankingInfo(string Uid, string Name, int InviteCount);
