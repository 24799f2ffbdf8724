namespace Ostrel.Engine;

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Component
{
    /// <summary>Off ignores the player; the control still stops the pointer from reaching what lies below.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>It is enabled and interactable, and no canvas group above it says otherwise.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);
}
