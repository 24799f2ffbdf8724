using static Ostrel.RealNameHelper;

namespace Ostrel;

// Play time is counted in ticks of real time, for each calendar day, in the preferences.
public sealed partial class RealNameMgr
{
    private const int m_LimitCheckDuration = 30;
    private const int m_LimitCheckCount = 180;
    private const int m_GuestCheckCount = 120;

    // A minor may play from the first of these hours until the second begins.
    private const int m_TimeLimiteMin = 8;
    private const int m_TimeLimiteMax = 22;

    private int m_LimitTimer = -1;

    /// <summary>Starts counting a minor's time, unless today's is used up.</summary>
    public void CheckPlayTime() =>
        CountPlayTime(REALNAME_LIMIT_PLAY_TIME, CheckLimitTimeOut, EngineUI.RealNameChildWarningPopPanel);

    /// <summary>Starts counting a guest's time, unless today's is used up.</summary>
    public void CheckGuestPlayTime() =>
        CountPlayTime(REALNAME_GUEST_PLAY_TIME, CheckGuestTimeOut, EngineUI.RealNameGuestFinishPanel);

    /// <summary>True when a minor's time is over; if it was being counted, that ends with the forced-offline panel.</summary>
    public bool CheckLimitTimeOut()
    {
        var limit = IsHoliday(Clock.Now) ? m_LimitCheckCount * 2 : m_LimitCheckCount;
        var isOver = Clock.Now.Hour >= m_TimeLimiteMax || Prefs.GetInt(REALNAME_LIMIT_PLAY_TIME) >= limit;
        return EndIf(isOver, EngineUI.RealNameChildWarningPopPanel);
    }

    /// <summary>The same for a guest.</summary>
    public bool CheckGuestTimeOut() =>
        EndIf(Prefs.GetInt(REALNAME_GUEST_PLAY_TIME) >= m_GuestCheckCount, EngineUI.RealNameGuestFinishPanel);

    private static bool ResetOnNewDay(string ticksKey)
    {
        var isNewDay = CustomExtensions.CheckIsNewDay(REALNAME_DAILY_KEY) > 0;
        if (isNewDay)
            Prefs.SetInt(ticksKey, 0);
        return isNewDay;
    }

    private void LimitMinor()
    {
        if (Clock.Now.Hour is >= m_TimeLimiteMin and < m_TimeLimiteMax)
            CheckPlayTime();
        else
            UIMgr.S.OpenTopPanel(EngineUI.RealNameChildWarningPopPanel);
    }

    private void CountPlayTime(string ticksKey, Func<bool> checkTimeOut, EngineUI timeOverPanel)
    {
        StopTimer();
        if (!ResetOnNewDay(ticksKey) && checkTimeOut())
        {
            UIMgr.S.OpenTopPanel(timeOverPanel);
            return;
        }

        m_LimitTimer = Timer.S.Post2Really(_ =>
        {
            Prefs.SetInt(ticksKey, Prefs.GetInt(ticksKey) + 1);
            checkTimeOut();
        }, m_LimitCheckDuration, -1);
    }

    private bool EndIf(bool isOver, EngineUI timeOverPanel)
    {
        if (isOver && StopTimer())
            UIMgr.S.OpenTopPanel(timeOverPanel);
        return isOver;
    }

    /// <summary>False when none was running.</summary>
    private bool StopTimer()
    {
        if (m_LimitTimer == -1)
            return false;
        Timer.S.Cancel(m_LimitTimer);
        m_LimitTimer = -1;
        return true;
    }
}
