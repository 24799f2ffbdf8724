namespace Mistova.Game;

/// <summary>
/// One level. Levels are meant to run from 1 without gaps, and pigs are numbered from 1 in the order in which they are
/// unlocked. A level that the table lacks is played from its last row.
/// </summary>
public sealed class TDLevelConfig : TableRow<TDLevelConfig>
{
    [Column("LevelID")] public int levelID { get; private set; }
    [Column("Data0")] public string data0 { get; private set; } = "";
    [Column("Data1")] public string data1 { get; private set; } = "";

    /// <summary>The mission of the rewards service that passing the level credits.</summary>
    [Column("MessionId")] public string messionId { get; private set; } = "";

    [Column("UnlockPigName")] public string unlockPigName { get; private set; } = "";

    /// <summary>0 or less if the level unlocks no pig.</summary>
    [Column("UnlockPigId")] public int unlockPigId { get; private set; }

    /// <summary>The percentage of players beaten, as it is shown.</summary>
    [Column("Surpass")] public string surpass { get; private set; } = "";

    /// <summary>The names of the layouts in <see cref="data0"/>, in the order of play.</summary>
    public List<string> lstLevelData0 { get; private set; } = [];

    public List<string> lstLevelData1 { get; private set; } = [];

    /// <summary>Both lists; the board plays one of them.</summary>
    public List<List<string>> lstAllLevelData { get; private set; } = [];

    public override void Reset()
    {
        lstLevelData0 = Helper.String2ListString(data0, "|");
        lstLevelData1 = Helper.String2ListString(data1, "|");
        lstAllLevelData = [lstLevelData0, lstLevelData1];
    }
}

public sealed class TDLevelConfigTable() : DataTable<TDLevelConfigTable, TDLevelConfig, int>("LevelConfig", row => row.levelID)
{
    private readonly Dictionary<int, string> m_DicPig = [];
    private readonly List<int> m_LstPigId = [];

    /// <summary>Each pig's sprite name by its id.</summary>
    public static IReadOnlyDictionary<int, string> DicPig => Current.m_DicPig;

    /// <summary>The pigs in the order in which they are unlocked.</summary>
    public static IReadOnlyList<int> LstPigId => Current.m_LstPigId;

    private static int PassLevel => PlayerInfoMgr.data?.passLevel ?? 0;

    public static IReadOnlyDictionary<int, string> GetAllPigDic() => DicPig;

    /// <summary>The first level stands in for anything below 1, and the last for any other that is missing.</summary>
    public static TDLevelConfig GetDataByLevelId(int levelId) => levelId < 1 ? dataList[0] : Find(levelId) ?? dataList[^1];

    /// <summary>The pig that the player unlocked last, or 0.</summary>
    public static int GetUnlockPigMaxId() =>
        dataList.LastOrDefault(static level => level.levelID <= PassLevel && level.unlockPigId > 0)?.unlockPigId ?? 0;

    /// <summary>The pig that the level just passed unlocks, or else any that the player has.</summary>
    public static string GetResultPigIconName()
    {
        if (Find(PassLevel) is { unlockPigId: > 0 } level)
            return level.unlockPigName;
        if (LstPigId.Count == 0)
            return "";
        return DicPig[LstPigId[RandomHelper.Range(0, Math.Clamp(GetUnlockPigMaxId(), 1, LstPigId.Count))]];
    }

    protected override void CheckRows(IReadOnlyList<TDLevelConfig> rows)
    {
        // The first and the last row stand in for the levels that are missing, so there must be a row.
        if (rows.Count == 0)
            throw new InvalidDataException("The level table has no rows.");
    }

    protected override void CompleteRowAdd(TDLevelConfig row)
    {
        if (row.unlockPigId > 0 && m_DicPig.TryAdd(row.unlockPigId, row.unlockPigName))
            m_LstPigId.Add(row.unlockPigId);
    }
}
