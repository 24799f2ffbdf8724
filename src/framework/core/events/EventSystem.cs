using System.Runtime.CompilerServices;

namespace Ostrel;

/// <summary>A listener on an <see cref="EventSystem"/>.</summary>
public delegate void OnEvent(int key, params object[] param);

/// <summary>
/// A synchronous bus for the main thread. Keys are ints or enum members, which share one space of numbers.
/// Listeners run in the order of registration, unguarded, and stay until their owner removes them.
/// </summary>
public sealed class EventSystem : TSingleton<EventSystem>, ICacheAble
{
    private readonly Dictionary<int, ListenerWrap> m_AllListenerMap = new(50);

    public bool cacheFlag { get; set; }

    /// <summary>False, with a warning, when the listener is already registered under the key.</summary>
    public bool Register<T>(T key, OnEvent fun) where T : struct, IConvertible
    {
        if (!m_AllListenerMap.TryGetValue(ToKey(key), out var wrap))
            m_AllListenerMap[ToKey(key)] = wrap = new ListenerWrap();
        if (wrap.Add(fun))
            return true;

        Log.w("Already Register Same Event:" + key);
        return false;
    }

    public void UnRegister<T>(T key, OnEvent fun) where T : struct, IConvertible =>
        m_AllListenerMap.GetValueOrDefault(ToKey(key))?.Remove(fun);

    /// <summary>Forgets a key that has no listener left. For keys that are used only once, which would pile up.</summary>
    public void ForgetIfUnheard(int key)
    {
        if (m_AllListenerMap.GetValueOrDefault(key) is { IsEmpty: true })
            m_AllListenerMap.Remove(key);
    }

    /// <summary>False when nothing was ever registered under the key.</summary>
    public bool Send<T>(T key, params object[] param) where T : struct, IConvertible
    {
        if (!m_AllListenerMap.TryGetValue(ToKey(key), out var wrap))
            return false;
        wrap.Fire(ToKey(key), param);
        return true;
    }

    public void OnCacheReset() => m_AllListenerMap.Clear();

    // Converting an enum through its interface would box it on every send.
    internal static int ToKey<T>(T key) where T : struct, IConvertible =>
        Unsafe.SizeOf<T>() == sizeof(int) ? Unsafe.BitCast<T, int>(key) : key.ToInt32(null);

    private sealed class ListenerWrap
    {
        // A listener removed during a send leaves a hole, so that the list never shifts under the walk.
        private readonly List<OnEvent?> m_EventList = [];
        private int m_WalkDepth;

        public bool IsEmpty => m_EventList.TrueForAll(static listener => listener is null);

        public bool Add(OnEvent listener)
        {
            if (m_EventList.Contains(listener))
                return false;
            m_EventList.Add(listener);
            return true;
        }

        public void Remove(OnEvent listener)
        {
            if (m_WalkDepth == 0)
                m_EventList.Remove(listener);
            else if (m_EventList.IndexOf(listener) is >= 0 and var index)
                m_EventList[index] = null;
        }

        public void Fire(int key, object[] param)
        {
            m_WalkDepth++;
            try
            {
                Walk(key, param);
            }
            finally
            {
                if (--m_WalkDepth == 0)
                    m_EventList.RemoveAll(static listener => listener is null);
            }
        }

        private void Walk(int key, object[] param)
        {
            for (var i = 0; i < m_EventList.Count; i++)
            {
                if (m_EventList[i] is not { } listener)
                    continue;
                var wasLast = m_EventList.FindIndex(i + 1, static other => other is not null) < 0;
                listener(key, param);

                // A last listener that swaps itself for another means that one for the next send, or this one never ends.
                if (wasLast && m_EventList[i] is null)
                    return;
            }
        }
    }
}
