namespace Ostrel;

/// <summary>Small operations on UI objects. A missing object makes each do nothing.</summary>
public static class UIHelper
{
    /// <summary>Moves an object under a parent, keeping its place relative to its anchors, its size and its scale.</summary>
    public static void AttachUI(SceneObject? obj, Transform parent)
    {
        if (obj is not { IsAlive: true })
            return;
        var rotation = obj.Transform.Rotation;
        obj.Transform.SetParent(parent, keepWorldPose: false);
        obj.Transform.Rotation = rotation;
    }

    public static void SetUINodeGrey(SceneObject? obj) => SetUINodeColor(obj, Color.Gray);

    public static void SetUINodeNormal(SceneObject? obj) => SetUINodeColor(obj, Color.White);

    /// <summary>Colours every image and text in the tree.</summary>
    public static void SetUINodeColor(SceneObject? obj, Color color)
    {
        foreach (var graphic in obj?.GetComponentsInChildren<Graphic>(includeInactive: true) ?? [])
        {
            if (graphic is Image or Text)
                graphic.Color = color;
        }
    }

    /// <summary>Whether the player is touching the screen, and doing so over the UI.</summary>
    public static bool IsPointOverSceneObject() => IsPointOverSceneObjectMobile();

    /// <inheritdoc cref="IsPointOverSceneObject"/>
    public static bool IsPointOverSceneObjectMobile() =>
        (Input.PointerHeld || Input.PointerReleased) && PointerEvents.ObjectAt(Input.PointerPosition) is not null;
}
