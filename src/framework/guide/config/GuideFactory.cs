namespace Ostrel;

/// <summary>Makes one kind of guide piece by the name that the tables give it.</summary>
public abstract class GuideFactory<TSelf, TProduct> : TSingleton<TSelf>
    where TSelf : GuideFactory<TSelf, TProduct>, new()
    where TProduct : class
{
    private readonly Dictionary<string, Func<TProduct?>> m_CreatorMap = [];

    /// <summary>A name keeps its first creator.</summary>
    public void RegisterCreator(string name, Func<TProduct?> creator)
    {
        if (!m_CreatorMap.TryAdd(name, creator))
            Log.w("Already Add Creator for :" + name);
    }

    /// <summary>A new object each time; none for an unknown name.</summary>
    public TProduct? Create(string name) => m_CreatorMap.GetValueOrDefault(name)?.Invoke();

    internal void RegisterType(Type type)
    {
        if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
            RegisterCreator(type.Name, () => constructor.Invoke(null) as TProduct);
    }
}

public sealed class GuideCommandFactory : GuideFactory<GuideCommandFactory, AbstractGuideCommand>;

public sealed class GuideTriggerFactory : GuideFactory<GuideTriggerFactory, ITrigger>;

public sealed class RuntimeParamFactory : GuideFactory<RuntimeParamFactory, IRuntimeParam>;
