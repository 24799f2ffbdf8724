using static Ostrel.AdsAnalysisDefine;

namespace Ostrel;

/// <summary>
/// Paces the interstitials. The more an install has played and watched, the shorter its interval and the higher its grade.
/// The counts live in the preferences and never reset; the weights are read once a run.
/// </summary>
public sealed class AdsAnalysisMgr : TSingleton<AdsAnalysisMgr>
{
    public const int defaultInterVal = -1;
    public const int userGradeCount = 10;

    // The longest interval of each grade, from grade 10 down.
    private readonly int[] m_UserGradeValue = new int[userGradeCount];

    private float m_TimeWeight;
    private float m_RewardWeight;
    private float m_InterWeight;
    private float m_ProcessWeight;
    private int m_SecInterTime;

    // The base interval, and the seconds taken off for each whole point of the weighted sum.
    private List<int> m_ShowInterTime = [];
    private bool m_InterIsReady;
    private int m_IntTimerCheck = TimerId.None;

    /// <summary>The play minute at which a video last paid out.</summary>
    public int lastVideoShowTime
    {
        get => Prefs.GetInt(LAST_VIDEO_SHOW_TIME);
        set => Prefs.SetInt(LAST_VIDEO_SHOW_TIME, value);
    }

    public int lastShowVideoPassTime => Prefs.GetInt(PLAY_MINTIME) - lastVideoShowTime;

    private static int Interval => Prefs.GetInt(INTER_INTERVAL, defaultInterVal);

    public override void OnSingletonInit()
    {
        ParseWeightData();
        InitUserGrade();
        CalInterval();
        Timer.S.Post2Really(StartPassTimeCount, 60, -1);
        StartIntervalTimer();
    }

    public bool IsInterAvailable() => m_InterIsReady;

    /// <summary>A draw whose chance grows with the grade, and is certain from grade 9.</summary>
    public bool IsSecInterAvaliable() =>
        m_SecInterTime >= Interval && Prefs.GetInt(USER_GRADE) >= RandomHelper.Range(0, userGradeCount);

    public void AddRewardShowCount()
    {
        lastVideoShowTime = Prefs.GetInt(PLAY_MINTIME);
        Count(REWARD_SHOW_COUNT);
    }

    public void AddInterShowCount()
    {
        Count(INTER_SHOW_COUNT);
        StartIntervalTimer();
    }

    public void SetGameProcess() => Count(GAME_PROCESS);

    private void ParseWeightData()
    {
        m_TimeWeight = TDRemoteConfigTable.QueryFloat(TIME_WEIGHT);
        m_RewardWeight = TDRemoteConfigTable.QueryFloat(REWARD_WEIGHT);
        m_InterWeight = TDRemoteConfigTable.QueryFloat(INTER_WEIGHT);
        m_ProcessWeight = TDRemoteConfigTable.QueryFloat(PROCESS_WEIGHT);
        m_ShowInterTime = TDRemoteConfigTable.QueryIntList(SHOW_INTER_TIME, []);
        m_SecInterTime = TDRemoteConfigTable.QueryInt(SEC_INTER_TIME, -99);
    }

    /// <summary>Each grade covers a tenth of the base interval.</summary>
    private void InitUserGrade()
    {
        var width = m_ShowInterTime.FirstOrDefault() / userGradeCount;
        for (var step = 0; step < userGradeCount; step++)
            m_UserGradeValue[step] = step * width;
    }

    private void StartPassTimeCount(int count) => Count(PLAY_MINTIME);

    private void Count(string key)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        CalInterval();
    }

    private void CalInterval()
    {
        if (m_ShowInterTime is [var longest, var step, ..])
        {
            var points = m_RewardWeight * Prefs.GetInt(REWARD_SHOW_COUNT) + m_TimeWeight * Prefs.GetInt(PLAY_MINTIME)
                + m_InterWeight * Prefs.GetInt(INTER_SHOW_COUNT) + m_ProcessWeight * Prefs.GetInt(GAME_PROCESS);
            Prefs.SetInt(INTER_INTERVAL, Math.Max(0, longest - (int)points * step));
        }

        SetUserGrade();
    }

    /// <summary>Above nine tenths of the base interval the grade stays what it was.</summary>
    private void SetUserGrade()
    {
        var step = Array.FindIndex(m_UserGradeValue, static bound => bound >= Interval);
        var grade = userGradeCount - step;
        if (step < 0 || grade == Prefs.GetInt(USER_GRADE))
            return;

        Prefs.SetInt(USER_GRADE, grade);
        DataAnalysisMgr.S.CustomEventWithDate(USER_GRADE, $"{USER_GRADE}{grade}", true);
    }

    private void StartIntervalTimer()
    {
        TimerId.Cancel(ref m_IntTimerCheck);
        m_IntTimerCheck = Timer.S.Post2Really(StartIntervalCheck, 1, -1);
    }

    private void StartIntervalCheck(int second)
    {
        m_InterIsReady = Interval < second;
        if (m_InterIsReady)
            TimerId.Cancel(ref m_IntTimerCheck);
    }
}
