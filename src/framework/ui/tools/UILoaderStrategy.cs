namespace Ostrel;

/// <summary>Has a loader that loads a bundle go on to load everything in it, ahead of what else is queued.</summary>
public sealed class UILoaderStrategy : AbstractResLoaderStrategy
{
    public static UILoaderStrategy S { get; } = new();

    public override void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    public override void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    private static void QueueAssets(IResLoader loader, AssetBundleRes res)
    {
        // Each goes to the front, so the last listed goes first.
        foreach (var name in Enumerable.Reverse(res.assetBundle?.AssetNames ?? []))
            loader.Add2Load(PathHelper.FullAssetPath2Name(name), null, lastOrder: false);
    }
}
