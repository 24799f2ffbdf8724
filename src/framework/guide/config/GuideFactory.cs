namespace Ostrel;

/// <summary>Keeps the creators of one kind of guide piece by the names that the tables give them.</summary>
public abstract class GuideFactory<TSelf, TCreator> : TSingleton<TSelf>
    where TSelf : GuideFactory<TSelf, TCreator>, new()
    where TCreator : Delegate
{
    private readonly Dictionary<string, TCreator> m_CreatorMap = [];

    /// <summary>A name keeps its first creator.</summary>
    public void RegisterCreator(string name, TCreator creator)
    {
        if (!m_CreatorMap.TryAdd(name, creator))
            Log.w("Already Add Creator for :" + name);
    }

    protected TCreator? CreatorOf(string name) => m_CreatorMap.GetValueOrDefault(name);
}

public sealed class GuideCommandFactory : GuideFactory<GuideCommandFactory, GuideCommandFactory.GuideCommandCreator>
{
    public delegate AbstractGuideCommand? GuideCommandCreator();

    /// <summary>A new object each time; none for an unknown name.</summary>
    public AbstractGuideCommand? Create(string name) => CreatorOf(name)?.Invoke();
}

public sealed class GuideTriggerFactory : GuideFactory<GuideTriggerFactory, GuideTriggerFactory.GuideTriggerCreator>
{
    public delegate ITrigger? GuideTriggerCreator();

    /// <summary>A new object each time; none for an unknown name.</summary>
    public ITrigger? Create(string name) => CreatorOf(name)?.Invoke();
}

public sealed class RuntimeParamFactory : GuideFactory<RuntimeParamFactory, RuntimeParamFactory.RuntimeParamCreator>
{
    public delegate IRuntimeParam? RuntimeParamCreator();

    /// <summary>A new object each time; none for an unknown name.</summary>
    public IRuntimeParam? Create(string name) => CreatorOf(name)?.Invoke();
}
