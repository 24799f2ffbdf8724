/*
 * Offers a fixed catalogue and takes a purchase from question page to receipt. Purchase rejects
 * unknown products and a second purchase while a page is open, then Settle acts on the player's
 * choice. Answer applies the configured fault to product requests and agreed purchases, and Sell
 * numbers the order, journals it and reports it. The events are raised from BackgroundWork, so
 * subscribers must not count on the main thread.
 */
namespace Calvorn.StandIns;

/// <summary>Sells three products for play money. It asks on a page of its own, and answers from another thread.</summary>
public sealed class StoreStandIn(StandInContext context) : IPurchaseSdk
{
    private const string Service = "store";

    private static readonly StoreProduct[] s_Catalogue =
    [
        new("coins_handful", "一把金币", 6f, "¥6.00"),
        new("coins_basket", "一篮金币", 12.5f, "¥12.50"),
        new("coins_barrow", "一车金币", 30f, "¥30.00"),
    ];

    private readonly StateFile<State> m_State = context.OpenState<State>(Service);
    private QuestionPage? m_Page;

    public event Action<StoreProduct[]>? ProductsArrived;

    public event Action<string>? ProductRequestFailed;

    public event Action<StoreProduct>? PurchaseSucceeded;

    public event Action<StoreProduct>? PurchaseCancelled;

    public event Action<StoreProduct, string>? PurchaseFailed;

    /// <summary>
    /// Each request gets a new array, so a subscriber that reorders or replaces its items leaves
    /// the catalogue as it was.
    /// </summary>
    public void RequestProducts() =>
        Answer("products", () => ProductsArrived?.Invoke([.. s_Catalogue]), reason => ProductRequestFailed?.Invoke(reason));

    public void Purchase(string name)
    {
        if (Array.Find(s_Catalogue, offer => offer.name == name) is not { } product)
        {
            // The event needs a product, so one is made up that carries just the requested name.
            BackgroundWork.Run(() => PurchaseFailed?.Invoke(new StoreProduct(name, "", 0, ""), "The store has no such product."));
        }
        else if (m_Page is { IsOpen: true })
        {
            BackgroundWork.Run(() => PurchaseFailed?.Invoke(product, "Another purchase is under way."));
        }
        else
        {
            m_Page = QuestionPage.Ask("StorePage", pays => Settle(product, pays));
            // The page's texts are format strings: {0} takes the description and {1} the price.
            // Texts without placeholders stay as they are, but a stray brace would throw.
            foreach (var text in m_Page.GetComponentsInChildren<Text>())
                text.Content = string.Format(text.Content, product.description, product.price);
        }
    }

    /// <summary>
    /// The fault is looked up only after the player agrees, so declining leads to PurchaseCancelled
    /// whatever fault is set.
    /// </summary>
    private void Settle(StoreProduct product, bool pays)
    {
        if (pays)
            Answer("purchase", () => Sell(product), reason => PurchaseFailed?.Invoke(product, reason));
        else
            BackgroundWork.Run(() => PurchaseCancelled?.Invoke(product));
    }

    private void Sell(StoreProduct product)
    {
        // The count is raised inside Change and its new value used, so after 41 orders the receipt
        // is order-000042.
        var receipt = $"order-{m_State.Change(state => ++state.Orders):D6}";
        context.Journal.Write(Service, "purchase", ("product", product.name), ("receipt", receipt));
        PurchaseSucceeded?.Invoke(product with { receipt = receipt });
    }

    /// <summary>
    /// Under Stall neither callback runs, and the request stays unanswered.
    /// </summary>
    private void Answer(string operation, Action work, Action<string> fail)
    {
        var fault = context.Faults.For(Service, operation);
        if (fault.Kind == FaultKind.Work)
            BackgroundWork.Run(work);
        else if (fault.Kind != FaultKind.Stall)
            BackgroundWork.Run(() => fail($"The store was told to fail ({fault.Code})."));
    }

    private sealed class State
    {
        public int Orders { get; set; }
    }
}
