/*
 * Turns presses on the clear-progress entry and its offer panel into analytics events, which
 * DataAnalysisMgr sends on.
 */
namespace Mistova.Game;

/// <summary>The analytics events of the video offers.</summary>
public sealed class ClearDotMgr : TSingleton<ClearDotMgr>
{
    private readonly Dictionary<string, string> m_EvtParamDict = [];

    /// <param name="isCanEnter">The clear-progress entry was full.</param>
    public void DravikEvt_ClickEnter(bool isCanEnter) => Send("clear_enter_click", isCanEnter ? "yes" : "no");

    public void DravikEvt_ClickClose() => Send("clearpanel_click_close", "");

    public void DravikEvt_ClickAds(string result) => Send("clearpanel_click_ads", result);

    public void DravikEvt_ClickShow(string name) => DataAnalysisMgr.S.DravikEvt_ADRewardSceneShow(name);

    private void Send(string eventId, string item)
    {
        // The one dictionary serves each call of Send, so setting the key replaces the item of the
        // event before.
        m_EvtParamDict["item_id"] = item;
        DataAnalysisMgr.S.CustomEventDic(eventId, m_EvtParamDict);
    }
}
