namespace Ostrel;

/// <summary>A component that is told when its object is given back to a pool.</summary>
public class PoolObjectComponent : Component
{
    public virtual void OnReset2Cache()
    {
    }
}
