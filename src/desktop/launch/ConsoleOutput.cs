/*
 * Forwards each engine console message to standard error, with a prefix for warnings and a prefix
 * and stack trace for errors.
 */
namespace Calvorn.Desktop;

/// <summary>Prints the engine's console on standard error.</summary>
public static class ConsoleOutput
{
    public static void Connect() => EngineConsole.Received += static message => Console.Error.WriteLine(message.Level switch
    {
        ConsoleLevel.Info => message.Text,
        ConsoleLevel.Warning => $"warning: {message.Text}",
        _ => $"error: {message.Text}\n{message.StackTrace}".TrimEnd(),
    });
}
