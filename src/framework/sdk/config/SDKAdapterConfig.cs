namespace Ostrel;

/// <summary>The base of every section of <see cref="SDKConfig"/> that starts one SDK.</summary>
public class SDKAdapterConfig
{
    [Authored] public bool isEnable = true;
    [Authored] public bool isDebugMode;
    [Authored] public int priority = 1;

    /// <summary>The adapter that the owning manager makes by name, if there is one.</summary>
    public virtual string adapterClassName => "";
}
