namespace Ostrel;

/// <summary>A resource whose asset the engine loaded, and unloads when it is released.</summary>
public abstract class BaseRes : AbstractRes
{
    protected override void OnReleaseRes()
    {
        // Copies of a template go on using what it refers to, so it is only dropped.
        if (m_Asset is not (null or SceneObject))
            Assets.Unload(m_Asset);
        m_Asset = null;
    }
}
