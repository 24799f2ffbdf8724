namespace Mistova.Game;

/// <summary>The player's balances and standing, worded the same on every screen.</summary>
internal static class PlayerTexts
{
    // PENDING(BonusMgr): the amount is GetServerPackRealCount().
    public static string PackBalance => Yuan(0);

    // PENDING(BonusMgr): the amount is ServerPigCoin2Local(GetServerPigCoinRealCount()).
    public static string PigCoinBalance => Yuan(0);

    public static string ProvinceRank => Rank(PlayerInfoMgr.data.rankData.GitCurRank());

    /// <summary>The level being played.</summary>
    public static string Level => $"{PlayerInfoMgr.data.passLevel + 1}";

    public static string Yuan(double amount) => amount.ToStringNormal() + "元";

    public static string Rank(int place) => place == 0 ? "无名次" : $"第{place}名";
}
