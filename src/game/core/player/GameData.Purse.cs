/*
 * Holds the rules for earning and spending coins and diamonds. A refused amount returns false and
 * changes nothing; an accepted one goes through a private setter, which stores it, marks the
 * record dirty by way of Set and then sends OnUpdateProps.
 */
namespace Mistova.Game;

public sealed partial class GameData
{
    // The coins as a number; strCoins is their saved form.
    private BigInteger? m_GoldCount;

    /// <summary>
    /// Parsed on first use; loading or resetting the record clears the cached number, so the next
    /// call reads strCoins again.
    /// </summary>
    public BigInteger GetCoins() => m_GoldCount ??= new BigInteger(strCoins);

    public bool AddCoin(BigInteger add) => add >= 0 && SetCoins(GetCoins() + add);

    public bool UseCoin(BigInteger sub) => sub >= 0 && sub <= GetCoins() && SetCoins(GetCoins() - sub);

    public int GetDiamond() => diamondCounts;

    /// <summary>
    /// Zero is refused here, whereas AddCoin accepts it and still announces an update.
    /// </summary>
    public bool AddDiamond(int add) => add > 0 && SetDiamonds(diamondCounts + add);

    public bool UseDiamond(int sub) => sub > 0 && sub <= diamondCounts && SetDiamonds(diamondCounts - sub);

    private bool SetCoins(BigInteger coins)
    {
        m_GoldCount = coins;
        Set(ref strCoins, coins.ToString());
        EventSystem.S.Send(EventID.OnUpdateProps);
        return true;
    }

    private bool SetDiamonds(int diamonds)
    {
        Set(ref diamondCounts, diamonds);
        EventSystem.S.Send(EventID.OnUpdateProps);
        return true;
    }
}
