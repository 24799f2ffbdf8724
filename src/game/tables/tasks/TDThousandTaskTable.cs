namespace Mistova.Game;

/// <summary>One level milestone of the thousand-yuan activity.</summary>
public sealed class TDThousandTask : TableRow<TDThousandTask>
{
    [Column("ID")] public int iD { get; private set; }
    [Column("NeedLevel")] public int needLevel { get; private set; }

    /// <summary>In whole yuan.</summary>
    [Column("Reward")] public int reward { get; private set; }

    [Column("MessionId")] public string messionId { get; private set; } = "";

    /// <summary>Days that it stays open, from the start of the activity.</summary>
    [Column("LimitDay")] public int limitDay { get; private set; }
}

public sealed class TDThousandTaskTable() : DataTable<TDThousandTaskTable, TDThousandTask, int>("ThousandTask", row => row.iD)
{
    private int m_RewardTotal;

    public static int RewardTotal => Current.m_RewardTotal;

    private static int PassLevel => PlayerInfoMgr.data?.passLevel ?? 0;

    /// <summary>The first task that the player has not gone beyond, or else the last.</summary>
    public static TDThousandTask GetTargetTaskItem() =>
        dataList.FirstOrDefault(static task => task.needLevel >= PassLevel) ?? dataList[^1];

    public static bool IsShowGameReviveProgress() => dataList is [.., var last] && last.needLevel >= PassLevel;

    protected override void CompleteRowAdd(TDThousandTask row) => m_RewardTotal += row.reward;
}
