using MissionCallback = System.Action<Ostrel.RewardsCallback<Ostrel.RewardsMissionResult>.Respond>;

namespace Mistova.Game;

/// <summary>The game's money: red packs and pig coins, the missions that fill them, and the ways to cash out.</summary>
public sealed partial class BonusMgr : TSingleton<BonusMgr>
{
    public const string assetNamePigCoin = "pigcoin";
    public const string assetNamePack = "redpack";
    public const string MissionID_Pig_Withdraw = "pigwithdraw";
    public const string MissionID_Tujian = "tujian";

    /// <summary>Red-pack prizes are in fen, so they can be shown before the exchange rate has arrived.</summary>
    public const double FenPerYuan = 100;

    public void Init()
    {
        EventSystem.S.Register(RewardsEventID.OnUserAssetInfoUpdate, OnUserAssetInfoUpdate);
        OnUserAssetInfoUpdate(0, []);
        EventSystem.S.Register(RewardsEventID.OnUserInfoRefresh, OnUserInfoRefresh);
        OnUserInfoRefresh(0, []);
    }

    public double GetServerPigCoinCount() => RewardsMgr.S.GetAssetCount(assetNamePigCoin);

    public double GetServerPigCoinExchageRate() => RewardsMgr.S.GetExchageRate(assetNamePigCoin);

    /// <summary>The pig-coin balance in yuan.</summary>
    public double GetServerPigCoinRealCount() => GetServerPigCoinRealCount(GetServerPigCoinCount());

    public double GetServerPigCoinRealCount(double sum) => sum / GetServerPigCoinExchageRate();

    public double GetServerPackCount() => RewardsMgr.S.GetAssetCount(assetNamePack);

    public double GetServerPackExchageRate() => RewardsMgr.S.GetExchageRate(assetNamePack);

    /// <summary>The red-pack balance in yuan.</summary>
    public double GetServerPackRealCount() => GetServerPackRealCount(GetServerPackCount());

    public double GetServerPackRealCount(double sum) => sum / GetServerPackExchageRate();

    /// <summary>Pig-coin yuan as they are shown: many times their worth at first, and at par from level 35.</summary>
    public double ServerPigCoin2Local(double sum) => sum * PlayerInfoMgr.data.passLevel switch
    {
        < 25 => 100,
        < 30 => 20,
        < 35 => 5,
        _ => 1,
    };

    public RewardsMissionTask? GetServerTask(string missionId) => RewardsMgr.S.GetMissionTask(missionId);

    public void DoMission(string missionId, MissionCallback? callback) => RewardsMgr.S.DoMission(missionId, callback);

    /// <param name="tid">The id of the rewarded ad that earned it.</param>
    public void DoMissionByTid(string missionId, string tid, MissionCallback? callback) =>
        RewardsMgr.S.DoCustomRulesMission(missionId, tid, callback);

    public void DoCustomRulesMission(string missionId, MissionCallback? callback) =>
        RewardsMgr.S.DoCustomRulesMission(missionId, callback);

    /// <summary>Asks for the reward, or for the mission's own prize if that is less.</summary>
    public void DoVariableMission(string missionId, double reward, MissionCallback? callback) =>
        RewardsMgr.S.DoVariableMission(missionId, Math.Min(reward, GetServerTask(missionId)?.PrizeAmount ?? reward), callback);

    public void RegisterVisitor(Action<RewardsCallback<RewardsUser>.Respond>? callback) => RewardsMgr.S.RegisterVisitor(callback);

    /// <summary>Keeps the passed level with the service, from where a new install gets it back.</summary>
    public void ReportAppEvent() => RewardsMgr.S.ReportAppEvent(Define.RECORD_USER_LEVEL, $"{PlayerInfoMgr.data.passLevel}");

    /// <summary>Pays pig coins for a rewarded ad. They fly from <paramref name="pos"/> at once, whatever the answer.</summary>
    /// <param name="settled">Told whether they have been paid; true as well if there was nothing to ask for.</param>
    public void RewardPigCoin(Vector3 pos, string? tid, string missionId, Action<bool>? settled = null)
    {
        if (!string.IsNullOrEmpty(tid))
            DoMissionByTid(missionId, tid, ShowPigCoinGain + Telling(settled));
        else
            settled?.Invoke(true);
        PlayEff(pos);
    }

