/*
 * Sends the analytics events of the check-ins: each public method pairs an event name with its
 * parameters, and Send hands both to DataAnalysisMgr through one dictionary that the calls share.
 */
namespace Mistova.Game;

/// <summary>The analytics events of both check-ins.</summary>
public sealed class ClockDotMgr : TSingleton<ClockDotMgr>
{
    private readonly Dictionary<string, object?> m_EvtParamDict = [];

    public void DravikEvt_OverClockToday(int itemId) =>
        Send("clock_over_today", ("item_id", itemId), ("cur_iup_daily", PlayerInfoMgr.data.addIPUDaily));

    public void DravikEvt_ClockShow(string type) => Send("Clock_show", ("type", type));

    public void DravikEvt_ClockPopShow(string type) => Send("Clock_Pop_Show", ("item_id", type));

    /// <param name="sum">The withdraw task.</param>
    /// <param name="result">"Success" or "Fail".</param>
    public void DravikEvt_ClockWithdraw(string sum, string result) =>
        Send("clock_withdraw", ("item_id", sum), ("result", result));

    public void DravikEvt_ClockPack(string messionId, string result) =>
        Send("clock_get_pack", ("item_id", messionId), ("result", result));

    /// <summary>
    /// Here the caller supplies the event name, while the day comes from clockData, group A's run,
    /// whichever group the player is in.
    /// </summary>
    public void ClickEnter(string point) => Send(point, ("item_id", PlayerInfoMgr.data.clockData.curContinueDay));

    private void Send(string name, params ReadOnlySpan<(string Key, object Value)> values)
    {
        // Without this, the result of a clock_withdraw would go out again with the next
        // Clock_show.
        m_EvtParamDict.Clear();
        foreach (var (key, value) in values)
            m_EvtParamDict[key] = value;
        DataAnalysisMgr.S.CustomEventDic(name, m_EvtParamDict);
    }
}
