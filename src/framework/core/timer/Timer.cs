namespace Ostrel;

/// <summary>
/// The one scheduler, for the main thread. A callback is given the number of its call, from 1. Delays count from the start
/// of the timer's last pass; a repeat count below 0 means for ever. Posts answer the id that <see cref="Cancel"/> takes.
/// </summary>
[TMonoSingleton("[Tools]/Timer")]
public sealed partial class Timer : TMonoSingleton<Timer>
{
    private const int HeapSize = 10;
    private const float DayCheckSeconds = 60;

    private readonly BinaryHeap<TimeItem> m_UnScaleTimeHeap = new(HeapSize, eBinaryHeapSortMode.kMin);
    private readonly BinaryHeap<TimeItem> m_ScaleTimeHeap = new(HeapSize, eBinaryHeapSortMode.kMin);

    // The whole date, so that the same day of another year counts as a change.
    private DateTime m_LastDay4Year;

    public float currentUnScaleTime { get; private set; } = -1;

    public float currentScaleTime { get; private set; } = -1;

    public override void OnSingletonInit()
    {
        ResetMgr();
        StartMgr();
        m_LastDay4Year = Clock.Today;
        Post2Really(CheckDay, DayCheckSeconds, -1);
    }

    /// <summary>In real seconds.</summary>
    public int Post2Really(Run<int> callback, float delay, int repeat = 1) =>
        Schedule(m_UnScaleTimeHeap, TimeItem.Allocate(callback, delay, repeat), currentUnScaleTime + delay);

    /// <summary>Once, at a local time, to the whole second.</summary>
    public int Post2Really(Run<int> callback, DateTime toTime)
    {
        var seconds = (toTime - Clock.Now).Ticks / TimeSpan.TicksPerSecond;
        if (seconds < 0)
            Log.w("Timer Set Pass Time...");
        return Post2Really(callback, Math.Max(0, seconds));
    }

    /// <summary>In seconds of game time.</summary>
    public int Post2Scale(Run<int> callback, float delay, int repeat = 1) =>
        Schedule(m_ScaleTimeHeap, TimeItem.Allocate(callback, delay, repeat), currentScaleTime + delay);

    /// <summary>False for an id that is unknown or has run its course.</summary>
    public bool Cancel(int id)
    {
        var item = TimeItem.GetTimeItemByID(id);
        item?.Cancel();
        return item is not null;
    }

    /// <summary>Drops everything that was posted.</summary>
    public void ResetMgr()
    {
        while ((m_UnScaleTimeHeap.Pop() ?? m_ScaleTimeHeap.Pop()) is { } item)
            item.Recycle2Cache();
    }

    /// <summary>Reads both clocks.</summary>
    public void StartMgr() => (currentUnScaleTime, currentScaleTime) = ((float)Clock.RealTime, (float)Clock.Time);

    public void Dump() { }

    protected override void OnUpdate()
    {
        StartMgr();
        RunDue(m_UnScaleTimeHeap, currentUnScaleTime);
        RunDue(m_ScaleTimeHeap, currentScaleTime);
    }

    private static int Schedule(BinaryHeap<TimeItem> heap, TimeItem item, float fireTime)
    {
        item.sortScore = fireTime;
        heap.Insert(item);
        return item.id;
    }

    private static void RunDue(BinaryHeap<TimeItem> heap, float now)
    {
        while (heap.Top() is { } item && (!item.isEnable || item.sortScore < now))
        {
            heap.Pop();
            var repeats = false;
            try
            {
                item.OnTimeTick();
                repeats = item.isEnable && item.NeedRepeat();
            }
            finally
            {
                // Never before now, or this pass would not end.
                if (repeats)
                    Schedule(heap, item, now + MathF.Max(0, item.DelayTime()));
                else
                    item.Recycle2Cache();
            }
        }
    }

    private void CheckDay(int tick)
    {
        if (Clock.Today == m_LastDay4Year)
            return;
        m_LastDay4Year = Clock.Today;
        EventSystem.S.Send(EngineEventID.OnDateUpdate);
    }
}
