namespace Ostrel;

/// <summary>The enumerations of the event scheme, and counters for actions that are reported only every so many times.</summary>
public static class DravikEvtDefine
{
    private static readonly Dictionary<string, int> m_PlayerActionEvtIntervals = [];
    private static readonly Dictionary<string, int> m_PlayerActionCounts = [];

    public enum StageUnlockType { Coins, Gem, AD }

    /// <summary>Sent as its number.</summary>
    public enum CommonResultType { Fail, Success }

    /// <summary>Sent as its name.</summary>
    public enum GameResultType { uncompleted, fail, success }

    /// <summary>Sent as its name.</summary>
    public enum PageClickType { to_func, to_page }

    public static void SetPlayerActionInterval(string type, int interval, bool cleanCount)
    {
        var isKnown = m_PlayerActionEvtIntervals.ContainsKey(type);
        if (isKnown)
            Log.w("same type has been set already, will update the interval: " + type);
        m_PlayerActionEvtIntervals[type] = interval;
        if (!isKnown || cleanCount)
            m_PlayerActionCounts[type] = 0;
    }

    /// <summary>True when the count reaches the type's interval; it then starts again from 0.</summary>
    public static bool AddPlayerActionCount(string type, int count)
    {
        if (FindInterval(type) is not { } interval)
            return false;

        var total = m_PlayerActionCounts[type] + count;
        m_PlayerActionCounts[type] = total >= interval ? 0 : total;
        return total >= interval;
    }

    public static int GetActionIntervalFromType(string type) => FindInterval(type) ?? 0;

    private static int? FindInterval(string type)
    {
        if (m_PlayerActionEvtIntervals.TryGetValue(type, out var interval))
            return interval;
        Log.e("call DravikEvt_SetPlayerAction() to set interval first! error type: " + type);
        return null;
    }
}
