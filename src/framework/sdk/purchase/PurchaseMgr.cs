/*
 * Links the purchase SDK to the shop table, the analytics and the event system. Init subscribes to
 * the SDK and has to come first, then InitPurchaseInfo asks for the product list and DoPurchase
 * orders a row. The answers come later on the SDK's thread and are posted to the main thread
 * before they are handled. A product's name is its row's id, which is how an answer finds its row
 * in TDPurchaseTable.
 */
namespace Ostrel;

/// <summary>
/// Buys the rows of the shop table from the store, and announces each purchase with <see cref="SDKEventID.OnPurchaseSuccess"/>.
/// The game has no shop, so nothing starts it.
/// </summary>
[TMonoSingleton("PurchaseMgr")]
public sealed class PurchaseMgr : TMonoSingleton<PurchaseMgr>
{
    private const string BuyerKey = "PurchaseUserTag";
    private const float RetrySeconds = 10;
    private const string NotStarted = "The purchase manager has not been started.";

    /// <summary>
    /// Looked up once, as the instance is built, so an SDK that is missing then stays missing for
    /// this instance.
    /// </summary>
    private readonly IPurchaseSdk? m_Iap = OutsideSdk.Find<IPurchaseSdk>();
    private bool m_Inited;
    private PurchaseAdapter? m_Adapter;

    /// <summary>The product list has arrived.</summary>
    public bool isPurchaseReady { get; private set; }

    /// <summary>False until <see cref="Init"/> has run.</summary>
    public bool IsSupportPurchase() => m_Adapter?.IsSupportPurchase() ?? false;

    public void Init()
    {
        // A second call ends here, as a second set of handlers would announce and record each
        // purchase twice.
        if (FindIap() is not { } iap || m_Inited)
            return;
        m_Inited = true;

        ThreadMgr.S.Init();
        var mainThread = ThreadMgr.S.mainThread;
        iap.ProductsArrived += products => mainThread.PostAction(() => OnProductRequestSuccess(products));
        // Not wrapped like the others, because this handler posts a task to the main thread
        // itself.
        iap.PurchaseSucceeded += OnProductPurchaseSuccess;
        iap.PurchaseCancelled += product => mainThread.PostAction(() => OnProductPurchaseCancled(product));
        iap.PurchaseFailed += (product, reason) => mainThread.PostAction(() => OnProductPurchaseFailed(product, reason));
        iap.ProductRequestFailed += reason => mainThread.PostAction(() => OnProductRequestFailed(reason));
        m_Adapter = new PurchaseAdapterAndroid();
    }

    /// <summary>Asks for the product list, and again every ten seconds until it comes.</summary>
    public void InitPurchaseInfo() => FindIap()?.RequestProducts();

    public void DoPurchase(TDPurchase? row)
    {
        if (FindIap() is not { } iap)
            return;
        if (row is null)
        {
            Log.i("purchase data null");
            return;
        }

        // Before Init no one hears the store, so an order taken then would be paid for and never granted.
        if (!m_Inited)
        {
            Log.w("Purchase of {0} refused: {1}", row.id, NotStarted);
            // Takes the same path as a failure in the store, with price 0 and no receipt, so that
            // the analytics record the refusal and its reason.
            OnProductPurchaseFailed(new StoreProduct(row.id, "", 0, ""), NotStarted);
            return;
        }

        // Only places the order; the outcome comes later, through one of the events that Init
        // subscribed to.
        iap.Purchase(row.id);
        DataAnalysisMgr.S.DravikEvt_PurchaseRequest(row.id, "", "0");
    }

    /// <summary>For a store that announces that it is ready without sending a list.</summary>
    public void OnInitPurchaseResult(string msg)
    {
        isPurchaseReady = true;
        ERunner.Run(static () => EventSystem.S.Send(SDKEventID.OnPurchaseInitSuccess));
    }

    /// <summary>
    /// Null when the store names a product that the table lacks; the callers then do nothing more
    /// with the answer.
    /// </summary>
    private static TDPurchase? FindRow(StoreProduct product)
    {
        var row = TDPurchaseTable.GetData(product.name);
        if (row is null)
            Log.e("Invalid Config Key");
        return row;
    }

    private static void OnProductPurchaseSuccess(StoreProduct product) =>
        ThreadMgr.S.mainThread.PostTask(new PurchaseSuccessTask(product));

    private static void OnProductPurchaseCancled(StoreProduct product)
    {
        if (FindRow(product) is { } row)
            DataAnalysisMgr.S.DravikEvt_PurchaseCancel(row.id, product.receipt, $"{product.priceValue}");
    }

    private static void OnProductPurchaseFailed(StoreProduct product, string reason)
    {
        if (FindRow(product) is { } row)
            DataAnalysisMgr.S.DravikEvt_PurchaseFailed(row.id, product.receipt, $"{product.priceValue}", reason);
    }

    private IPurchaseSdk? FindIap()
    {
        if (m_Iap is null)
            Log.w("Not Find Valid IAP.");
        return m_Iap;
    }

    private void OnProductRequestSuccess(StoreProduct[] products)
    {
        // Set even for an empty list or one that matches no row: it says that the list has come,
        // not that anything can be bought.
        isPurchaseReady = true;
        foreach (var product in products)
        {
            // The price text goes into the table's own row, so later readers of that row see the
            // store's price. A row that the store did not list keeps the text it had.
            if (TDPurchaseTable.GetData(product.name) is { } row)
                row.localPriceString = product.price;
            else
                Log.w("Purchase Table Config InValid.");
        }
    }

    private void OnProductRequestFailed(string reason)
    {
        // The timer's callback asks again, and another failure leads back here, so the number of
        // retries has no limit.
        Timer.S.Post2Really(ReInitPurchaseInfo, RetrySeconds);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.PURCHASE_PRODUCT_FAILED, reason);
    }

    private void ReInitPurchaseInfo(int count) => InitPurchaseInfo();

    private sealed class PurchaseSuccessTask(StoreProduct m_Product) : AbstractTask
    {
        public override bool Execute()
        {
            if (FindRow(m_Product) is not { } row)
                return true;

            DataAnalysisMgr.S.Pay(row);
            DataAnalysisMgr.S.DravikEvt_PurchaseSuccess(row.id, m_Product.receipt, $"{m_Product.priceValue}");
            // The row goes with the event, so that a listener can tell what was bought.
            EventSystem.S.Send(SDKEventID.OnPurchaseSuccess, row);
            // Set to 1 by the first purchase; later ones write the same value again.
            Prefs.SetInt(BuyerKey, 1);
            return true;
        }
    }
}
