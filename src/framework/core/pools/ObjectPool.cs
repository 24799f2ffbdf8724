namespace Ostrel;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can hand out again.</summary>
public interface ICacheAble
{
    /// <summary>True exactly while the object lies in a pool.</summary>
    bool cacheFlag { get; set; }

    /// <summary>Forgets everything about its last use.</summary>
    void OnCacheReset();
}

/// <summary>Something whose size a debug view can show.</summary>
public interface CountObserverAble
{
    int currentCount { get; }
}

/// <summary>The one pool of a type: last in, first out, and for the main thread only.</summary>
public sealed class ObjectPool<T> : TSingleton<ObjectPool<T>>, CountObserverAble where T : class, ICacheAble, new()
{
    private readonly Stack<T> m_CacheStack = new();
    private int m_MaxCount;
    private int m_CreateCount;

    public int currentCount => m_CacheStack.Count;

    /// <summary>How many objects it keeps; 0 or less keeps all. Setting it drops what lies above it.</summary>
    public int maxCacheCount
    {
        get => m_MaxCount;
        set
        {
            m_MaxCount = value;
            while (value > 0 && m_CacheStack.Count > value)
                m_CacheStack.Pop();
        }
    }

    /// <summary>How many objects <see cref="Allocate"/> may ever make; 0 sets no limit, and below 0 it makes none.</summary>
    public int maxCreateCount { get; set; }

    /// <summary>
    /// Sets the cap, keeping what is cached beyond it, and fills the cache. These objects do not count towards
    /// <see cref="maxCreateCount"/>.
    /// </summary>
    public void Init(int maxCount, int initCount)
    {
        m_MaxCount = maxCount;
        var wanted = maxCount > 0 ? Math.Min(initCount, maxCount) : initCount;
        while (currentCount < wanted)
            Recycle(new T());
    }

    /// <summary>Null only from a pool that has a <see cref="maxCreateCount"/>, whose users must test for it.</summary>
    public T Allocate()
    {
        if (!m_CacheStack.TryPop(out var item))
        {
            if (maxCreateCount != 0 && m_CreateCount >= maxCreateCount)
                return null!;
            m_CreateCount++;
            item = new T();
        }

        item.cacheFlag = false;
        return item;
    }

    /// <summary>Resets the object and answers whether the pool kept it. One that is already pooled is left alone.</summary>
    public bool Recycle(T? t)
    {
        if (t is null || t.cacheFlag)
            return false;

        var keep = maxCacheCount <= 0 || currentCount < maxCacheCount;
        t.cacheFlag = keep;
        t.OnCacheReset();
        if (keep)
            m_CacheStack.Push(t);
        return keep;
    }
}
