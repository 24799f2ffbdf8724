namespace Mistova.Game;

/// <summary>One entry of the tap-through guide.</summary>
public sealed class TDTestGuideConfig : TableRow<TDTestGuideConfig>
{
    [Column("ID")] public int iD { get; private set; }

    /// <summary>The entry to finish first, or -1.</summary>
    [Column("LastID")] public int lastID { get; private set; }

    /// <summary>Unless that entry is done, this one starts over at the next launch.</summary>
    [Column("FinishID")] public int finishID { get; private set; }

    [Column("IsMask")] public bool isMask { get; private set; }
    [Column("IsHand")] public bool isHand { get; private set; }
    [Column("IsTapClose")] public bool isTapClose { get; private set; }
    [Column("IsUI")] public bool isUI { get; private set; }
    [Column("IsScene")] public bool isScene { get; private set; }
    [Column("IsPause")] public bool isPause { get; private set; }
    [Column("Scale")] public float scale { get; private set; }

    /// <summary>The taps on the target that finish the entry.</summary>
    [Column("CallbackCount")] public int callbackCount { get; private set; }

    [Column("Tips")] public string tips { get; private set; } = "";
}

public sealed class TDTestGuideConfigTable()
    : DataTable<TDTestGuideConfigTable, TDTestGuideConfig, int>("TestGuideConfig", row => row.iD);
