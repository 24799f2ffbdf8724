namespace Ostrel;

/// <summary>Remembers an owner's registrations, so that it can undo them all at once.</summary>
public sealed class EventRegisterHelper : ICacheAble
{
    private readonly List<EventRegisterUnit> m_DataList = [];

    public EventRegisterHelper()
    {
    }

    public EventRegisterHelper(EventSystem system) => eventSystem = system;

    /// <summary>The bus that registrations go to. A pooled record has none until its new owner sets one.</summary>
    public EventSystem? eventSystem { get; set; }

    public bool cacheFlag { get; set; }

    public void Register<T>(T key, OnEvent l) where T : struct, IConvertible
    {
        var bus = eventSystem ?? throw new InvalidOperationException("Set eventSystem before registering.");
        if (bus.Register(key, l))
            m_DataList.Add(new(EventSystem.ToKey(key), l));
    }

    public void UnRegisterAll()
    {
        for (var i = m_DataList.Count - 1; i >= 0; i--)
            eventSystem?.UnRegister(m_DataList[i].Key, m_DataList[i].Listener);
        m_DataList.Clear();
    }

    /// <summary>Undoes the registrations and forgets the bus.</summary>
    public void Reset()
    {
        UnRegisterAll();
        eventSystem = null;
    }

    public void OnCacheReset() => Reset();

    private readonly record struct EventRegisterUnit(int Key, OnEvent Listener);
}
