/*
 * Keeps the user's place in the invitation scheme: the sect's settings, its chief and apprentices,
 * and the count of invited users. InitModule calls InitRewardsSect once a user is known, after
 * InitRewardsShare; it fills the cached fields and tries to bind the user to an inviter. Requests
 * go to Sdk.Sect, and some chain a link ahead of the caller's callback so that the cache is
 * already fresh when it runs. The getters answer from the cache alone and send nothing.
 */
using ApprenticesCallback = System.Action<Ostrel.RewardsCallback<Ostrel.RewardsApprenticeList>.Respond>;
using ContributionCallback = System.Action<Ostrel.RewardsCallback<Ostrel.RewardsContribution>.Respond>;

namespace Ostrel;

public sealed partial class RewardsMgr
{
    /// <summary>
    /// Stays null until the query in InitRewardsSect succeeds; GetSectSettings by itself only
    /// passes its answer to the caller.
    /// </summary>
    private RewardsSectSettings? m_SectSetting;
    private RewardsSectInfo? m_SectInfo;

    /// <summary>The users that this one has invited, as of the last sign-in.</summary>
    public int m_InviteCount { get; private set; }

    public RewardsChiefInfo chiefInfo => m_SectInfo?.Chief ?? new RewardsChiefInfo();

    public RewardsSectSettings sectSettings => m_SectSetting ?? new RewardsSectSettings();

    /// <summary>
    /// Chained ahead of the caller's callback, so chiefInfo already shows the new total there. It
    /// has no effect until the sect info has arrived.
    /// </summary>
    private ContributionCallback RefreshReward =>
        IfSuccess<RewardsContribution>(result => RefreshSectInfoReward(result.TotalContribution));

    public List<RewardsInviteAward> GetInviteValidAwardsSetting() => sectSettings.AwardSettingsList;

    public RewardsApprenticeList GetSectApprenticeList(int level)
    {
        // Missing info gives an empty list in silence, while a level absent from a loaded map is
        // also logged as an error.
        if (m_SectInfo is null)
            return new RewardsApprenticeList();
        if (m_SectInfo.StudentsMap.TryGetValue(level, out var list))
            return list;
        Log.e("rewards_sect_apprentice level out of range");
        return new RewardsApprenticeList();
    }

    public void RefreshSectInfoReward(double contribution)
    {
        if (m_SectInfo is not null)
            SetSectInfo(m_SectInfo with { Chief = m_SectInfo.Chief with { CurrentReward = contribution } });
    }

    public void GetSectSettings(Action<RewardsCallback<RewardsSectSettings>.Respond>? callback) =>
        Sdk.Sect.GetSettings(Answer("GetSettings", callback));

    public void GetSectInfo(Action<RewardsCallback<RewardsSectInfo>.Respond>? callback) =>
        Sdk.Sect.GetSectInfo(Answer("GetSectInfo", IfSuccess<RewardsSectInfo>(SetSectInfo) + callback));

    public void GetInviterCounts(long lastTime, int status, Action<RewardsCallback<int>.Respond>? callback) =>
        Sdk.Sect.GetInviterCounts(lastTime, status, Answer("GetInviterCounts", callback));

    /// <param name="inviterUid">A user id or an invitation code.</param>
    public void BindInviter(string inviterUid, Action<RewardsCallback<bool>.Respond>? callback) =>
        Sdk.Sect.BindInviter(inviterUid, Answer("BindInviter", callback));

    public void GetUserSectStatus(Action<RewardsCallback<int>.Respond>? callback) =>
        Sdk.Sect.GetUserSectStatus(Answer("GetUserSectStatus", callback));

    public void GetApprenticeList(int level, ApprenticesCallback? callback) =>
        Sdk.Sect.GetApprenticeList(level, Answer("GetApprenticeListAll", IfSuccess<RewardsApprenticeList>(list =>
        {
            // Only a level the map already holds is replaced: with levels 1 and 2 loaded, an
            // answer for 3 reaches the callback but is not kept. No refresh event is sent.
            if (m_SectInfo is not null && m_SectInfo.StudentsMap.ContainsKey(level))
                m_SectInfo.StudentsMap[level] = list;
        }) + callback));

    /// <summary>
    /// One page is just part of a level, so it is passed on without touching the cached map.
    /// </summary>
    public void GetApprenticeList(int level, int pageSize, int currentPage, ApprenticesCallback? callback) =>
        Sdk.Sect.GetApprenticeList(level, pageSize, currentPage, Answer("GetApprenticeListPage", callback));

    public void GetApprenticeInfo(string apprenticeId, Action<RewardsCallback<RewardsApprenticeInfo>.Respond>? callback) =>
        Sdk.Sect.GetApprenticeInfo(apprenticeId, Answer("GetApprenticeInfo", callback));

    public void GenContribution(int action, ContributionCallback? callback) =>
        Sdk.Sect.GenContribution(action, Answer("GenContribution", callback));

    public void GetContribution(string studentUid, ContributionCallback? callback) =>
        Sdk.Sect.GetContribution(studentUid, Answer("GetContribution", RefreshReward + callback));

    public void GetAllContribution(ContributionCallback? callback) =>
        Sdk.Sect.GetAllContribution(Answer("GetAllContribution", RefreshReward + callback));

    public void GetInviteRanking(Action<RewardsCallback<List<RewardsSectRankingInfo>>.Respond>? callback) =>
        Sdk.Sect.GetInviteRanking(Answer("GetInviteRanking", callback));

    private void SetSectInfo(RewardsSectInfo info)
    {
        // Stored before the event goes out, so that listeners reading chiefInfo find the new
        // record.
        m_SectInfo = info;
        EventSystem.S.Send(RewardsEventID.OnRewardsSectInfoRefresh);
    }

    private void InitRewardsSect()
    {
        if (!Config.rewardsSectConfig.enable)
            return;

        // The install parameters come in a later callback, so when InitRewardsShare has only just
        // asked for them, binding has to wait for the event.
        if (m_RestoreParam is null)
            EventSystem.S.Register(RewardsEventID.OnRewardsShareRestoreParam, OnRestoreParam);
        else
            TryToBindMaster();

        GetSectSettings(IfSuccess<RewardsSectSettings>(settings =>
        {
            m_SectSetting = settings;
            Log.i("rewards sect settings fetched");
        }));
        GetSectInfo(IfSuccess<RewardsSectInfo>(static _ => Log.i("rewards sect info fetched")));
        GetInviterCounts(-1, 1, IfSuccess<int>(count => m_InviteCount = count));
    }

    private void OnRestoreParam(int key, object[] args) => TryToBindMaster();

    /// <summary>Binds the user to whoever shared the link that installed the app.</summary>
    private void TryToBindMaster()
    {
        // A missing, empty or non-text uid ends it here, and no binding is requested.
        if (GetRestoreParamValue("uid") is not string { Length: > 0 } uid)
            return;
        BindInviter(uid, IfSuccess<bool>(_ =>
        {
            ReportBindEvent();
            Log.i("rewards inviter bound");
        }));
    }
}
