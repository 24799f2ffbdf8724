namespace Calvorn.Bench.Bare;

/// <summary>The yardstick for start-up: it draws the sprites of a folder once, says so, and ends.</summary>
internal static class Program
{
    private static void Main(string[] arguments)
    {
        using var window = new BareWindow(arguments[0]);
        window.Draw();
        Console.WriteLine("drawn");
    }
}
