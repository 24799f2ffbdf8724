namespace Mistova.Game;

/// <summary>Stays open over the board and hosts coin effects that are tied to places in the world. It takes no clicks.</summary>
public sealed class WorldUIPanel : AbstractPanel
{
    private const string AddCoinPool = "WorldUI_AddCoin";
    private const string CoinPool = "WorldUI_Coin_UI";
    private const int CoinsInBurst = 30;

    [Authored] private WorldUI_AddCoin m_AddCoin = null!;
    [Authored] private WorldUI_Coin m_WorldUI_Coin = null!;

    /// <summary>None until the panel has been made.</summary>
    public static WorldUIPanel? S { get; private set; }

    public bool isCloseEft { get; private set; } = true;

    public void SetEffectState(bool state) => isCloseEft = state;

    /// <summary>Shows a gain over an object of the world.</summary>
    public WorldUI_AddCoin? AllocateAddCoin(Transform position, BigInteger add)
    {
        if (SceneObjectPoolMgr.S.Allocate(AddCoinPool)?.GetComponent<WorldUI_AddCoin>() is not { } item)
            return null;

        item.followTransform = position;
        item.targetUI = item.Transform;
        item.Transform.SetParent(Transform);
        item.SetValue(add);
        return item;
    }

    /// <summary>Scatters coins from a world position; each then flies to <paramref name="parent"/>.</summary>
    public void AllocateCoinUIRandom(Vector3 position, Transform? parent)
    {
        for (var i = 0; i < CoinsInBurst; i++)
        {
            if (SceneObjectPoolMgr.S.Allocate(CoinPool)?.GetComponent<WorldUI_Coin>() is not { } coin)
                continue;

            coin.followTransform = coin.targetUI = null;
            coin.Transform.Position = position;
            coin.Transform.SetParent(parent);
            coin.SetValue(parent);
        }
    }

    protected override void OnUIInit()
    {
        S = this;
        SceneObjectPoolMgr.S.AddPool(AddCoinPool, m_AddCoin.SceneObject, -1, 15);
        SceneObjectPoolMgr.S.AddPool(CoinPool, m_WorldUI_Coin.SceneObject, -1, CoinsInBurst);
    }
}