    /// <summary>Pays the bonus that follows a pig-coin withdrawal.</summary>
    public void RewardPigCoin(Vector3 pos, double reward, Action<bool>? settled = null)
    {
        if (reward >= 0)
            DoVariableMission(MissionID_Pig_Withdraw, reward, ShowPigCoinGain + Telling(settled));
        else
            settled?.Invoke(true);
        PlayEff(pos);
    }

    /// <summary>Asks a mission for 20 to 99 fen. Red packets fly from <paramref name="pos"/> whatever the answer.</summary>
    public void RewardRandomPack(Vector3 pos, string missionId, Action<bool> settled)
    {
        DoVariableMission(missionId, RandomHelper.Range(20, 100), ShowPackGain + Telling(settled));
        FlyPack(pos);
    }

    /// <summary>Flies red packets to the in-level panel's counter, if that panel is open.</summary>
    /// <param name="parent">The panel to fly over, if it is not the in-level one.</param>
    public void FlyPack(Vector3 pos, Transform? parent = null)
    {
        if (GamingPanel.Instance is not { IsAlive: true } panel)
            return;
        parent ??= panel.Transform;
        EffectUIMgr.S.PlayCurveUIEff(EffectUIMgr.PackFlight, pos, panel.ServerPackPos, parent, 0.36f, 400, 0.6f);
    }

    /// <summary>Flies pig coins to the in-level panel's counter, if that panel is open.</summary>
    public void PlayEff(Vector3 pos)
    {
        if (GamingPanel.Instance is not { IsAlive: true } panel)
            return;
        EffectUIMgr.S.PlayCurveUIEff(EffectUIMgr.PigCoinFlight, pos, panel.ServerPigCoinPos, panel.Transform, 0.6f, 400, 0.8f);
    }

    /// <summary>A callback for a red-pack mission: what it paid rises at the in-level panel's counter, if that is open.</summary>
    public void ShowPackGain(RewardsCallback<RewardsMissionResult>.Respond respond)
    {
        if (respond.success && GamingPanel.Instance is { IsAlive: true } panel)
            ShowGain(panel, panel.ServerPackAddPos, respond.result.PrizeDelta / FenPerYuan);
    }

    private static MissionCallback Telling(Action<bool>? settled) => respond => settled?.Invoke(respond.success);

    private static void ShowGain(GamingPanel panel, Vector3 pos, double yuan) =>
        EffectUIMgr.S.PlayMoneyAddEff(pos, panel.Transform, "+" + PlayerTexts.Yuan(yuan), 36, 35);

    private static void OnUserInfoRefresh(int key, object[] args)
    {
        if (RewardsSaveDataHandler.UserId.Length == 0)
            return;

        Restore(Define.RECORD_USER_LEVEL, static text =>
        {
            if (int.TryParse(text, out var level) && level is > 0 and <= GameData.HighestLevel)
                PlayerInfoMgr.data.SetServerPassLevel(level);
        });
        Restore(Define.RECORD_USER_CLOCK, static days => PlayerInfoMgr.data.clockData.SetRewardDay(days));
        Restore(Define.RECORD_USER_CLOCKB, static days => PlayerInfoMgr.data.clockCData.SetRewardDay(days));
    }

    private static void Restore(string eventName, Action<string> apply) => RewardsMgr.S.QueryAppEventValue(eventName, respond =>
    {
        if (respond is { success: true, result: { Length: > 0 } text })
            apply(text);
    });

    private void ShowPigCoinGain(RewardsCallback<RewardsMissionResult>.Respond respond)
    {
        if (respond.success && GamingPanel.Instance is { IsAlive: true } panel)
            ShowGain(panel, panel.ServerPigCoinAddPos, ServerPigCoin2Local(GetServerPigCoinRealCount(respond.result.PrizeDelta)));
    }
}
