namespace Ostrel;

/// <summary>The states of a resource.</summary>
public static class eResState
{
    public const short kWaiting = 0;
    public const short kLoading = 1;
    public const short kReady = 2;
    public const short kDisposing = 4;

    public static bool isReady(short value) => value == kReady;
}

/// <summary>The kinds of resource. The first three are also the asset types of the bundle index.</summary>
public static class eResType
{
    public const short kAssetBundle = 0;
    public const short kABAsset = 1;
    public const short kABScene = 2;
    public const short kInternal = 3;
    public const short kNetImageRes = 4;
    public const short kHotUpdateRes = 5;
}

/// <summary>Something loadable by name. <see cref="ResMgr"/> owns it, and loaders count their hold on it.</summary>
public interface IRes : IRefCounter, ICacheType, IEnumeratorTask
{
    string name { get; }

    /// <summary>One of <see cref="eResState"/>. Setting it to ready tells the listeners.</summary>
    short resState { get; set; }

    EngineObject? asset { get; set; }

    /// <summary>Content that is no engine object, such as a downloaded text.</summary>
    object? rawAsset { get; }

    float progress { get; }

    /// <summary>The listener is called once with the outcome; inside this call if the resource is ready.</summary>
    void RegisteResListener(Action<bool, IRes>? listener);

    void UnRegisteResListener(Action<bool, IRes>? listener);

    /// <summary>As <see cref="RegisteResListener"/>, for loaders, which hear after the users.</summary>
    void LoaderRegisteListener(Action<bool, IRes>? listener);

    void LoaderUnRegisteListener(Action<bool, IRes>? listener);

    /// <summary>Answers whether its loader should let it go now that the assets have been taken from it.</summary>
    bool UnloadImage(bool flag);

    bool LoadSync();

    void LoadAsync();

    /// <summary>The names of the resources that must be ready before this one can load.</summary>
    string[]? GetDependResList();

    bool IsDependResLoadFinish();

    /// <summary>Frees the asset. Refuses while it is loading.</summary>
    bool ReleaseRes();

    void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy);

    void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy);
}
