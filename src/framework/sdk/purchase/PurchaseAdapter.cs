namespace Ostrel;

/// <summary>What a platform says about purchases. The SDK does the buying on both, so neither differs from this.</summary>
public class PurchaseAdapter
{
    public virtual bool IsPurchaseReady() => true;

    public virtual bool IsSupportPurchase() => true;

    public virtual void InitPurchaseInfo(string keyJson) { }

    public virtual void DoPurchase(string key) { }
}

public sealed class PurchaseAdapterAndroid : PurchaseAdapter;

public sealed class PurchaseAdapterIOS : PurchaseAdapter;
