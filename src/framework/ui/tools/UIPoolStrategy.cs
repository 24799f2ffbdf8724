namespace Ostrel;

/// <summary>Keeps pooled UI items on the hidden layer while they wait.</summary>
public sealed class UIPoolStrategy : TSingleton<UIPoolStrategy>, ISceneObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => UITools.SetSceneObjectLayer(container, LayerDefine.LAYER_HIDE_UI);

    public void OnAllocate(SceneObject item) => UITools.SetSceneObjectLayer(item, LayerDefine.LAYER_UI);

    public void OnRecycle(SceneObject item) => UITools.SetSceneObjectLayer(item, LayerDefine.LAYER_HIDE_UI);
}
