namespace Ostrel;

/// <summary>A scene inside a bundle. Ready once its bundle is open; the scene itself is loaded by name afterwards.</summary>
public sealed class SceneRes : AssetRes
{
    public static new SceneRes Allocate(string name) => AllocateIndexed<SceneRes>(name);

    public override bool LoadSync()
    {
        if (!CheckLoadAble() || FindBundleOrFail() is null)
            return false;
        resState = eResState.kReady;
        return true;
    }

    public override void LoadAsync() => LoadSync();

    public override void Recycle2Cache() => ObjectPool<SceneRes>.S.Recycle(this);
}
