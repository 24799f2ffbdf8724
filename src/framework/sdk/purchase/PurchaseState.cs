namespace Ostrel;

/// <summary>How the shop shows a product.</summary>
public enum PurchaseState
{
    NORMAL,
    RECOMMAND,
    HOT,
    SOLDOUT,
    LIMITTIME,
}
