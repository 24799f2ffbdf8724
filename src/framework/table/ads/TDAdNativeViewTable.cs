namespace Ostrel;

/// <summary>The size of one native or mixed ad view.</summary>
public sealed class TDAdNativeView : TableRow<TDAdNativeView>
{
    [Column("Id")] public string id { get; private set; } = "";
    [Column("LayoutName")] public string layoutName { get; private set; } = "";
    [Column("WidthType")] public string widthType { get; private set; } = "";
    [Column("Width")] public float width { get; private set; }
    [Column("InteractiveArea")] public string interactiveArea { get; private set; } = "";
    [Column("HeightType")] public string heightType { get; private set; } = "";
    [Column("Height")] public float height { get; private set; }
}

public sealed class TDAdNativeViewTable()
    : DataTable<TDAdNativeViewTable, TDAdNativeView, string>("ad_native_view", row => row.id);
