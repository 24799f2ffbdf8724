/*
 * Turns typed calls from the game into named events with fixed parameters. Most methods list their
 * key and value pairs for Send, which fills the shared m_EvtParamDict and passes it to
 * CustomEventDic, and from there to every adapter. Events without parameters go straight to
 * CustomEvent. The ad impression first checks its line item, and the key behaviours check their
 * number, so a bad input is logged and not sent. Because the dictionary is shared, events must be
 * sent one after another on one thread.
 */
using static Ostrel.DataAnalysisDefine;
using static Ostrel.DravikEvtDefine;

namespace Ostrel;

// The named events. Their keys, the order of the keys and which numbers go as text are fixed by the back end.
public sealed partial class DataAnalysisMgr
{
    /// <summary>
    /// One dictionary serves every call of Send, which saves an allocation for each event. Its
    /// contents last only until the next Send, so an adapter that needs them later has to copy
    /// them.
    /// </summary>
    private readonly Dictionary<string, object?> m_EvtParamDict = [];

    public void DravikEvt_Guide(int guideId, string type) => Send(W_GUIDE, ("item_id", guideId), ("type", type));

    /// <summary>
    /// Sends the same event as DravikEvt_Guide, but with the id as text instead of a number.
    /// </summary>
    public void DravikEvt_Guide_New(string guideId, string type) => Send(W_GUIDE, ("item_id", guideId), ("type", type));

    public void DravikEvt_CheckIn(int day, string scene) => Send(W_CHECK_IN, ("item_id", day), ("source", scene));

    /// <summary>
    /// The D format sends the result as its number in text form, while the GameResultType events
    /// below send theirs without a format, as a name.
    /// </summary>
    public void DravikEvt_SignUp(string type, CommonResultType result, string? description = "") =>
        Send(W_SIGNUP, ("type", type), ("result", $"{result:D}"), ("description", description));

    public void DravikEvt_CoinAquired(string type, double value, string source) =>
        Send(W_COIN_ACQUIRED, ("item_type", type), ("value", value), ("source", source));

    public void DravikEvt_CoinUsed(string type, double value) => Send(W_COIN_USED, ("item_type", type), ("value", value));

    /// <summary>
    /// The level goes as text under "item_id", not under "value".
    /// </summary>
    public void DravikEvt_LevelUp(int value, string source) => Send(W_LEVEL_UP, ("item_id", $"{value}"), ("source", source));

    public void DravikEvt_ToolAcquire(string type, string value, string source) =>
        Send(W_TOOL_ACQUIRED, ("item_type", type), ("value", value), ("source", source));

    public void DravikEvt_ToolUpdate(string type, string value) => Send(W_TOOL_UPDATE, ("item_type", type), ("value", value));

    public void DravikEvt_ToolUse(string itemid, string type, string value) =>
        Send(W_TOOL_USED, ("item_id", itemid), ("item_type", type), ("value", value));

    public void DravikEvt_ToolSold(string type, string value) => Send(W_TOOL_SOLD, ("item_type", type), ("value", value));

    public void DravikEvt_FinishGameMatch() => CustomEvent(W_GAME_MATCH);

    public void DravikEvt_StartPlay(string stageId) => Send(W_START_PLAY, ("item_id", stageId));

    /// <summary>
    /// The result goes as text, but the time stays an int.
    /// </summary>
    public void DravikEvt_EndPlay(string stageId, GameResultType result, int time) =>
        Send(W_END_PLAY, ("item_id", stageId), ("result", $"{result}"), ("time", time));

    public void DravikEvt_Task(int taskId, GameResultType result, string des) =>
        Send(W_TASK, ("item_id", $"{taskId}"), ("result", $"{result}"), ("description", des));

    public void DravikEvt_ADRewardSceneShow(string scene) => Send(W_ADSCENE_SHOW, ("item_id", scene));

    public void DravikEvt_ADRewardRequest(string? clickDesc) => Send(w_ADREWARD_CLICK, ("item_id", clickDesc));

    public void DravikEvt_ADReward(string? clickDesc) => Send(w_AD_REWARD, ("item_id", clickDesc));

    public void DravikEvt_PageView(string pageId) => Send(W_PAGE_VIEW, ("page", pageId));

    public void DravikEvt_PageItemClick(
        string pageId, string description, PageClickType clickType, string target, string source) =>
        Send(W_PAGE_CLICK,
            ("page", pageId), ("description", description), ("type", $"{clickType}"), ("target", target), ("source", source));

    /// <summary>The user id goes to the event-reporting library, and is not a part of the event.</summary>
    public void DravikEvt_UserLogin(string userId, string type, CommonResultType resultType, string? des = "")
    {
        RelaySDKMgr.S.SetUserAppId(userId);
        Send(W_LOG_IN, ("type", type), ("description", des), ("result", $"{resultType:D}"));
    }

    public void DravikEvt_UserLogout(string userId) => Send(W_LOGOUT, ("item_id", userId));

