using System.ComponentModel.DataAnnotations;

namespace Mistova.Game;

/// <summary>The player record. Every public field is a key of the save file, so none may be renamed.</summary>
public sealed partial class GameData : IDataClass
{
    /// <summary>Far above any level table; a level beyond it can only come from damaged data.</summary>
    internal const int HighestLevel = 1_000_000;

    private const string StartingCoins = "1000000";
    private const int EcpmHistoryLength = 5;

    /// <summary>Milliseconds since 1970 in local time; it only ever grows.</summary>
    public string lastPlayTimeString = "0";

    /// <summary>The highest level passed; the next one played is one more.</summary>
    [Range(0, HighestLevel)] public int passLevel;

    public string strCoins = StartingCoins;
    public int diamondCounts;
    public string accountName = "";
    public string token = "";
    public int userId;
    public string wxOpenid = "";
    public string wxUnionid = "";
    public string wxFaceurl = "";
    public string wxNickName = "游客";

    /// <summary>The prize for the full pig album has been claimed.</summary>
    public bool isExchangePack;

    /// <summary>Levels started today.</summary>
    public int challengeCount;

    /// <summary>The eCPM of the last few rewarded ads, oldest first.</summary>
    public List<double> someHistoryEcpm = [];

    /// <summary>The level set, a part of the download address.</summary>
    public string user_tag = "A";

    /// <summary>Where levels are downloaded from; empty for the packed ones.</summary>
    public string level_url = "";

    public TaskData taskData = new();
    public RankData rankData = new();
    public string user_group = "group_a";

    public ClockData clockData = new();
    public ClockCData clockCData = new();

    /// <summary>Rewarded ads granted today.</summary>
    public int addIPUDaily;

    public bool useMediationSplash = true;

    /// <summary>Triples cleared since the last clear reward. Despite its name, a new day does not reset it.</summary>
    public int clearTimesToday;

    public int clearRewardTimesToday;

    /// <summary>The day of the last daily reset.</summary>
    public int dayOfYear = -1;

    /// <summary>Levels passed towards the next draw of the wheel.</summary>
    public int addLevel;

    /// <summary>Levels passed while the thousand-level task shows.</summary>
    public int newPassLevel;

    public int pigWithdrawCount;
    public int openPassLevelPanelCount;
    public int openLuRedPanelCount;
    public int openLuPigCoinPanelCount;

    public GameData() => SetDirtyRecorder(PlayerInfoMgr.dataDirtyRecorder);

    public override void InitWithEmptyData()
    {
        Log.w("InitWithEmptyData");
        if (string.IsNullOrEmpty(strCoins))
            strCoins = StartingCoins;
        m_GoldCount = null;
        someHistoryEcpm = [];
        (taskData = new()).InitWithEmptyData();
        (rankData = new()).InitWithEmptyData();
        (clockData = new()).InitWithEmptyData();
        (clockCData = new()).InitWithEmptyData();
    }

    /// <summary>The daily counters are reset only here, so a visit that runs past midnight keeps the day's counts.</summary>
    public override void OnDataLoadFinish()
    {
        m_GoldCount = null;
        (taskData ??= new()).SetDirtyRecorder(m_Recorder);
        taskData.OnDataLoadFinish();
        (rankData ??= new()).SetDirtyRecorder(m_Recorder);
        foreach (var run in new ClockRun[] { clockData ??= new(), clockCData ??= new() })
        {
            run.SetDirtyRecorder(m_Recorder);
            run.OnDataLoadFinish();
        }

        GameExtensions.rewardAdsCallBack += (_, _, ecpm) => AddSomeAdsEcpm(ecpm);
        if (dayOfYear != Clock.Now.DayOfYear)
        {
            NewDay();
            dayOfYear = Clock.Now.DayOfYear;
        }

        SetDataDirty();
    }

    public void NewDay()
    {
        addIPUDaily = challengeCount = clearRewardTimesToday = addLevel = 0;
        openPassLevelPanelCount = openLuRedPanelCount = openLuPigCoinPanelCount = 0;
        taskData.NewDay();
    }

    public void ResetData() => InitWithEmptyData();

    /// <summary>Notes the date and, on a new day, has the record saved. It resets no counter.</summary>
    public void ResetDailyParams()
    {
        if (CustomExtensions.CheckIsNewDay(Define.SIGN_DAY_KEY) > 0)
            SetDataDirty();
    }

    public void SetLastPlayTime(string time)
    {
        if (long.TryParse(time, out var now) && (!long.TryParse(lastPlayTimeString, out var last) || now > last))
            Set(ref lastPlayTimeString, time);
    }

    public void SetExchangePack() => Set(ref isExchangePack, true);

    public void SetUrl(string url) => Set(ref level_url, url);

    public void SetUserTag(string tag) => Set(ref user_tag, tag);

    public void SetUserGroup(string group) => Set(ref user_group, group);

    public void SetUseMediationSplash(bool isUse) => Set(ref useMediationSplash, isUse);

    public bool IsGroupB() => true;

    public bool IsGroupD() => true;

    private void Set<T>(ref T field, T value)
    {
        field = value;
        SetDataDirty();
    }
}
