namespace Ostrel;

public static class SystemClipboard
{
    private static IClipBoard board => field ??= new AndroidClipBoard();

    /// <summary>Also tells the player that it has been copied.</summary>
    public static void SetText(string str) => board.SetText(str);

    public static string GetText() => board.GetText();
}

public interface IClipBoard
{
    void SetText(string str);

    string GetText();
}

public sealed class AndroidClipBoard : IClipBoard
{
    private readonly JavaClass cb = new(AndroidApp.ClipboardClass);

    public void SetText(string str)
    {
        FloatMessage.S.ShowMsg("已复制");
        cb.Call("setText", str);
    }

    public string GetText() => cb.Call<string>("getText") ?? "";
}

public sealed class EditorClipBoard : IClipBoard
{
    public void SetText(string str)
    {
        // What is copied is often an account's id or code.
        EngineConsole.Info($"Copied {str.Length} characters.");
        Clipboard.Text = str;
    }

    public string GetText() => Clipboard.Text;
}
