using DoneCallback = System.Action<Ostrel.RewardsCallback<bool>.Respond>;
using Stock = System.Collections.Generic.List<Ostrel.RewardsAssetStock>;

namespace Ostrel;

public sealed partial class RewardsMgr
{
    // The kinds of withdrawal, as analytics knows them.
    private const string SmallKind = "小额";
    private const string LargeKind = "大额";
    private const string GlobalKind = "globe";

    /// <summary>An instant withdrawal of the task's amount. It answers the stock that is left.</summary>
    public void ExtermeWithdrawNew(string taskId, Action<RewardsCallback<Stock>.Respond>? callback)
    {
        const string label = "ExtremeWithdrawNew";
        var handler = OnWithdrawal<Stock>(taskId, SmallKind, stock => RequeryAndAnnounce(taskId, stock));
        ReadyStrategyFor(label, callback)?.ExtremeWithdrawNew(taskId, Answer(label, handler + callback));
    }

    /// <summary>A withdrawal that needs the user's particulars. It answers the stock that is left.</summary>
    public void WithdrawNew(
        string taskId, string realname, string cardId, string phoneNumber, Action<RewardsCallback<Stock>.Respond>? callback)
    {
        const string label = "ExtremeWithdrawNew";
        var handler = OnWithdrawal<Stock>(taskId, LargeKind, stock =>
        {
            EventSystem.S.Send(RewardsEventID.OnWithdrawSuccess, taskId);
            ReplaceStock(stock);
        });
        ReadyStrategyFor(label, callback)?.WithdrawNew(taskId, realname, cardId, phoneNumber, Answer(label, handler + callback));
    }

    /// <summary>A withdrawal of a chosen amount; <see cref="IRewardsStrategy"/> has the keys of its parameters.</summary>
    public void GeneralWithdraw(
        string taskId, Dictionary<string, object> withdrawParam, Action<RewardsCallback<Stock>.Respond>? callback)
    {
        var amount = withdrawParam.GetValueOrDefault(IRewardsStrategy.WithdrawAmountKey) as double? ?? 0;
        var handler = OnWithdrawal<Stock>(taskId, SmallKind, stock => RequeryAndAnnounce(taskId, stock), amount);
        ReadyStrategyFor("", callback)?.GeneralWithdraw(taskId, withdrawParam, Answer("", handler + callback));
    }

    public void GlobalWithdraw(
        string taskId, RewardsGlobalWithdrawInfo withdrawIfno, Action<RewardsCallback<Stock>.Respond>? callback)
    {
        const string label = "GlobalWithdraw";
        var handler = OnWithdrawal<Stock>(taskId, GlobalKind, stock => RequeryAndAnnounce(taskId, stock));
        ReadyStrategyFor(label, callback)?.GlobalWithdraw(taskId, withdrawIfno, Answer(label, handler + callback));
    }

    public void ExtremeWithdraw(string taskId, DoneCallback? callback)
    {
        const string label = "ExtremeWithdraw";
        var handler = OnWithdrawal<bool>(taskId, SmallKind, _ => RequeryAndAnnounce(taskId));
        ReadyStrategyFor(label, callback)?.ExtremeWithdraw(taskId, Answer(label, handler + callback));
    }

    public void Withdraw(string taskId, string realName, string cardId, string phoneNumber, DoneCallback? callback)
    {
        const string label = "Withdraw";
        var handler = OnWithdrawal<bool>(taskId, LargeKind, _ =>
        {
            EventSystem.S.Send(RewardsEventID.OnWithdrawSuccess, taskId);
            QueryAssetInfo(OnNormalAssetInfoFetched);
        });
        ReadyStrategyFor(label, callback)?.Withdraw(taskId, realName, cardId, phoneNumber, Answer(label, handler + callback));
    }

    /// <summary>Reports either outcome to analytics, and goes on after a success.</summary>
    /// <param name="chosenAmount">Where the amount is not the task's own.</param>
    private Action<RewardsCallback<T>.Respond> OnWithdrawal<T>(
        string taskId, string kind, Action<T> afterSuccess, double? chosenAmount = null) => respond =>
    {
        var amount = chosenAmount ?? GetWithdrawTask(taskId)?.RewardAmount ?? 0;
        if (!respond.success)
        {
            DataAnalysisMgr.S.DravikEvt_WithdrawFail(taskId, kind, amount, respond.msg);
            return;
        }

        var number = GetWithdrawRecords().Count(record => record.WithdrawTaskId == taskId) + 1;
        DataAnalysisMgr.S.DravikEvt_WithdrawSuccess($"{taskId}_{number}", chosenAmount ?? (float)amount);
        afterSuccess(respond.result);
    };

    /// <param name="stock">What is left, if the answer says so. It shows at once, since the query may fail.</param>
    private void RequeryAndAnnounce(string taskId, Stock? stock = null)
    {
        if (stock is not null)
        {
            ReplaceStock(stock);
            EventSystem.S.Send(RewardsEventID.OnUserAssetInfoUpdate);
        }

        QueryAssetInfo(OnNormalAssetInfoFetched);
        EventSystem.S.Send(RewardsEventID.OnWithdrawSuccess, taskId);
    }
}
