/*
 * Turns one line of text into one line of JSON. Execute hands the trimmed line to Run, which finds
 * the command in a fixed table by its first word, checks the number of words against the usage
 * text and calls the player. The object that comes back is copied into an answer that starts with
 * "ok", and an exception becomes an answer with "error" instead. The usage text is thus both help
 * and syntax: changing its words changes what is accepted.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Calvorn.Drive;

/// <summary>
/// The driver's language: a line becomes a step of the <see cref="Player"/>, and what it saw becomes a JSON object.
/// </summary>
public sealed class Commands(Player player)
{
    /// <summary>
    /// Web defaults write Now as "now", the converter writes a tile's zone as "side" and not as a
    /// number, and the relaxed encoder leaves letters beyond ASCII readable.
    /// </summary>
    private static readonly JsonSerializerOptions s_Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    // The members of the object that a command returns become the members of its answer.
    private static readonly Command[] s_All =
    [
        new("step SECONDS", "run frames", (p, a) => new { Now = p.Step(Number(a[0])) }),
        new("panels", "list the open panels and stand-in pages, bottom first", (p, _) => new { Panels = p.Panels() }),
        new("texts", "list every visible text", (p, _) => new { Texts = p.Texts() }),
        new("tiles", "list the tiles in play", (p, _) => new { Tiles = p.Tiles() }),
        new("click X Y", "click a point, in canvas units from the top left", (p, a) => new { Hit = p.Click(Point(a)) }),
        new("press PANEL FIELD", "click the widget bound to a panel's field", (p, a) => new { Hit = p.Press(a[0], a[1]) }),
        new("tap TEXT", "click a visible text", (p, a) => new { Hit = p.Tap(a[0]) }),
        Command.Plain("scroll X Y NOTCHES", "turn the wheel over a point; down is positive",
            (p, a) => p.Scroll(Point(a), (float)Number(a[2]))),
        Command.Plain("type TEXT", "type into the field that has the focus", (p, a) => p.Type(a[0])),
        Command.Plain("key NAME", "press and release a key", (p, a) => p.Key(Key(a[0]))),
        Command.Plain("enter", "click through the first pages as a guest, until a level is live", (p, _) => p.Enter()),
        new("autoplay N", "win N levels by clicks", (p, a) => new { Level = p.Autoplay(Count(a[0])) }),
        Command.Plain("win", "win one level by clicks, and stop right after the last pick", (p, _) => p.PlayOutLevel()),
        Command.Plain("shot FILE", "write the screen as a PNG", (p, a) => p.Shot(a[0])),
        new("errors", "list the errors logged since the last asking", (p, _) => new { Errors = p.TakeErrors() }),
        new("quit", "close the game, and list the errors not yet asked for", (p, _) =>
        {
            // Closing comes first, so that errors logged during the shutdown are still in the
            // list.
            p.Quit();
            return new { Errors = p.TakeErrors() };
        }),
    ];

    /// <summary>
    /// Usages are padded to 20 columns; one that long or longer would run into its summary.
    /// </summary>
    public static string Help => string.Join('\n', s_All.Select(command => $"  {command.Usage,-20}{command.Summary}"));

    /// <summary>The quit command has been given.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Carries out one line and answers one line, also when it fails.</summary>
    public string Execute(string line)
    {
        var answer = new JsonObject { ["ok"] = true };
        try
        {
            // A plain command returns null, which adds no members. A JSON node can have only one
            // parent, so each value is cloned before it moves to the answer.
            foreach (var (name, value) in JsonSerializer.SerializeToNode(Run(line.Trim()), s_Format)?.AsObject() ?? [])
                answer[name] = value?.DeepClone();
        }
        catch (Exception exception)
        {
            // A DriveException only tells the caller that the request could not be met; anything
            // else is also reported to the engine's console.
            if (exception is not DriveException)
                EngineConsole.Exception(exception);
            // A new object drops members that were already copied, so a failure holds just "ok"
            // and "error".
            answer = new JsonObject { ["ok"] = false, ["error"] = exception.Message };
        }

        return answer.ToJsonString(s_Format);
    }

    private static double Number(string text) =>
        DecimalText.TryParse(text, out double value) ? value : throw new DriveException($"'{text}' is not a number.");

    /// <summary>
    /// Zero is allowed: "autoplay 0" wins nothing, but still clicks on until a level is live.
    /// </summary>
    private static int Count(string text) =>
        int.TryParse(text, out var count) && count >= 0 ? count : throw new DriveException($"'{text}' is not a count.");

    private static Vector2 Point(string[] arguments) => new((float)Number(arguments[0]), (float)Number(arguments[1]));

    /// <summary>
    /// Enum.TryParse would also take numbers and comma-separated lists, so the name must start with
    /// a letter and hold only letters and digits. Run passes no empty arguments, which keeps
    /// name[0] in range.
    /// </summary>
    private static KeyCode Key(string name) =>
        name.All(char.IsLetterOrDigit) && char.IsLetter(name[0]) && Enum.TryParse<KeyCode>(name, ignoreCase: true, out var key)
            ? key
            : throw new DriveException($"There is no key '{name}'; the keys are {string.Join(", ", Enum.GetNames<KeyCode>())}.");

    private object? Run(string line)
    {
        var name = line.Split(' ')[0];
        var command = Array.Find(s_All, known => known.Words[0] == name) ?? throw new DriveException(
            $"There is no command '{name}'; the commands are {string.Join(", ", s_All.Select(known => known.Words[0]))}.");

        // The last argument takes the rest of the line, spaces and all.
        var words = line.Split(' ', Math.Max(2, command.Words.Length), StringSplitOptions.RemoveEmptyEntries);
        // The limit of at least 2 matters for commands without arguments: "texts now" splits in
        // two and is refused, where a limit of 1 would return the line whole and let it pass.
        // Elsewhere surplus words join the last argument.
        if (words.Length != command.Words.Length)
            throw new DriveException($"Usage: {command.Usage}");

        // Set before the command runs, so the caller's loop ends even if quitting throws; "quit
        // now" has already been refused above.
        HasQuit |= name == "quit";
        return command.Run(player, words[1..]);
    }

    private sealed record Command(string Usage, string Summary, Func<Player, string[], object?> Run)
    {
        public string[] Words { get; } = Usage.Split(' ');

        /// <summary>A command that has nothing to answer but "ok".</summary>
        public static Command Plain(string usage, string summary, Action<Player, string[]> run) =>
            new(usage, summary, (player, arguments) =>
            {
                run(player, arguments);
                return null;
            });
    }
}
