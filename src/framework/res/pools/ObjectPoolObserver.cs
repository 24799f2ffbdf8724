namespace Ostrel;

/// <summary>A debugging aid that lists the sizes of the pools given to it.</summary>
public sealed class ObjectPoolObserver : Component
{
    private readonly List<string> m_PoolTypeArray = [];
    private readonly List<int> m_PoolCount = [];
    private readonly List<CountObserverAble> m_ObserverObjectList = [];

    /// <summary>The sizes as of the last <see cref="UpdateState"/>.</summary>
    public IEnumerable<(string Name, int Count)> Pools => m_PoolTypeArray.Zip(m_PoolCount);

    public void AddObserverObject(string name, CountObserverAble obj)
    {
        m_PoolTypeArray.Add(name);
        m_PoolCount.Add(obj.currentCount);
        m_ObserverObjectList.Add(obj);
    }

    public void UpdateState()
    {
        for (var i = 0; i < m_ObserverObjectList.Count; i++)
            m_PoolCount[i] = m_ObserverObjectList[i].currentCount;
    }
}
