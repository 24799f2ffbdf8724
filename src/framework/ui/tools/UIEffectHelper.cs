namespace Ostrel;

/// <summary>Puts effects, which renderers draw, in among the canvases of the UI.</summary>
public static class UIEffectHelper
{
    /// <summary>The sorting order that lies <paramref name="offsetOrder"/> above that of the nearest canvas.</summary>
    public static int GetLayerOffset(Transform parent, int offsetOrder) =>
        (parent.GetComponentInParent<Canvas>()?.SortingOrder ?? 0) + offsetOrder;

    public static void AddUIEffect(Transform? parent, Transform? effectRoot, int offsetOrder)
    {
        if (parent is not { IsAlive: true } || effectRoot is not { IsAlive: true })
            return;
        effectRoot.SetParent(parent);
        foreach (var renderer in effectRoot.GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.SortingOrder = GetLayerOffset(parent, offsetOrder);
    }
}
