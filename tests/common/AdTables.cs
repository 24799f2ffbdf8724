using System.Text;

namespace Calvorn.Testing;

/// <summary>Fills the tables that the ads read, from rows whose cells are divided by commas.</summary>
public static class AdTables
{
    /// <summary>Id, type, interface and eCPM. The unit is named as the row is, unless a fifth cell names it.</summary>
    public static void Units(string platform, params string[] rows) => TDAdConfigTable.RefreshDataList(
        rows.Select(row => row.Split(',')).Select(cells => new AdsUnitConfig
        {
            Id = cells[0],
            AdType = int.Parse(cells[1]),
            AdInterface = cells[2],
            Ecpm = int.Parse(cells[3]),
            UnitIDAndroid = cells.ElementAtOrDefault(4) ?? cells[0],
            AdPlatform = platform,
        }));

    /// <summary>Id, both interfaces, enabled, reward when disabled, interval, its group, and the longest wait.</summary>
    public static void Placements(params string[] rows) => TDAdPlacementTable.Parse(Bytes(
        "Id,AdInterface0,AdInterface1,IsEnable,RewardWhenDisable,TimeInterval,TimeIntervalGroup,MaxWaitTime",
        "string,string,string,bool,bool,int,int,int", rows));

    /// <summary>Interface, layout, clickable areas, and the unit and length of the width and of the height.</summary>
    public static void NativeViews(params string[] rows) => TDAdNativeViewTable.Parse(Bytes(
        "Id,LayoutName,InteractiveArea,WidthType,Width,HeightType,Height",
        "string,string,string,string,float,string,float", rows));

    public static void Remote(params string[] rows) => TDRemoteConfigTable.Parse(Bytes("Id,Value", "string,string", rows));

    public static void Apps(params string[] rows) => TDAppConfigTable.Parse(Bytes("Id,Value", "string,string", rows));

    private static byte[] Bytes(string names, string types, string[] rows) =>
        Encoding.UTF8.GetBytes(string.Join('\n', [names, types, names, .. rows, ""]).Replace(',', '\t'));
}
