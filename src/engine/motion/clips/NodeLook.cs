namespace Ostrel.Engine;

/// <summary>A node's sprite and alpha, whether it is drawn in the UI or in the world.</summary>
internal static class NodeLook
{
    public static Sprite? GetSprite(Transform node) =>
        node.GetComponent<Image>()?.Sprite ?? node.GetComponent<SpriteRenderer>()?.Sprite;

    public static void SetSprite(Transform node, Sprite? sprite)
    {
        node.GetComponent<Image>()?.Sprite = sprite;
        node.GetComponent<SpriteRenderer>()?.Sprite = sprite;
    }

    public static float GetAlpha(Transform node) =>
        node.GetComponent<CanvasGroup>()?.Alpha
        ?? node.GetComponent<Graphic>()?.Alpha
        ?? node.GetComponent<SpriteRenderer>()?.Color.A
        ?? 1f;

    public static void SetAlpha(Transform node, float alpha)
    {
        if (node.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else if (node.GetComponent<Graphic>() is { } graphic)
            graphic.Alpha = alpha;
        else if (node.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Color = renderer.Color with { A = alpha };
    }
}
