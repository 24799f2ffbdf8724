namespace Ostrel;

/// <summary>The names of the application's own Java classes.</summary>
public static class AndroidApp
{
    public static string ApplicationClass => Application.Identifier + ".GameApplication";

    public static string MainActivityClass => Application.Identifier + ".MainActivity";

    public static string ClipboardClass => Application.Identifier + ".ClipboardTools";
}
