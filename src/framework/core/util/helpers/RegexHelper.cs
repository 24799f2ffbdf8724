using System.Text.RegularExpressions;

namespace Ostrel;

/// <summary>Fills placeholders in angle brackets from registered callbacks. A key includes its brackets.</summary>
public sealed partial class RegexHelper
{
    private readonly Dictionary<string, Func<string>> m_KeyProcess = [];

    [GeneratedRegex("<([^<]*)>")]
    private static partial Regex Placeholder { get; }

    public void RegisterKeyProcess(string key, Func<string> process)
    {
        if (!m_KeyProcess.TryAdd(key, process))
            Log.w("Already Register Key Process:" + key);
    }

    public void UnRegisterKeyProcess(string key) => m_KeyProcess.Remove(key);

    public void RemoveAllKeyProcess() => m_KeyProcess.Clear();

    public string? ProcessString(string? text) => text is null
        ? null
        : Placeholder.Matches(text).Aggregate(text, (result, match) => result.Replace(match.Value, Key2Value(match.Value)));

    /// <summary>The key itself when nothing is registered for it.</summary>
    public string Key2Value(string key) => m_KeyProcess.TryGetValue(key, out var process) ? process() : key;
}
