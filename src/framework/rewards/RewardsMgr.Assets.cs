namespace Ostrel;

public sealed partial class RewardsMgr
{
    private const string CoinAsset = "金币";
    private const string CashAsset = "现金";

    private IRewardsStrategy? m_RewardsNormalStrategy;
    private RewardsStrategyConfig? m_NormalStrategy;
    private RewardsAssetsInfo? m_NormalAssetsInfo;

    // The last query failed, so the records may lack a withdrawal, whose option would be offered again.
    private bool m_AreAssetsStale;

    private RewardsStrategyConfig? StrategyOrRepair
    {
        get
        {
            if (m_NormalStrategy is null)
                CheckRewardsState();
            return m_NormalStrategy;
        }
    }

    /// <summary>The units of an asset that make one yuan; 1 while that is not known.</summary>
    public double GetExchageRate(string assetType) =>
        StrategyOrRepair?.MissionTaskInfo.StrategyAssetList.Find(asset => asset.AssetName == assetType)?.ExchangeRate ?? 1;

    public double GetAssetCount(string assetType)
    {
        RepairAssets();
        return m_NormalAssetsInfo?.AssetStockList.Find(stock => stock.AssetName == assetType)?.AssetAmount ?? 0;
    }

    public double GetCoinCount() => GetAssetCount(CoinAsset);

    public double GetCashCount() => GetAssetCount(CashAsset);

    public double GetMoney() => GetCoinCount() / GetExchageRate(CoinAsset);

    public List<RewardsMissionTask> GetRewardMissionTasks() => StrategyOrRepair?.MissionTaskInfo.StrategyMissionTaskList ?? [];

    public RewardsMissionTask? GetMissionTask(string missionId) => GetRewardMissionTasks().Find(task => task.Id == missionId);

    public List<RewardsWithdrawTask> GetWithdrawTasks() => StrategyOrRepair?.NormalWithdrawTaskList ?? [];

    public RewardsWithdrawTask? GetWithdrawTask(string taskId) => GetWithdrawTasks().Find(task => task.Id == taskId);

    public List<RewardsWithdrawRecord> GetWithdrawRecords() => m_NormalAssetsInfo?.Records ?? [];

    /// <summary>Binds the strategy at once, so missions can be sent before it has answered.</summary>
    public void FetchAppNormalStrategy(int strategyId, Action<RewardsCallback<RewardsStrategyConfig>.Respond>? callback)
    {
        m_RewardsNormalStrategy = Sdk.GetStrategy(strategyId);
        m_RewardsNormalStrategy.GetStrategyConfig(Answer("FetchAppNormalStrategy", callback));
    }

    public void QueryAssetInfo(Action<RewardsCallback<RewardsAssetsInfo>.Respond>? callback) =>
        StrategyFor("QueryAssetInfo", callback)?.QueryAssetInfo(Answer("QueryAssetInfo", callback));

    public void VariableTransform(
        string exchangeId, double amounts, Action<RewardsCallback<RewardsTransformResult>.Respond>? callback) =>
        ReadyStrategyFor("Transform", callback)?.Transform(exchangeId, amounts, TransformAnswer(callback));

    public void Transform(string exchangeId, Action<RewardsCallback<RewardsTransformResult>.Respond>? callback) =>
        ReadyStrategyFor("Transform", callback)?.Transform(exchangeId, TransformAnswer(callback));

    /// <summary>Tells a caller, who may be holding the waiting panel open, that no answer will come from the service.</summary>
    private static void Drop<T>(string label, Action<RewardsCallback<T>.Respond>? callback)
    {
        if (callback is not null)
            Answer(label, callback).OnFailed(RewardsCode.NotSent, "the rewards service is not ready");
    }

    /// <summary>The bound strategy. Without one the request fails, and the repair starts so that a retry can work.</summary>
    private IRewardsStrategy? StrategyFor<T>(string label, Action<RewardsCallback<T>.Respond>? callback, bool isAllowed = true)
    {
        if (isAllowed && m_RewardsNormalStrategy is not null)
            return m_RewardsNormalStrategy;
        Drop(label, callback);
        CheckRewardsState();
        return null;
    }

    /// <summary>The same for a request that spends assets, which must have arrived as well.</summary>
    private IRewardsStrategy? ReadyStrategyFor<T>(string label, Action<RewardsCallback<T>.Respond>? callback) =>
        StrategyFor(label, callback, ready);

    private RewardsCallback<RewardsTransformResult> TransformAnswer(
        Action<RewardsCallback<RewardsTransformResult>.Respond>? callback) =>
        Answer("Transform", IfSuccess<RewardsTransformResult>(result => RefreshAssetStockInfo(result.AssetList)) + callback);

    private void OnNormalStrategyFetched(RewardsCallback<RewardsStrategyConfig>.Respond respond)
    {
        Log.i("rewards strategy fetched: {0}", respond.success);
        if (!respond.success)
            return;

        m_NormalStrategy = respond.result;
        EventSystem.S.Send(RewardsEventID.OnNormalStrategyFetched);
        QueryAssetInfo(OnNormalAssetInfoFetched);
        QueryPiggyBankList(null);
        LogInDebug(respond.result);
    }

    private void OnNormalAssetInfoFetched(RewardsCallback<RewardsAssetsInfo>.Respond respond)
    {
        Log.i("rewards assets fetched: {0}", respond.success);
        m_AreAssetsStale = ready && !respond.success;
        if (!respond.success)
            return;

        var wasReady = ready;
        m_NormalAssetsInfo = respond.result;
        if (!wasReady)
            EventSystem.S.Send(RewardsEventID.OnRewardsReady);
        EventSystem.S.Send(RewardsEventID.OnUserAssetInfoUpdate);
        LogInDebug(respond.result);
    }

    private void RefreshAssetStockInfo(List<RewardsAssetStock> stock)
    {
        if (!ready)
        {
            RepairAssets();
            return;
        }

        ReplaceStock(stock);
        QueryPiggyBankList(null);
        EventSystem.S.Send(RewardsEventID.OnUserAssetInfoUpdate);
    }

    private void ReplaceStock(List<RewardsAssetStock> stock)
    {
        if (m_NormalAssetsInfo is not null)
            m_NormalAssetsInfo = m_NormalAssetsInfo with { AssetStockList = stock };
    }

    // Until the strategy is there, its arrival is what asks for the assets.
    private void RepairAssets()
    {
        if (!ready && m_NormalStrategy is not null)
            CheckRewardsState();
        else if (Interlocked.Exchange(ref m_AreAssetsStale, false))
            QueryAssetInfo(OnNormalAssetInfoFetched);
    }
}
