namespace Ostrel;

/// <summary>A spot in the game that shows ads, and how often it may. The placements of one group share one clock.</summary>
public sealed class AdPlacement(TDAdPlacement row)
{
    private static readonly Dictionary<int, float> s_TimeRecordMap = [];

    private float m_RecordShowTime;

    public TDAdPlacement data => row;

    /// <summary>Seconds since the start, which itself counts as a show.</summary>
    public float lastShowTime => HasGroup ? s_TimeRecordMap.GetValueOrDefault(row.timeIntervalGroup) : m_RecordShowTime;

    private bool HasGroup => row.timeIntervalGroup >= 0;

    public bool IsTimeShowAble() => row.timeInterval < 1 || (float)Clock.RealTime - lastShowTime >= row.timeInterval;

    public void RecordShowTime()
    {
        if (HasGroup)
            s_TimeRecordMap[row.timeIntervalGroup] = (float)Clock.RealTime;
        else
            m_RecordShowTime = (float)Clock.RealTime;
    }

    /// <summary>Logs an error for each interface that it names and the ads manager lacks.</summary>
    public void CheckAdInterfaceValid()
    {
        foreach (var name in new[] { row.adInterface0, row.adInterface1 })
        {
            if (name.Length > 0 && AdsMgr.S.GetAdInterface(name) is null)
                Log.e("Not Find AdInterface For AdPlacement:{0}", row.id);
        }
    }
}
