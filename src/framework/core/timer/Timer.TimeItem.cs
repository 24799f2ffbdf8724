/*
 * Holds one scheduled callback from its post until it is recycled. Allocate takes an item from the
 * pool, gives it a fresh id and enters it in a shared map; the timer then sets its score, puts it
 * in a heap and ticks it when due. Recycling takes the id out of the map again, and nothing here
 * locks.
 */
namespace Ostrel;

public sealed partial class Timer
{
    /// <summary>One posted callback. Items are pooled, but an id is never used twice.</summary>
    public sealed class TimeItem : IBinaryHeapElement, ICacheAble
    {
        private static readonly Dictionary<int, TimeItem> s_TimeItemMap = [];
        private static int s_NextID;

        private float m_DelayTime;
        private int m_RepeatCount;
        private int m_CallbackTick;

        public int id { get; private set; } = -1;

        public Run<int>? callback { get; private set; }

        /// <summary>False once cancelled. The item then waits in its heap until it comes to the top.</summary>
        public bool isEnable { get; private set; } = true;

        /// <summary>When it fires, on its own clock.</summary>
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        public bool cacheFlag { get; set; }

        public static TimeItem Allocate(Run<int> callback, float delayTime, int repeatCount)
        {
            var item = ObjectPool<TimeItem>.S.Allocate();
            (item.callback, item.m_DelayTime, item.m_RepeatCount, item.id) = (callback, delayTime, repeatCount, ++s_NextID);
            s_TimeItemMap.Add(item.id, item);
            return item;
        }

        public static TimeItem? GetTimeItemByID(int id) => s_TimeItemMap.GetValueOrDefault(id);

        public float DelayTime() => m_DelayTime;

        public bool NeedRepeat() => m_RepeatCount != 0;

        /// <summary>
        /// The item stays in the map and the heap; without a callback, the tick it still gets there
        /// calls nothing.
        /// </summary>
        public void Cancel() => (isEnable, callback) = (false, null);

        public void OnTimeTick()
        {
            callback?.Invoke(++m_CallbackTick);
            // Lowered after the call, so a count of 1 or 0 fires once and 3 fires three times. A
            // negative count never reaches 0.
            if (m_RepeatCount > 0)
                m_RepeatCount--;
        }

        public void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        public void OnCacheReset()
        {
            // The id is the map's key, so this must come before it is set to -1.
            s_TimeItemMap.Remove(id);
            (id, isEnable, callback, m_CallbackTick, heapIndex) = (-1, true, null, 0, 0);
        }
    }
}
