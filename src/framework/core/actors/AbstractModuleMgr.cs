namespace Ostrel;

/// <summary>Marks a component that an <see cref="AbstractModuleMgr"/> also lists by name.</summary>
public interface IModule;

/// <summary>A module that its actor ticks.</summary>
public abstract class AbstractModule : AbstractCom, IModule;

/// <summary>A module that the engine ticks.</summary>
public abstract class AbstractMonoModule : AbstractMonoCom, IModule;

/// <summary>An actor that keeps its modules under their class names.</summary>
public abstract class AbstractModuleMgr : AbstractActor
{
    private readonly Dictionary<string, IModule> m_ModuleMgrMap = [];

    /// <summary>Also finds a module that has since been removed from the actor.</summary>
    public IModule? GetModule(string name) => m_ModuleMgrMap.GetValueOrDefault(name);

    protected override void OnAddCom(ICom com)
    {
        if (com is not IModule module)
            return;

        var name = com.GetType().Name;
        if (m_ModuleMgrMap.TryAdd(name, module))
            OnModuleRegister(module);
        else
            Log.e("ModuleMgr Already Add Module:" + name);
    }

    protected virtual void OnModuleRegister(IModule module) { }
}
