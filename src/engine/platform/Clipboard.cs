namespace Ostrel.Engine;

/// <summary>The copy buffer. It stays inside the process until a host connects the system's.</summary>
public static class Clipboard
{
    private static string s_Text = "";
    private static Func<string?> s_Read = () => s_Text;
    private static Action<string> s_Write = text => s_Text = text;

    public static string Text
    {
        get => s_Read() ?? "";
        set => s_Write(value);
    }

    public static void Connect(Func<string?> read, Action<string> write) => (s_Read, s_Write) = (read, write);
}
