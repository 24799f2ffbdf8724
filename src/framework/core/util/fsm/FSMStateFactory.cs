namespace Ostrel;

/// <summary>Makes states on demand and, unless told always to make new ones, keeps them. Keys count by their number.</summary>
public class FSMStateFactory<T>(bool alwaysCreate)
{
    private readonly Dictionary<int, FSMState<T>> m_StateCache = [];
    private Dictionary<int, StateCreator>? m_CreatorMap;

    public delegate FSMState<T> StateCreator();

    /// <summary>A key that already has a creator throws.</summary>
    public void RegisterCreator(IConvertible key, StateCreator? creator)
    {
        if (creator is null)
            Log.e("Can not register null State Creator.");
        else
            (m_CreatorMap ??= []).Add(key.ToInt32(null), creator);
    }

    public void UnRegisterCreator(IConvertible key) => m_CreatorMap?.Remove(key.ToInt32(null));

    /// <summary>Caches a ready state, unless the key has one.</summary>
    public void RegisterState(IConvertible key, FSMState<T>? state)
    {
        if (state is not null)
            m_StateCache.TryAdd(key.ToInt32(null), state);
    }

    public FSMState<T>? GetStateFromCache(IConvertible key) => m_StateCache.GetValueOrDefault(key.ToInt32(null));

    public FSMState<T>? GetState(IConvertible key, bool forceCreate = false)
    {
        if (forceCreate || alwaysCreate)
            return Create(key);
        var state = GetStateFromCache(key) ?? Create(key);
        RegisterState(key, state);
        return state;
    }

    private FSMState<T>? Create(IConvertible key)
    {
        if (m_CreatorMap is null)
            return null;
        if (m_CreatorMap.TryGetValue(key.ToInt32(null), out var creator))
            return creator();
        Log.w("Not Find State Creator For: " + key);
        return null;
    }
}
