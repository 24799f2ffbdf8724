namespace Ostrel;

/// <summary>A manager of which the process has one.</summary>
public interface ISingleton
{
    /// <summary>Runs once, right after the instance has been made.</summary>
    void OnSingletonInit();
}

/// <summary>A plain manager that lives from its first use to the end of the process.</summary>
public abstract class TSingleton<T> : ISingleton where T : TSingleton<T>, new()
{
    private static readonly Lock s_Lock = new();
    private static volatile T? s_Instance;

    /// <summary>The instance. It is stored before <see cref="OnSingletonInit"/> runs, which may therefore use it.</summary>
    public static T S
    {
        get
        {
            if (s_Instance is { } instance)
                return instance;
            lock (s_Lock)
                return s_Instance ?? ResetInstance();
        }
    }

    /// <summary>Replaces the instance with a new one. Takes no lock.</summary>
    public static T ResetInstance()
    {
        var instance = s_Instance = new T();
        instance.OnSingletonInit();
        return instance;
    }

    public virtual void OnSingletonInit()
    {
    }
}
