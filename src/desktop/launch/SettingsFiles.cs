/*
 * Builds the Settings from up to three JSON layers: the embedded defaults, the data folder's file
 * and one named on the command line. The layers share one JSON tree, into which each is merged in
 * turn, so a later one wins key by key. After each merge the whole tree is checked for unknown
 * keys, deserialised and validated. Since the earlier layers have passed by then, an error can be
 * put down to the file just added.
 */
using System.ComponentModel.DataAnnotations;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Calvorn.Desktop;

/// <summary>
/// Reads the layers of settings. Each is checked as it is laid on, so that a fault is blamed on the right file.
/// </summary>
public static class SettingsFiles
{
    private const string FileName = "settings.json";

    private static readonly JsonDocumentOptions s_Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// Strict matches names by exact case and refuses missing required values, so the embedded
    /// layer has to be complete by itself.
    /// </summary>
    private static readonly JsonSerializerOptions s_Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>The shipped values, then the data folder's file if there is one, then <paramref name="extraFile"/>.</summary>
    /// <exception cref="StartupException">A file cannot be read, or holds a wrong key or value.</exception>
    public static Settings Load(string dataFolder, string? extraFile)
    {
        // Apply changes this tree in place, so the order of the calls below is the order of
        // precedence.
        var merged = new JsonObject();
        var settings = Apply(merged, $"content/{FileName}", ReadShipped);

        var own = Path.Combine(dataFolder, FileName);
        if (Path.Exists(own))
            settings = Apply(merged, own, () => File.ReadAllText(own));
        if (extraFile is not null)
            settings = Apply(merged, extraFile, () => File.ReadAllText(extraFile));
        return settings;
    }

    private static string ReadShipped()
    {
        using var reader = new StreamReader(
            typeof(SettingsFiles).Assembly.GetManifestResourceStream(FileName) ?? throw new FileNotFoundException());
        return reader.ReadToEnd();
    }

    private static Settings Apply(JsonObject merged, string file, Func<string> read)
    {
        try
        {
            Merge(merged, JsonNode.Parse(read(), documentOptions: s_Syntax) as JsonObject
                ?? throw new StartupException($"{file}: the settings must be a JSON object."));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            // LineNumber counts from zero, so 4 is shown as ":5". The split then cuts off the
            // position that the serialiser appends to its message.
            var line = exception is JsonException { LineNumber: { } number } ? $":{number + 1}" : "";
            throw new StartupException($"{file}{line}: {exception.Message.Split(" LineNumber:")[0]}");
        }

        try
        {
            // This looks at the merged tree and not the layer alone, as a layer may name just a
            // few keys. It runs before Deserialize so that its fuller message comes first.
            RefuseUnknownKeys(merged, typeof(Settings), "", file);
            var settings = merged.Deserialize<Settings>(s_Format) ?? throw new JsonException();
            Validate(settings, "", file);
            return settings;
        }
        catch (JsonException exception)
        {
            // A path such as "$.window.height" becomes "window.height", the form that the other
            // messages use.
            var key = exception.Path?.TrimStart('$', '.');
            throw new StartupException($"{file}: the setting '{key}' has a wrong or missing value.");
        }
    }

    private static void Merge(JsonObject target, JsonObject layer)
    {
        foreach (var (key, value) in layer)
        {
            // Only two objects are merged; a number, list or null replaces what was there. So
            // {"window":{"height":900}} changes the height and keeps the other window keys. The
            // clone is needed because a JsonNode can have only one parent.
            if (value is JsonObject inner && target[key] is JsonObject existing)
                Merge(existing, inner);
            else
                target[key] = value?.DeepClone();
        }
    }

    // The serialiser refuses them too, but does not say which keys there are.
    private static void RefuseUnknownKeys(JsonObject section, Type type, string prefix, string file)
    {
        var known = s_Format.GetTypeInfo(type).Properties;
        // The serialiser lists no properties for a dictionary, so sections such as remoteValues
        // and faults may hold freely chosen keys.
        if (known.Count == 0)
            return;

        foreach (var (key, value) in section)
        {
            var property = known.FirstOrDefault(property => property.Name == key) ?? throw new StartupException(
                $"{file}: there is no setting '{prefix}{key}'; there are: {string.Join(", ", known.Select(p => p.Name))}.");
            if (value is JsonObject inner)
                RefuseUnknownKeys(inner, property.PropertyType, $"{prefix}{key}.", file);
        }
    }

    /// <summary>
    /// Applies the validation attributes of each property, then goes into its value with a longer
    /// prefix. Plain values and dictionaries have no serialiser properties, which ends the descent,
    /// so dictionary entries are not validated here.
    /// </summary>
    private static void Validate(object section, string prefix, string file)
    {
        foreach (var property in s_Format.GetTypeInfo(section.GetType()).Properties)
        {
            var (key, value) = (prefix + property.Name, property.Get?.Invoke(section));
            foreach (var rule in property.AttributeProvider?.GetCustomAttributes(true).OfType<ValidationAttribute>() ?? [])
            {
                if (!rule.IsValid(value))
                    throw new StartupException($"{file}: {rule.FormatErrorMessage($"'{key}'")}");
            }

            if (value is not null)
                Validate(value, $"{key}.", file);
        }
    }
}
