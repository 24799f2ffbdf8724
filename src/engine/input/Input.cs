namespace Ostrel.Engine;

/// <summary>
/// The keys and the one pointer, as they stand in this frame. A host changes them through <see cref="InputQueue"/>.
/// </summary>
public static class Input
{
    private static readonly HashSet<KeyCode> s_HeldKeys = [];
    private static KeyCode? s_PressedKey;
    private static bool s_WasKeyReleased;

    /// <summary>Screen pixels from the bottom left. It may lie off the screen, and does until the pointer first moves.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The pointer went up in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; a positive y is away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>While set, it gets every key press in place of those who poll.</summary>
    public static Action<KeyCode>? KeyCatcher { get; set; }

    /// <summary>The key went down in this frame.</summary>
    public static bool KeyPressed(KeyCode key) => s_PressedKey == key;

    public static bool KeyHeld(KeyCode key) => s_HeldKeys.Contains(key);

    internal static void BeginFrame()
    {
        (s_PressedKey, s_WasKeyReleased, PointerPressed, PointerReleased, Wheel) = (null, false, false, false, Vector2.Zero);
        var lastPosition = PointerPosition;

        // One press or release a frame: whoever polls then sees every one, in order and at the place where it happened.
        while (!PointerPressed && !PointerReleased && s_PressedKey is null && !s_WasKeyReleased
               && InputQueue.TryTake(out var input))
        {
            Apply(input);
        }

        // A hit test walks the whole scene, which a resting pointer is not worth.
        if (PointerPosition == lastPosition && !PointerHeld && !PointerReleased && Wheel == Vector2.Zero)
            return;

        var hit = PointerEvents.ObjectAt(PointerPosition);
        TouchInput.Dispatch(isOverUI: hit is not null);
        PointerEvents.Dispatch(hit);
    }

    private static void Apply(InputQueue.Entry input)
    {
        switch (input.Kind)
        {
            case InputQueue.Kind.Move:
                PointerPosition = input.Vector;
                break;

            case InputQueue.Kind.PointerDown:
                (PointerPressed, PointerHeld) = (!PointerHeld, true);
                break;

            case InputQueue.Kind.PointerUp:
                (PointerReleased, PointerHeld) = (PointerHeld, false);
                break;

            case InputQueue.Kind.Wheel:
                Wheel += input.Vector;
                break;

            case InputQueue.Kind.KeyDown when InputField.Focused is { } field && field.TryEdit(input.Key):
                break;

            case InputQueue.Kind.KeyDown when KeyCatcher is { } catcher:
                EngineConsole.Guard(input.Key, catcher);
                break;

            case InputQueue.Kind.KeyDown when s_HeldKeys.Add(input.Key):
                s_PressedKey = input.Key;
                break;

            case InputQueue.Kind.KeyUp when s_HeldKeys.Remove(input.Key):
                s_WasKeyReleased = true;
                break;

            case InputQueue.Kind.Text:
                InputField.Focused?.Insert(input.Text);
                break;
        }
    }
}
