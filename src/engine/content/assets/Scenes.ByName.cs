namespace Ostrel.Engine;

public static partial class Scenes
{
    /// <summary>Loads a scene of the package or of an open bundle. Throws, and changes nothing, if there is none.</summary>
    public static Scene Load(string name, bool additive = false) => Load(Assets.Load<SceneAsset>(name).Blueprint, additive);

    /// <summary>The scene's objects have woken and started by the time the request is done.</summary>
    public static AssetRequest<Scene> LoadAsync(string name, bool additive = false) => new(() => Load(name, additive));
}
