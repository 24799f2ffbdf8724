namespace Mistova.Game;

/// <summary>How the prop panel presents one prop. The key is its <see cref="Define.PropType"/>.</summary>
public sealed class TDPropConfig : TableRow<TDPropConfig>
{
    [Column("ID")] public int iD { get; private set; }
    [Column("Title")] public string title { get; private set; } = "";

    /// <summary>A backslash and an n stand for a line break.</summary>
    [Column("Msg")] public string msg { get; private set; } = "";

    [Column("IconNormal")] public string iconNormal { get; private set; } = "";
    [Column("IconConversion")] public string iconConversion { get; private set; } = "";
}

public sealed class TDPropConfigTable() : DataTable<TDPropConfigTable, TDPropConfig, int>("PropConfig", row => row.iD);
