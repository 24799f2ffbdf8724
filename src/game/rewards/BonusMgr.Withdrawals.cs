/*
 * Keeps the withdraw options and past withdrawals that the rewards service reports, and sends new
 * withdrawals to it. OnUserAssetInfoUpdate rebuilds it all from RewardsMgr, once from Init and
 * then at each asset update; the getters only read what it left.
 */
using Stock = System.Collections.Generic.List<Ostrel.RewardsAssetStock>;

namespace Mistova.Game;

/// <summary>Which balance a withdraw option cashes out.</summary>
public enum eWithdrawType
{
    Pack,

    /// <summary>The pig coins.</summary>
    Gold,
}

public sealed partial class BonusMgr
{
    private const string WechatPayMethod = "11101";

    /// <summary>
    /// Both lists are emptied and refilled in place, so a list handed out by GetWithdrawItems
    /// changes with the next asset update. Copy it to keep it or to loop across an update.
    /// </summary>
    private readonly List<WithdrawServerItem> m_WithdrawGold = [];
    private readonly List<WithdrawServerItem> m_WithdrawPack = [];

    /// <summary>All the user's withdrawals, the failed ones too.</summary>
    public List<RewardsWithdrawRecord> WithdrawRecords { get; private set; } = [];

    /// <summary>In the service's order; empty until the user's assets have arrived.</summary>
    public List<WithdrawServerItem>? GetWithdrawItems(eWithdrawType type) => type switch
    {
        eWithdrawType.Pack => m_WithdrawPack,
        eWithdrawType.Gold => m_WithdrawGold,
        _ => null,
    };

    /// <summary>
    /// Null if the index is outside the list, as it is for any index before the options have
    /// arrived.
    /// </summary>
    public WithdrawServerItem? GetServerWithdrawPigcold(int index) => m_WithdrawGold.ElementAtOrDefault(index);

    /// <summary>Some withdrawal that did not fail has this text in its task id.</summary>
    public bool IsExistWithdrawRecord(string text) => WithdrawRecords.Exists(
        record => WithdrawServerItem.WithdrawIsUnFail(record.Status) && record.WithdrawTaskId.Contains(text));

    /// <param name="sum">In yuan.</param>
    public void GeneralWithdraw(string taskId, double sum, Action<RewardsCallback<Stock>.Respond>? callback)
    {
        var parameters = new Dictionary<string, object>
        {
            [IRewardsStrategy.WithdrawWayKey] = WechatPayMethod,
            [IRewardsStrategy.WithdrawAmountKey] = sum,
        };
        RewardsMgr.S.GeneralWithdraw(taskId, parameters, callback);
    }

    /// <summary>
    /// Sends the task id alone; unlike GeneralWithdraw, it names neither a pay method nor a sum.
    /// </summary>
    public void ExtermeWithdrawNew(string taskId, Action<RewardsCallback<Stock>.Respond>? callback) =>
        RewardsMgr.S.ExtermeWithdrawNew(taskId, callback);

    private void OnUserAssetInfoUpdate(int key, object[] args)
    {
        m_WithdrawGold.Clear();
        m_WithdrawPack.Clear();
        WithdrawRecords = RewardsMgr.S.GetWithdrawRecords();

        // A lookup gives an empty sequence for an unknown id, so a task that was never withdrawn
        // gets an empty list of records.
        var records = WithdrawRecords.ToLookup(record => record.WithdrawTaskId);
        foreach (var task in RewardsMgr.S.GetWithdrawTasks())
        {
            var option = new WithdrawServerItem(task, [.. records[task.Id]]);
            // The task id alone decides the list. One with neither text is dropped, and one with
            // both would count as gold.
            if (task.Id.Contains("withdrawgold"))
                m_WithdrawGold.Add(option);
            else if (task.Id.Contains("withdrawpack"))
                m_WithdrawPack.Add(option);
        }
    }
}
