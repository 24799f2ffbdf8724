namespace Calvorn.Desktop;

/// <summary>An option of a command. One without a <paramref name="Value"/> name is a switch.</summary>
public sealed record Option(string Name, string? Value, string Help);

/// <summary>Arguments checked against the options that a command knows.</summary>
public sealed class CommandLine
{
    private static readonly Option s_Help = new("--help", null, "show this text");
    private static readonly Option s_Version = new("--version", null, "show the version");

    private readonly Dictionary<Option, string> m_Given = [];

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public CommandLine(IEnumerable<string> arguments, IReadOnlyList<Option> options)
    {
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            var parts = argument.Split('=', 2);
            var option = options.FirstOrDefault(known => known.Name == parts[0] && (known.Value is not null || parts.Length == 1))
                ?? throw new StartupException($"Unknown option '{argument}'; --help lists the options.");

            var value = parts.ElementAtOrDefault(1) ?? "";
            if (option.Value is not null && parts.Length == 1 && rest.TryPeek(out var next) && !next.StartsWith("--"))
                value = rest.Dequeue();
            if (option.Value is not null && value == "")
                throw new StartupException($"The option {option.Name} needs a value: {option.Name} {option.Value}.");
            m_Given[option] = value;
        }
    }

    /// <summary>The option's value, or none if it was not given.</summary>
    public string? this[Option option] => m_Given.GetValueOrDefault(option);

    public bool Has(Option option) => m_Given.ContainsKey(option);

    /// <summary>Runs a command and answers its exit code. Help, the version and a failed start are dealt with here.</summary>
    public static int Run(string[] arguments, string usage, IReadOnlyList<Option> options, Action<CommandLine> command)
    {
        Option[] all = [.. options, s_Help, s_Version];
        try
        {
            var line = new CommandLine(arguments, all);
            if (line.Has(s_Help))
                Console.WriteLine($"{usage}\n\n{string.Join('\n', all.Select(o => $"  {$"{o.Name} {o.Value}",-18}{o.Help}"))}");
            else if (line.Has(s_Version))
                Console.WriteLine($"{Application.ProductName} {Application.Version}");
            else
                command(line);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
