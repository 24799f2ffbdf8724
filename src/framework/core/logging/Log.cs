using System.Globalization;

namespace Ostrel;

/// <summary>How much <see cref="Log"/> writes; each level includes those before it.</summary>
public enum LogLevel
{
    None,
    Exception,
    Error,
    Warning,
    Normal,
    Max,
}

/// <summary>The level-filtered way to the engine's console, for any thread. Texts are composite formats.</summary>
public static class Log
{
    private static volatile LogLevel s_LogLevel = LogLevel.Normal;

    public static LogLevel Level
    {
        get => s_LogLevel;
        set => s_LogLevel = value;
    }

    public static void i(string msg, params object?[] args)
    {
        if (Level >= LogLevel.Normal)
            EngineConsole.Info(Format(msg, args));
    }

    /// <summary>Writes the object's text without formatting it.</summary>
    public static void i(object? msg)
    {
        if (Level >= LogLevel.Normal)
            EngineConsole.Info(msg?.ToString() ?? "Null");
    }

    public static void w(string msg, params object?[] args)
    {
        if (Level >= LogLevel.Warning)
            EngineConsole.Warning(Format(msg, args));
    }

    public static void e(string msg, params object?[] args)
    {
        if (Level >= LogLevel.Error)
            EngineConsole.Error(Format(msg, args));
    }

    public static void e(Exception e)
    {
        if (Level >= LogLevel.Exception)
            EngineConsole.Exception(e);
    }

    private static string Format(string msg, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, msg, args);
        }
        catch (FormatException)
        {
            // Messages often carry outside text, such as a server's JSON.
            return msg;
        }
    }
}

public static class LogHelper
{
    public static void LogArray(string[]? value)
    {
        foreach (var line in value ?? [])
            Log.i(line);
    }
}
