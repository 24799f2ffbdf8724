using System.Text.Json;

namespace Ostrel;

/// <summary>One in-app product.</summary>
public sealed class TDPurchase : TableRow<TDPurchase>
{
    [Column("Id")] public string id { get; private set; } = "";
    [Column("ItemID")] public int itemID { get; private set; }
    [Column("IsConsume")] public bool isConsume { get; private set; }

    /// <summary>In hundredths.</summary>
    [Column("Price")] public int price { get; private set; }

    [Column("ItemNum")] public int itemNum { get; private set; }
    [Column("IOSKey")] public string iOSKey { get; private set; } = "";
    [Column("AndroidKey")] public string androidKey { get; private set; } = "";
    [Column("ServiceKey")] public string serviceKey { get; private set; } = "";
    [Column("PurchaseState")] public int purchaseState { get; private set; }
    [Column("ItemIcon")] public string itemIcon { get; private set; } = "";

    /// <summary>The store's own price text, once the store has been asked.</summary>
    public string? localPriceString { get; set; }

    public PurchaseState GetPurchaseState() => (PurchaseState)purchaseState;
}

public sealed class TDPurchaseTable() : DataTable<TDPurchaseTable, TDPurchase, string>("purchase", row => row.id)
{
    private static string? s_AllKeyJson;

    /// <summary>The store keys of all products as a JSON array, as of the first asking.</summary>
    public static string GetAllKeyJson() => s_AllKeyJson ??= JsonSerializer.Serialize(dataList.Select(GetConfigKey));

    public static string GetConfigKey(TDPurchase data) => data.androidKey;

    public static TDPurchase? GetPurchaseDataByKey(string key) => dataList.FirstOrDefault(row => GetConfigKey(row) == key);
}
