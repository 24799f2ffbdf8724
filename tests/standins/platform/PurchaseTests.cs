/*
 * Follows a purchase from PurchaseMgr through the store's page to the grant event and the
 * analytics entries. The constructor fills the product table, listens for grants, gives consent
 * and starts the manager. Buy then asks for the purchase, and Answer presses a button on the page
 * and waits for the result. Grants are collected in m_Granted, so a test compares what was
 * reported with what was given. A second class makes the same purchase with no manager started.
 */
using System.Text;

namespace Calvorn.StandIns.Tests;

public sealed class PurchaseTests : AnalyticsTest
{
    private const string Columns =
        "Id\tItemID\tIsConsume\tPrice\tItemNum\tIOSKey\tAndroidKey\tServiceKey\tPurchaseState\tItemIcon\n";
    private const string Types = "string\tint\tbool\tint\tint\tstring\tstring\tstring\tint\tstring\n";
    private const string Request = "w_purchase_request item_id='coins_basket' target='' value='0'";

    private readonly List<object> m_Granted = [];

    public PurchaseTests()
    {
        FillShop();
        EventSystem.S.Register(SDKEventID.OnPurchaseSuccess, (_, args) => m_Granted.Add(args[0]));
        Consent();
        PurchaseMgr.S.Init();
        // Handlers registered again by a second Init would grant twice, while a paid purchase
        // expects exactly one grant.
        PurchaseMgr.S.Init();
    }

    internal static TDPurchase Basket => TDPurchaseTable.dataList[0];

    /// <summary>
    /// The table starts with three header rows, the middle one holding the types. The price 1250 is
    /// in hundredths, so reports say 12.5 and the store's price text is ¥12.50.
    /// </summary>
    internal static void FillShop() => TDPurchaseTable.Parse(Encoding.UTF8.GetBytes(
        Columns + Types + Columns + "coins_basket\t1\t1\t1250\t130\ti\ta\ts\t0\tx\n"));

    [Fact]
    public void A_paid_purchase_is_granted_once_and_reported_in_whole_units()
    {
        Buy("m_BtnYes");

        Assert.Equal([Basket], m_Granted);
        Assert.Equal(1, Prefs.GetInt("PurchaseUserTag"));
        Assert.Equal([Request, "w_purchase_success item_id='coins_basket' target='order-000001' value='12.5'"], Events());
        Assert.Equal(["pay cash=12.5 source=8 coin=130"], Events("gameStats"));
    }

    [Theory]
    [InlineData("m_BtnNo", "w_purchase_cancel", "")]
    [InlineData("m_BtnYes", "w_purchase_failed", " description='The store was told to fail (402).'")]
    public void A_cancel_and_a_failure_each_report_their_own_event(string button, string name, string reason)
    {
        // The fault is set for both rows: with the no button the purchase must still be reported
        // as a cancel, not as a failure.
        StandIns.Faults.Set("store.purchase", Fault.Answer(402));
        Buy(button);

        Assert.Equal([Request, $"{name} item_id='coins_basket' target='' value='12.5'{reason}"], Events());
        Assert.Empty(m_Granted);
    }

    [Fact]
    public void A_product_without_a_row_is_not_granted()
    {
        // This goes to the store directly, because DoPurchase takes a row and coins_barrow has
        // none. The paid answer then finds no row and logs an error instead of granting.
        OutsideSdk.Get<IPurchaseSdk>().Purchase("coins_barrow");
        Answer("m_BtnYes");

        Assert.Equal(["Invalid Config Key"], TakeErrors());
        Assert.Empty(m_Granted);
        Assert.False(Prefs.HasKey("PurchaseUserTag"));
    }

    [Fact]
    public void The_product_list_is_asked_for_until_it_comes_and_prices_the_rows_that_exist()
    {
        StandIns.Faults.Set("store", Fault.Fail);
        PurchaseMgr.S.InitPurchaseInfo();
        Step(15);
        Assert.False(PurchaseMgr.S.isPurchaseReady);

        StandIns.Faults.Set("store", Fault.Work);
        // The request repeats by itself, so one that succeeds within these 6 seconds needs no
        // second InitPurchaseInfo.
        Step(6);
        Assert.Equal((true, "¥12.50"), (PurchaseMgr.S.isPurchaseReady, Basket.localPriceString));
        Assert.Equal(2, Events().Count(line => line.StartsWith("ProductRequestFailed label=")));
    }

    private void Buy(string button)
    {
        PurchaseMgr.S.DoPurchase(Basket);
        Answer(button);
    }

    private void Answer(string button)
    {
        // The first step lets the page open, the second lets the store's answer reach the manager.
        Step(0.5);
        Press(Assert.Single(StandInPage.OpenPages), button);
        Step(0.2);
    }
}

/// <summary>The purchase manager before anything has started it.</summary>
public sealed class UnstartedPurchaseTests : AnalyticsTest
{
    public UnstartedPurchaseTests()
    {
        // Table and consent are in place, so the refusal comes from the missing Init alone.
        PurchaseTests.FillShop();
        Consent();
    }

    [Fact]
    public void A_purchase_before_the_start_is_refused_as_a_failure_and_never_reaches_the_store()
    {
        PurchaseMgr.S.DoPurchase(PurchaseTests.Basket);
        Step(0.5);

        Assert.Empty(StandInPage.OpenPages);
        const string Reason = "description='The purchase manager has not been started.'";
        Assert.Equal([$"w_purchase_failed item_id='coins_basket' target='' value='0' {Reason}"], Events());
        Assert.Contains(Warnings, line => line.StartsWith("Purchase of coins_basket refused"));
    }
}
