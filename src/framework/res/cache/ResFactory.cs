namespace Ostrel;

/// <summary>Decides which kind of resource a name stands for: by the bundle index first, then by its prefix.</summary>
public static class ResFactory
{
    private static readonly List<IResCreatorWrap> s_CreatorList = [];
    private static readonly AssetResCreatorWrap s_AssetResCreatorWrap = new();

    static ResFactory()
    {
        Log.i("Init[ResFactory]");
        ObjectPool<AssetBundleRes>.S.maxCacheCount = 20;
        ObjectPool<AssetRes>.S.maxCacheCount = 40;
        ObjectPool<InternalRes>.S.maxCacheCount = 40;
        ObjectPool<NetImageRes>.S.maxCacheCount = 20;
        ObjectPool<LocalAudioRes>.S.maxCacheCount = 5;

        RegisterResCreate(InternalRes.PREFIX_KEY, InternalRes.Allocate);
        RegisterResCreate(NetImageRes.PREFIX_KEY, NetImageRes.Allocate);
        RegisterResCreate(NetTextRes.PREFIX_KEY, NetTextRes.Allocate);
        RegisterResCreate(HotUpdateRes.PREFIX_KEY, HotUpdateRes.Allocate);
        RegisterResCreate(LocalAudioRes.PREFIX_KEY, LocalAudioRes.Allocate);
    }

    public delegate IRes? ResCreator(string name);

    public interface IResCreatorWrap
    {
        bool CheckResType(string name);

        IRes? CreateRes(string name);
    }

    public static IRes? Create(string name)
    {
        if (s_AssetResCreatorWrap.CheckResType(name))
            return s_AssetResCreatorWrap.CreateRes(name);

        // Newest first, so that an application can take over a prefix.
        for (var i = s_CreatorList.Count - 1; i >= 0; i--)
        {
            if (s_CreatorList[i].CheckResType(name))
                return s_CreatorList[i].CreateRes(name);
        }

        Log.e("Not Find ResCreate For Res:" + name);
        return null;
    }

    /// <param name="assetType">One of <see cref="eResType"/>.</param>
    public static IRes? Create(string name, short assetType)
    {
        switch (assetType)
        {
            case eResType.kAssetBundle:
                return AssetBundleRes.Allocate(name);
            case eResType.kABAsset:
                return AssetRes.Allocate(name);
            case eResType.kABScene:
                return SceneRes.Allocate(name);
            case eResType.kInternal:
                return InternalRes.Allocate(name);
            case eResType.kNetImageRes:
                return NetImageRes.Allocate(name);
            case eResType.kHotUpdateRes:
                return HotUpdateRes.Allocate(name);
            default:
                Log.e("Invalid assetType :" + assetType);
                return null;
        }
    }

    public static void RegisterResCreate(string? key, ResCreator? creator)
    {
        if (creator is null || string.IsNullOrEmpty(key))
            Log.e("Register InValid Creator.");
        else
            RegisterResCreateWarp(new ResCreatorWrap(key, creator));
    }

    public static void RegisterResCreateWarp(IResCreatorWrap? wrap)
    {
        if (wrap is null)
            Log.e("Register InValid Wrap.");
        else
            s_CreatorList.Add(wrap);
    }

    private sealed class AssetResCreatorWrap : IResCreatorWrap
    {
        public bool CheckResType(string name) => AssetDataTable.S.GetAssetData(name) is not null;

        public IRes? CreateRes(string name) =>
            AssetDataTable.S.GetAssetData(name) is { assetType: >= eResType.kAssetBundle and <= eResType.kABScene } data
                ? Create(name, data.assetType)
                : null;
    }

    private sealed class ResCreatorWrap(string key, ResCreator creator) : IResCreatorWrap
    {
        public bool CheckResType(string name) => name.StartsWith(key, StringComparison.Ordinal);

        public IRes? CreateRes(string name) => creator(name);
    }
}
