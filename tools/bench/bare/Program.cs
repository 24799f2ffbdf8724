namespace Calvorn.Bench.Bare;

/// <summary>The yardstick for start-up: it draws the sprites of a folder once, and prints the megabytes it holds.</summary>
internal static class Program
{
    private static void Main(string[] arguments)
    {
        using var window = new BareWindow(arguments[0]);
        window.Draw();
        Console.WriteLine(Environment.WorkingSet >> 20);
    }
}
