using MissionCallback = System.Action<Ostrel.RewardsCallback<Ostrel.RewardsMissionResult>.Respond>;
using ProgressCallback = System.Action<Ostrel.RewardsCallback<Ostrel.RewardsMissionsProgress>.Respond>;

namespace Ostrel;

public sealed partial class RewardsMgr
{
    private MissionCallback RefreshStock => IfSuccess<RewardsMissionResult>(result => RefreshAssetStockInfo(result.AssetList));

    /// <summary>A mission that pays the amount asked for. The callback sees the new stock.</summary>
    public void DoVariableMission(string taskId, double amount, MissionCallback? callback)
    {
        const string label = "DoVariableMission";
        EngineConsole.Info($"taskId  DoVariableMission {taskId}  amount:  {amount}");
        StrategyFor(label, callback)?.DoMission(taskId, amount, Answer(label, RefreshStock + callback));
    }

    /// <summary>A mission with a fixed prize. The callback still sees the old stock.</summary>
    public void DoMission(string taskId, MissionCallback? callback)
    {
        const string label = "DoMission";
        StrategyFor(label, callback)?.DoMission(taskId, Answer(label, callback + RefreshStock));
    }

    /// <summary>A mission whose prize the service works out. The callback still sees the old stock.</summary>
    public void DoCustomRulesMission(string taskId, MissionCallback? callback)
    {
        const string label = "DoCustomRulesMission";
        StrategyFor(label, callback)?.DoCustomRulesMission(taskId, Answer(label, callback + RefreshStock));
    }

    /// <summary>The same for the rewarded ad whose id is <paramref name="tid"/>.</summary>
    public void DoCustomRulesMission(string taskId, string tid, MissionCallback? callback)
    {
        const string label = "DoCustomRulesMissionEcpm";
        StrategyFor(label, callback)?.DoCustomRulesMission(taskId, tid, Answer(label, callback + RefreshStock));
    }

    public void QueryMissionRecord(string missionId, ProgressCallback? callback)
    {
        const string label = "QueryMissionRecord";
        StrategyFor(label, callback)?.QueryProgress([missionId], Answer(label, callback));
    }

    public void QueryAllMissionRecord(ProgressCallback? callback)
    {
        const string label = "QueryAllMissionRecord";
        StrategyFor(label, callback)?.QueryAllProgress(Answer(label, callback));
    }
}
