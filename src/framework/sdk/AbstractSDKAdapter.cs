namespace Ostrel;

/// <summary>What joins one SDK to its manager.</summary>
public interface ISDKAdapter
{
    /// <summary>Its rank among the adapters of its kind.</summary>
    int GetPriorityScore();

    /// <summary>True when the adapter has started.</summary>
    bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig);
}

public abstract class AbstractSDKAdapter : ISDKAdapter
{
    /// <summary>The section that it was started with.</summary>
    protected SDKAdapterConfig? m_AdapterConfig;

    public virtual int GetPriorityScore() => m_AdapterConfig?.priority ?? 0;

    public virtual bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        m_AdapterConfig = adapterConfig;
        return DoAdapterInit(config, adapterConfig);
    }

    /// <summary>Starts the SDK.</summary>
    protected virtual bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig) => true;
}
