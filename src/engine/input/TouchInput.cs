namespace Ostrel.Engine;

/// <summary>A touch at a screen position, with the collider's object that a registered camera sees there.</summary>
public readonly record struct Gesture(Vector2 Position, SceneObject? PickedObject, bool IsOverUI);

/// <summary>The pointer as a touch on the world. Touches on the UI are reported too, and say so.</summary>
public static class TouchInput
{
    private static readonly List<Camera> s_Cameras = [];

    public static event Action<Gesture>? TouchStart;

    /// <summary>Every frame between the start and the end of a touch.</summary>
    public static event Action<Gesture>? TouchDown;

    public static event Action<Gesture>? TouchUp;

    /// <summary>Touches pick objects through this camera for as long as it lives. Earlier cameras are asked first.</summary>
    public static void AddCamera(Camera camera)
    {
        s_Cameras.RemoveAll(other => other == camera || !other.IsAlive);
        s_Cameras.Add(camera);
    }

    /// <summary>What a touch at this screen position would pick.</summary>
    public static SceneObject? Pick(Vector2 position)
    {
        foreach (var camera in s_Cameras)
        {
            if (camera.IsActiveAndEnabled && Physics.Pick(camera, position) is { } collider)
                return collider.SceneObject;
        }

        return null;
    }

    internal static void Dispatch(bool isOverUI)
    {
        var listeners = Input.PointerPressed ? TouchStart
            : Input.PointerHeld ? TouchDown
            : Input.PointerReleased ? TouchUp
            : null;
        if (listeners is null)
            return;

        var gesture = new Gesture(Input.PointerPosition, Pick(Input.PointerPosition), isOverUI);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineConsole.Guard(gesture, listener);
    }
}
