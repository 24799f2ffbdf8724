using System.Collections.Concurrent;

namespace Calvorn.Drive;

/// <summary>
/// Someone at the game, who sees the screen and has a mouse and keys. Points are canvas units from the top left.
/// A click answers the path of the object that it landed on, if any.
/// </summary>
public sealed partial class Player
{
    private readonly HeadlessHost m_Host;
    private readonly Func<KeyCode, bool>? m_AllowsKey;
    private readonly ConcurrentQueue<string> m_Errors = new();

    /// <param name="allowsKey">Which keys reach the game; all of them when not given.</param>
    public Player(HeadlessHost host, Func<KeyCode, bool>? allowsKey = null)
    {
        (m_Host, m_AllowsKey) = (host, allowsKey);
        EngineConsole.Received += message =>
        {
            if (message.Level >= ConsoleLevel.Error)
                m_Errors.Enqueue(message.Text);
        };
    }

    /// <summary>Lets time pass, and answers the game's time after it.</summary>
    public DateTimeOffset Step(double seconds)
    {
        if (seconds is < 0 or > int.MaxValue / Clock.StepsPerSecond)
            throw new DriveException($"{seconds} seconds cannot be stepped.");
        RequireRunning();
        m_Host.Step(seconds);
        return m_Host.Time.GetLocalNow();
    }

    public string? Click(Vector2 point) => ClickScreen(ToScreen(point));

    /// <param name="notches">Positive goes down a list.</param>
    public void Scroll(Vector2 point, float notches)
    {
        InputQueue.MovePointer(ToScreen(point));
        InputQueue.TurnWheel(new Vector2(0, -notches));
        DeliverInput();
    }

    public void Type(string text)
    {
        if (InputField.Focused is null)
            throw new DriveException("No text field has the focus; click one first.");
        InputQueue.Type(text);
        DeliverInput();
    }

    public void Key(KeyCode key)
    {
        if (m_AllowsKey?.Invoke(key) ?? true)
            InputQueue.TapKey(key);
        DeliverInput();
    }

    public void Shot(string path)
    {
        RequireRunning();
        try
        {
            Screenshot.Save(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DriveException($"{path} cannot be written: {exception.Message}");
        }
    }

    /// <summary>The errors and exceptions logged since the last asking.</summary>
    public List<string> TakeErrors()
    {
        var errors = new List<string>();
        while (m_Errors.TryDequeue(out var error))
            errors.Add(error);
        return errors;
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Quit() => EngineHost.Shutdown();

    /// <summary>The engine's own measure of a point: screen pixels from the bottom left.</summary>
    public static Vector2 ToScreen(Vector2 point)
    {
        var screen = point * (Screen.Size.X / Screen.DesignSize.X);
        return Vector2.GreaterThanOrEqualAll(screen, Vector2.Zero) && Vector2.LessThanOrEqualAll(screen, Screen.Size)
            ? new Vector2(screen.X, Screen.Size.Y - screen.Y)
            : throw new DriveException($"The point {point.X}, {point.Y} is off the screen.");
    }

    private static void RequireRunning()
    {
        if (EngineHost.HasShutDown)
            throw new DriveException("The game has quit.");
    }

    private string? ClickScreen(Vector2 position)
    {
        var hit = (PointerEvents.ObjectAt(position) ?? TouchInput.Pick(position))?.Transform.Path;
        InputQueue.Click(position);
        DeliverInput();
        return hit;
    }

    private void DeliverInput()
    {
        RequireRunning();
        while (!InputQueue.IsEmpty && !EngineHost.HasShutDown && !EngineHost.IsPaused)
            m_Host.StepFrames();
    }
}
