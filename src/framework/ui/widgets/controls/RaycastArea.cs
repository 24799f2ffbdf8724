namespace Ostrel;

/// <summary>Catches the pointer and draws nothing.</summary>
public sealed class RaycastArea : Graphic
{
    // No camera needs to see it, and the pointer takes no notice of layers.
    protected override void OnPopulateMesh(Mesh mesh) => SceneObject.Layer = LayerDefine.LAYER_HIDE_UI;
}
