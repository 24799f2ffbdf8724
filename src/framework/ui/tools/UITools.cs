/*
 * Sets layers by recursing through child transforms, and switches raycasters and canvases through
 * one generic helper that changes only each component's Enabled flag, not whether its object is
 * active.
 */
namespace Ostrel;

/// <summary>Switches that apply to a whole tree, its root and its inactive objects included.</summary>
public static class UITools
{
    public static void SetSceneObjectLayer(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
            SetSceneObjectLayer(child.SceneObject, layer);
    }

    public static void SetGraphicRaycasterState(SceneObject root, bool state) => SetEnabled<Raycaster>(root, state);

    public static void SetCanvasState(SceneObject root, bool state) => SetEnabled<Canvas>(root, state);

    private static void SetEnabled<T>(SceneObject root, bool state) where T : Component
    {
        // Skipping inactive objects would leave them with the old state when they are activated
        // later.
        foreach (var component in root.GetComponentsInChildren<T>(includeInactive: true))
            component.Enabled = state;
    }
}
