using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Calvorn.StandIns;

/// <summary>
/// What the outside SDKs would have sent, one JSON object a line: <c>{"time", "service", "event", "values"}</c>.
/// It can be written from any thread, masks secrets, and drops its older half when it is full.
/// </summary>
public sealed partial class Journal(string path, int maxBytes = 2 * 1024 * 1024)
{
    public const string FileName = "journal.jsonl";
    public const string Mask = "***";

    private static readonly JsonWriterOptions s_Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Lock m_Gate = new();
    private readonly HashSet<string> m_Secrets = [];
    private bool m_HasWarned;
    private bool m_EndsInWholeLine;

    [GeneratedRegex("(token|secret|password|(app|api|dev|access|private)[-_]?key|(open|union)[-_]?id)$", RegexOptions.IgnoreCase)]
    private static partial Regex SecretName { get; }

    /// <summary>Masks this text wherever it turns up. Values with names such as "token" or "appKey" are masked anyway.</summary>
    public void AddSecret(string? secret)
    {
        lock (m_Gate)
        {
            if (!string.IsNullOrEmpty(secret))
                m_Secrets.Add(secret);
        }
    }

    /// <summary>A value may be a text, a number, a switch, or a map or list of these.</summary>
    public void Write(string service, string name, params IEnumerable<(string Key, object? Value)> values)
    {
        lock (m_Gate)
        {
            using var line = new MemoryStream();
            using (var json = new Utf8JsonWriter(line, s_Format))
            {
                json.WriteStartObject();
                json.WriteString("time", Clock.UtcNow);
                json.WriteString("service", service);
                json.WriteString("event", Masked(name));
                json.WritePropertyName("values");
                WriteMap(json, values);
                json.WriteEndObject();
            }

            line.WriteByte((byte)'\n');
            Append(line.ToArray());
        }
    }

    /// <summary>The same for a map, which is read inside the call and keeps its order.</summary>
    public void Write<T>(string service, string name, IEnumerable<KeyValuePair<string, T>>? values) =>
        Write(service, name, values?.Select(pair => (pair.Key, (object?)pair.Value)) ?? []);

    /// <summary>Its entries, oldest first.</summary>
    public List<JsonElement> Read()
    {
        lock (m_Gate)
            return File.Exists(path) ? [.. File.ReadLines(path, Encoding.UTF8).Select(line => JsonElement.Parse(line))] : [];
    }

    private void WriteMap(Utf8JsonWriter json, IEnumerable<(string Key, object? Value)> values)
    {
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(Masked(key));
            WriteValue(json, SecretName.IsMatch(key) && value is not (null or "") ? Mask : value);
        }

        json.WriteEndObject();
    }

    private void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null or bool or int or long or decimal:
            case float single when float.IsFinite(single):
            case double real when double.IsFinite(real):
                JsonSerializer.Serialize(json, value);
                break;

            case IDictionary map:
                WriteMap(json, map.Keys.Cast<object>().Select(key => ($"{key}", map[key])));
                break;

            case IEnumerable list and not string:
                json.WriteStartArray();
                foreach (var item in list)
                    WriteValue(json, item);
                json.WriteEndArray();
                break;

            default:
                json.WriteStringValue(Masked($"{value}"));
                break;
        }
    }

    private string Masked(string text) =>
        m_Secrets.OrderByDescending(secret => secret.Length).Aggregate(text, (rest, secret) => rest.Replace(secret, Mask));

    private void Append(byte[] line)
    {
        try
        {
            if (line.Length > maxBytes / 2)
                throw new IOException($"An entry of {line.Length} bytes is too large.");

            if (!m_EndsInWholeLine && AtomicFile.IsThere(path))
                DropTornLine();

            var file = new FileInfo(path);
            if (file.Exists && file.Length + line.Length > maxBytes)
                DropOlderHalf();
            file.Directory?.Create();
            File.AppendAllBytes(path, line);
            m_EndsInWholeLine = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An SDK that cannot send does not trouble the game.
            if (!m_HasWarned)
                EngineConsole.Warning($"The journal could not be written: {exception.Message}");
            (m_HasWarned, m_EndsInWholeLine) = (true, false);
        }
    }

    // A crash or a full disk leaves one, and the next entry would be lost in it.
    private void DropTornLine()
    {
        var contents = File.ReadAllBytes(path).AsSpan();
        if (contents is [] or [.., (byte)'\n'])
            return;
        AtomicFile.Replace(path, contents[..(contents.LastIndexOf((byte)'\n') + 1)]);
        EngineConsole.Warning($"{path} ended in an unfinished entry, which was dropped.");
    }

    private void DropOlderHalf()
    {
        var contents = File.ReadAllBytes(path).AsSpan();
        var newer = contents[Math.Max(0, contents.Length - maxBytes / 2)..];
        AtomicFile.Replace(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
