namespace Ostrel;

/// <summary>A manager that is a component. It is made on first use, which must be on the main thread.</summary>
public abstract class TMonoSingleton<T> : MonoSingleton, ISingleton where T : TMonoSingleton<T>
{
    private static readonly Lock s_Lock = new();
    private static T? s_Instance;

    /// <summary>
    /// The instance, made again if it was destroyed. Once the application is quitting none is made and this can be null,
    /// so code that runs during teardown (<c>OnDisable</c>, <c>OnDestroy</c>) writes <c>S?.</c>.
    /// </summary>
    public static T S
    {
        get
        {
            if (s_Instance is { IsAlive: true } instance)
                return instance;
            lock (s_Lock)
            {
                if (s_Instance is not { IsAlive: true })
                    s_Instance = CreateMonoSingleton<T>();
                return s_Instance!;
            }
        }
    }

    /// <summary>Runs before the instance is stored, so it must not read <see cref="S"/>.</summary>
    public virtual void OnSingletonInit()
    {
    }
}

/// <summary>Places a component singleton at a fixed scene path, such as "[Tools]/Timer".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TMonoSingletonAttribute(string relativePath) : Attribute
{
    public string AbsolutePath { get; } = relativePath;
}
