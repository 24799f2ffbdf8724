using System.Globalization;

namespace Ostrel.Engine;

/// <summary>
/// One line of text that the player edits. A click gives it the focus; Enter, Escape or a click elsewhere ends that.
/// </summary>
public sealed partial class InputField : Control, IPointerDownHandler
{
    [Authored]
    private string m_Text = "";

    /// <summary>The index in the text before which the next character goes.</summary>
    private int m_Caret;

    /// <summary>Raised for a change from code as for one by the player.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>It lost the focus.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that takes typed text. A host keeps its text entry switched on while there is one.</summary>
    public static InputField? Focused { get; private set; }

    /// <summary>The most characters that the player can enter.</summary>
    [Authored]
    public int CharacterLimit { get; set; } = 200;

    [Authored]
    public bool DigitsOnly { get; set; }

    public string Text
    {
        get => m_Text;
        set => Change(value, value.Length);
    }

    public void Focus()
    {
        if (Focused == this || !IsInteractable)
            return;
        Focused?.Unfocus();
        Focused = this;
        Change(m_Text, m_Text.Length);
    }

    public void Unfocus()
    {
        if (Focused != this)
            return;
        Focused = null;
        Show();
        EngineConsole.Guard(this, static field => field.EditEnded?.Invoke(field.m_Text));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The first click goes to the end, where a player most often wants to go on.
        if (Focused == this)
            Change(m_Text, IndexAt(pointer.Position));
        else
            Focus();
    }

    internal void Insert(string typed)
    {
        var accepted = string.Concat(typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)));
        var characters = new StringInfo(accepted);
        var room = Math.Max(0, CharacterLimit - new StringInfo(m_Text).LengthInTextElements);
        if (characters.LengthInTextElements > room)
            accepted = characters.SubstringByTextElements(0, room);
        Change(m_Text.Insert(m_Caret, accepted), m_Caret + accepted.Length);
    }

    /// <summary>Answers whether the key was meant for the field, in which case the game does not see it.</summary>
    internal bool TryEdit(KeyCode key)
    {
        var (before, after) = (Before(m_Caret), After(m_Caret));
        switch (key)
        {
            case KeyCode.Enter or KeyCode.Escape: Unfocus(); break;
            case KeyCode.Backspace: Change(m_Text.Remove(before, m_Caret - before), before); break;
            case KeyCode.Delete: Change(m_Text.Remove(m_Caret, after - m_Caret), m_Caret); break;
            case KeyCode.Left: Change(m_Text, before); break;
            case KeyCode.Right: Change(m_Text, after); break;
            case KeyCode.Home: Change(m_Text, 0); break;
            case KeyCode.End: Change(m_Text, m_Text.Length); break;
            case KeyCode.Paste: Insert(Clipboard.Text.Trim()); break;
            default: return false;
        }

        return true;
    }

    protected override void OnEnable() => Show();

    protected override void OnResized() => Show();

    protected override void OnDisable() => Unfocus();

    // One character as the player sees it may be several in the string.
    private int Before(int index) => StringInfo.ParseCombiningCharacters(m_Text).LastOrDefault(start => start < index);

    private int After(int index) => index + StringInfo.GetNextTextElementLength(m_Text, index);

    private void Change(string text, int caret)
    {
        var changed = text != m_Text;
        (m_Text, m_Caret) = (text, caret);
        Show();
        if (changed)
            EngineConsole.Guard(this, static field => field.ValueChanged?.Invoke(field.m_Text));
    }
}
