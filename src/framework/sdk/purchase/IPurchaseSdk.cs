namespace Ostrel;

/// <summary>A product as the store describes it.</summary>
/// <param name="name">The id of its row in the shop table.</param>
/// <param name="price">The store's own price text, with its currency.</param>
/// <param name="receipt">The order id of a purchase; empty in the product list.</param>
public sealed record StoreProduct(string name, string description, float priceValue, string price, string receipt = "");

/// <summary>The in-app purchase SDK. Its events come on a thread of its own.</summary>
public interface IPurchaseSdk
{
    event Action<StoreProduct[]>? ProductsArrived;

    event Action<string>? ProductRequestFailed;

    event Action<StoreProduct>? PurchaseSucceeded;

    event Action<StoreProduct>? PurchaseCancelled;

    event Action<StoreProduct, string>? PurchaseFailed;

    void RequestProducts();

    void Purchase(string name);
}
