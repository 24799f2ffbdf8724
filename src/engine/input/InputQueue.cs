namespace Ostrel.Engine;

/// <summary>Where a host or a test puts what the player does. The frames that follow take it in order.</summary>
public static class InputQueue
{
    private static readonly Queue<Entry> s_Entries = new();

    internal enum Kind
    {
        Move,
        PointerDown,
        PointerUp,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    public static bool IsEmpty => s_Entries.Count == 0;

    /// <param name="position">Screen pixels from the bottom left.</param>
    public static void MovePointer(Vector2 position) => s_Entries.Enqueue(new(Kind.Move, position));

    public static void PressPointer() => s_Entries.Enqueue(new(Kind.PointerDown));

    public static void ReleasePointer() => s_Entries.Enqueue(new(Kind.PointerUp));

    /// <summary>Moves there, presses and releases, which takes two frames.</summary>
    public static void Click(Vector2 position)
    {
        MovePointer(position);
        PressPointer();
        ReleasePointer();
    }

    public static void TurnWheel(Vector2 notches) => s_Entries.Enqueue(new(Kind.Wheel, notches));

    /// <summary>Pressing a key that is already held repeats it for a text field only.</summary>
    public static void PressKey(KeyCode key) => s_Entries.Enqueue(new(Kind.KeyDown, Key: key));

    public static void ReleaseKey(KeyCode key) => s_Entries.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Presses and releases, which takes two frames.</summary>
    public static void TapKey(KeyCode key)
    {
        PressKey(key);
        ReleaseKey(key);
    }

    /// <summary>Goes to the text field that has the focus, if one has.</summary>
    public static void Type(string text) => s_Entries.Enqueue(new(Kind.Text, Text: text));

    internal static bool TryTake(out Entry entry) => s_Entries.TryDequeue(out entry);

    internal readonly record struct Entry(Kind Kind, Vector2 Vector = default, KeyCode Key = default, string Text = "");
}
