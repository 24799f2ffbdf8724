namespace Mistova.Game;

/// <summary>The player's balances and standing, worded the same on every screen.</summary>
internal static class PlayerTexts
{
    public static string PackBalance => Yuan(BonusMgr.S.GetServerPackRealCount());

    public static string PigCoinBalance => Yuan(BonusMgr.S.ServerPigCoin2Local(BonusMgr.S.GetServerPigCoinRealCount()));

    public static string ProvinceRank => Rank(PlayerInfoMgr.data.rankData.GitCurRank());

    /// <summary>The level being played.</summary>
    public static string Level => $"{PlayerInfoMgr.data.passLevel + 1}";

    /// <summary>The red packet for passing that level; 0 until the rewards service has named it.</summary>
    public static string PrizeOfLevel(int level)
    {
        var mission = BonusMgr.S.GetServerTask(TDLevelConfigTable.GetDataByLevelId(level).messionId);
        return Yuan(mission?.PrizeAmount / BonusMgr.FenPerYuan ?? 0);
    }

    public static string Yuan(double amount) => amount.ToStringNormal() + "元";

    // Not through the double: widened, 0.7 would be cut to 0.69.
    public static string Yuan(float amount) => amount.ToStringNormal() + "元";

    public static string Rank(int place) => place == 0 ? "无名次" : $"第{place}名";
}
