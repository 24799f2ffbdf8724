namespace Ostrel;

/// <summary>Decides how a pool hides what it holds and what happens to an object on its way out and in.</summary>
public interface ISceneObjectPoolStrategy
{
    void ProcessContainer(SceneObject container);

    void OnAllocate(SceneObject obj);

    void OnRecycle(SceneObject obj);
}

/// <summary>Switches the container off, so a copy is inactive until its user gives it another parent.</summary>
public sealed class DefaultPoolStrategy : TSingleton<DefaultPoolStrategy>, ISceneObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => container.SetActive(false);

    public void OnAllocate(SceneObject obj)
    {
    }

    public void OnRecycle(SceneObject obj)
    {
    }
}
