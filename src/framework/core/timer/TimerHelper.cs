namespace Ostrel;

/// <summary>Remembers an owner's timer ids, so that it can cancel them all at once.</summary>
public sealed class TimerHelper
{
    private readonly List<int> m_TimeItemList = new(2);

    public bool IsUseAble { get; set; } = true;

    public void Add(int id)
    {
        if (IsUseAble)
            m_TimeItemList.Add(id);
        else
            Log.e("TimeHelper Not Use Able...");
    }

    public void Clear()
    {
        for (var i = m_TimeItemList.Count - 1; i >= 0; i--)
            Timer.S?.Cancel(m_TimeItemList[i]);
        m_TimeItemList.Clear();
    }
}