    public void DravikEvt_OpenShare() => CustomEvent(W_SHARE_OPEN);

    public void DravikEvt_StartShare() => CustomEvent(W_SHARE_START);

    /// <summary>
    /// G15 keeps at most 15 significant digits, which drops the tail that binary fractions leave in
    /// sums such as 0.1 + 0.2. The amount goes as text, unlike the double in DravikEvt_CoinUsed.
    /// </summary>
    public void DravikEvt_WithdrawSuccess(string withdrawId, double value) =>
        Send(W_WITHDRAW, ("item_id", withdrawId), ("value", $"{value:G15}"));

    public void DravikEvt_WithdrawFail(string withdrawId, string type, double value, string? desc) =>
        Send(W_WITHDRAW_FAIL, ("item_id", withdrawId), ("type", type), ("description", desc), ("value", $"{value:G15}"));

    public void DravikEvt_PurchaseRequest(string itemId, string orderId, string usdPrice) =>
        Send(W_PURCHASE_REQUEST, ("item_id", itemId), ("target", orderId), ("value", usdPrice));

    public void DravikEvt_PurchaseSuccess(string itemId, string orderId, string usdPrice) =>
        Send(W_PURCHASE_SUCCESS, ("item_id", itemId), ("target", orderId), ("value", usdPrice));

    public void DravikEvt_PurchaseCancel(string itemId, string orderId, string usdPrice) =>
        Send(W_PURCHASE_CANCEL, ("item_id", itemId), ("target", orderId), ("value", usdPrice));

    public void DravikEvt_PurchaseFailed(string itemId, string orderId, string usdPrice, string? desc) =>
        Send(W_PURCHASE_FAILED, ("item_id", itemId), ("target", orderId), ("value", usdPrice), ("description", desc));

    public void DravikEvt_FirstGetCoin() => CustomEvent(W_FIRST_GET_COINS);

    public void DravikEvt_UserType(UserType type) => Send("w_attribution", ("type", $"{type}"));

    /// <summary>Reports a full-screen ad that was seen. <paramref name="type"/> is "inter" or "reward".</summary>
    public void DravikEvt_W_Ad_Imp(string type, AdEventArgs? info)
    {
        // This one pattern catches both a missing info and an info without a line item.
        if (info?.LineItem is not { } item)
        {
            Log.e("w_ad_imp Error: the ad has no line item.");
            return;
        }

        // An aggregator only passes on another network's ad, so without the secondary item the
        // event could not name the network that served it.
        if (item is { Network.IsAggregator: true, Secondary: null })
        {
            Log.e(
                "w_ad_imp Error: the line item {0} of the aggregator {1} has no secondary line item.", item.Id, item.Network.Name);
            return;
        }

        // A secondary item counts only under an aggregator. For any other network this is null,
        // and "SecondNetwork" and "unitID" go out as empty text, so the set of keys stays the
        // same. Extra does likewise for a server extra that is missing.
        var secondary = item.Network.IsAggregator ? item.Secondary : null;
        Send(W_AD_IMP,
            ("type", type), ("Network", item.Network.Name), ("TXid", item.AdUnitId),
            ("SecondNetwork", secondary?.Network.Name ?? ""), ("unitID", secondary?.AdUnitId ?? ""),
            Extra("code_id"), Extra("post_id"), Extra("pos_id"), ("ecpm", item.EarnedEcpm));

        (string, object?) Extra(string key) => (key, item.ServerExtras.GetValueOrDefault(key, ""));
    }

    /// <summary>Reports this device's variant <paramref name="ab"/> in the experiment <paramref name="des"/>.</summary>
    public void EmbedAbTestLog(string des, string ab) =>
        CustomEventDic("w_user_segment", new Dictionary<string, string> { ["description"] = des, ["type"] = ab });

    public void CustomEvent_KeyBehavior(int keyIndex, object? label = null)
    {
        // The test for 3 must come first, because 3 lies within 1 to 11 and would pass the range
        // check. So 4 sends "w_key_behavior4", while 0, 3 and 12 only log an error.
        if (keyIndex == 3)
            Log.e("关键事件3不允许上报，已被后台占用");
        else if (keyIndex is < 1 or > 11)
            Log.e("index错误，找不到对应的关键事件");
        else
            CustomEvent("w_key_behavior" + keyIndex, label);
    }

    /// <summary>
    /// The span lets callers list their pairs without building a dictionary. The keys of one event
    /// must differ, since Add throws on a duplicate.
    /// </summary>
    private void Send(string eventID, params ReadOnlySpan<(string Key, object? Value)> parameters)
    {
        // Clearing first keeps the last event's parameters out of this one. An adapter must not
        // call Send while it handles an event, as that would empty the dictionary still being
        // handed round.
        m_EvtParamDict.Clear();
        foreach (var (key, value) in parameters)
            m_EvtParamDict.Add(key, value);
        // The dictionary's value type selects the object overload, so numbers reach the adapters
        // as numbers.
        CustomEventDic(eventID, m_EvtParamDict);
    }
}
