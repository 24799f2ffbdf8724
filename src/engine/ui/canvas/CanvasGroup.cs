namespace Ostrel.Engine;

/// <summary>Fades, or takes the input from, everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    [Authored]
    public float Alpha { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>When off, the controls below it are still hit but do not react.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below it.</summary>
    [Authored]
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>No group on or above <paramref name="node"/> has switched interaction off.</summary>
    public static bool AllowsInteraction(Transform? node) =>
        node is null
        || (node.GetComponent<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
